/*
 * Tracks the HP of one piece and passes its losses to the owning character. Setup refills the
 * piece and ties it to its owner; after that, each hit is charged to the owner first and to the
 * piece second. At zero HP the piece is destroyed, leaves its wreck behind, and only then is the
 * owner asked to check its own death.
 */
namespace Quorvane;

/// <summary>A destructible piece of a character. What it loses in HP, its owner loses too.</summary>
public class CharacterPart : IngameObject
{
    private const float BarHeight = 0.5f;

    public Template? DestructionVFX;

    /// <summary>The wreck that stays when the part is gone.</summary>
    public Node? DeadBody;
    public Node? AliveBody;
    public HPBar? HpBar;

    /// <summary>The muzzle points.</summary>
    public Node[] Guns = [];
    public int PartLevel;
    public int PartRank;
    public PartInfo PartInfo = new();

    /// <summary>Keeps the bar upright above the part however it turns.</summary>
    public bool IsPermanentHpBar;

    public ScreenManager.CallBack? DeadCallBack { get; set; }

    /// <summary>The owner.</summary>
    public Character? Character { get; private set; }

    public virtual void Setup(Character character)
    {
        Reset();
        Character = character;
    }

    public override void Reset()
    {
        base.Reset();
        MaxHearth = CurrentHearth = GetMaxHP();
        AliveBody?.Active = true;
        DeadBody?.Active = false;
    }

    /// <summary>
    /// PartLevel must be set before Reset, which takes the full HP from here. With 100 HP, 20 per
    /// level and level 3 it gives 160, or 320 for a COREPOWER part while the player's flown one
    /// ranks above 0. Without a player nothing is doubled.
    /// </summary>
    public int GetMaxHP()
    {
        var hp = PartInfo.Hp + PartLevel * PartInfo.IncreaseHp;
        return PartInfo.PartType == PartType.COREPOWER && Player.Instance?.Flown(PartType.COREPOWER).Rank > 0 ? hp * 2 : hp;
    }

    public override float GetCurrentHpPercentage() => MaxHearth == 0 ? 100 : CurrentHearth * 100 / MaxHearth;

    public override void OnHit(float damage, bool isImpact = false)
    {
        var owner = Character.Exists() ? Character : null;
        // A hit counts if either the part or its owner is in view; a part without an owner can be
        // hit anywhere.
        if (IsDead || (!IsInsideCamera() && owner?.IsInsideCamera() == false))
        {
            return;
        }

        HpBar?.SetPercent(GetCurrentHpPercentage());
        // The owner loses no more than the part had left: a hit of 50 on 30 HP costs it 30.
        owner?.TakeDamage2(Math.Min(CurrentHearth, damage));
        CurrentHearth -= damage;
        if (CurrentHearth <= 0)
        {
            CurrentHearth = 0;
            Destruction();
            owner?.CheckDie();
        }
    }

    public virtual void Destruction()
    {
        IsDead = true;
        DestructionVFX.Play(Node.Position);
        if (AliveBody is not null)
        {
            AliveBody.Active = false;
            GameController.AudioController.PlayOneShot(Sounds.Explosion2);
        }

        if (Character is Enemy)
        {
            RollDrop(PartInfo.GetDeadDropRate());
        }

        HitCollider?.Enabled = false;
        HpBar?.Node.Active = false;
        DeadCallBack?.Invoke();
        DeadBody?.Active = true;
        // The wreck must leave this node before the node is destroyed, or it would go with it.
        DeadBody?.SetParent(Node.Parent, keepWorldPlace: true);
        if (PartInfo.IsShakeCamBullet)
        {
            PlayController?.CameraController.Shake(0.05f);
        }

        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (IsPermanentHpBar)
        {
            HpBar?.StandAbove(Node, BarHeight);
        }
    }
}
