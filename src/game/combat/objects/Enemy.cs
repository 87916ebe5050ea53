namespace Quorvane;

/// <summary>The base of every enemy: it rams the player, can be shielded and stunned, and pays out when it dies.</summary>
public class Enemy : Character
{
    private const int ShieldPerLevel = 10;
    private const float PlaneBarHeight = 0.85f;
    private const float SpinInSeconds = 1.5f;

    public Node? Shield;

    /// <summary>Spins in from upside down.</summary>
    public bool IsRotateBegin;
    public float ShieldAmount = 300;

    /// <summary>A trap earns the PvP bot no points.</summary>
    public bool IsTrap;

    private float _shieldAmount;
    private bool _hasLeft;

    public override void Reset()
    {
        ReserveDeath(CharacterShooting.OnField, Node.Parent);
        _shieldAmount = ShieldAmount + CharacterLevel * ShieldPerLevel;
        foreach (var part in MainParts)
        {
            part.PartLevel = CharacterLevel;
        }

        base.Reset();
    }

    /// <summary>
    /// Makes, while a stage loads, the copies that the arrival of an enemy like this sample, at a level among so many on the field,
    /// would make: of what its weapons fire and of what its death leaves. They wait at the top of the scene, which they leave as
    /// they are fired; below the sample, which stands outside the scene, they would outlive it.
    /// </summary>
    public void ReserveAhead(int level, int crowd)
    {
        ReserveDeath(crowd, parent: null);
        foreach (var part in MainParts)
        {
            part.PartLevel = level;
            foreach (var shooting in part.Node.AllInChildren<CharacterShooting>())
            {
                shooting.Reserve(part, crowd, parent: null);
            }
        }
    }

    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        Reset();
        if (DataManager.Instance.IsPvP && IngameType != IngameType.DUMMY_TARGET && !IsTrap
            && GameController.PvpController is { PvpComponent.isPlayingWithBot: true } pvp)
        {
            pvp.Run(pvp._UpdateOtherPoint((int)MaxHearth));
        }
    }

    /// <summary>Makes ahead what the deaths of so many like this one leave, coins and explosions, for their place below a parent.</summary>
    protected virtual void ReserveDeath(int crowd, Node? parent)
    {
        GameController.PrefabController.ReserveCoins(CharacterInfo.GoldEarn * crowd);
        if (DestructionVFX is { } explosion)
        {
            DravoPool.Reserve(explosion, null, crowd);
        }
    }

    public override void OnHit(float damage, bool isImpact = false)
    {
        if (Absorb(Shield, ref _shieldAmount, damage))
        {
            return;
        }

        base.OnHit(damage, isImpact);
        if (CharacterInfo.CharacterType == CharacterType.ENEMY_PLANE_MEDIUM)
        {
            HpBar?.StandAbove(Node, PlaneBarHeight);
        }
    }

    public override void OnHit(float damage, Template? effect)
    {
        effect.Play(Node.Position);
        OnHit(damage);
    }

    public override void DieByHit()
    {
        base.DieByHit();
        if (DataManager.Instance.IsTrial)
        {
            return;
        }

        var match = DataManager.Instance.MatchData;
        match.EnemyDestroy++;
        match.Score += (int)MaxHearth;
        if (this is Boss)
        {
            match.BossDestroy++;
        }

        if (DataManager.Instance.IsPvP)
        {
            PlayController?.UIPlay.UpdateMyScore(match.Score);
        }
    }

    /// <summary>Takes the enemy off the field, killed or not. Only inside the play area does it leave anything behind.</summary>
    public override void Destruction()
    {
        if (_hasLeft)
        {
            return;
        }

        _hasLeft = true;
        if (IsInsideCamera())
        {
            ShakeAndSound();
            DropCoin();
            RollDrop(CharacterInfo.GetDeadDropRate());
        }

        PlayController?.ListEnemy.Remove(this);
        base.Destruction();
        PlayController?.CheckVictory();
    }

    public virtual void DropCoin() =>
        GameController.PrefabController.CreateCoins(CharacterInfo.GoldEarn, Node.Position, CharacterInfo.GoldEarn, PlayController!);

    /// <summary>Holds its fire and, unless it is a tower, its flight. Of overlapping stuns the first to end frees it.</summary>
    public void SetStun(float time)
    {
        if (!IsInsideCamera())
        {
            return;
        }

        if (CharacterInfo.CharacterType != CharacterType.ENEMY_TOWER)
        {
            Node.Get<FollowThePath>()?.Enabled = false;
        }

        IsShoot = false;
        Run(BecomeNormal(time, GameController.PrefabController.StunEffect.Spawn(Node.Position, Node)));
    }

    protected override void OnStart()
    {
        Reset();
        if (IsRotateBegin)
        {
            Node.Rotation = 180;
            Node.RotateTo(0, SpinInSeconds);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && !Preference.Data.IsFirstTimeOpen)
        {
            Player.Instance?.MainFighter.OnHit(ImpactDamage, isImpact: true);
        }
    }

    private void ShakeAndSound()
    {
        if (CharacterInfo.IsShakeCamDead)
        {
            PlayController?.CameraController.Shake(this is Boss ? 0.1f : 0.05f);
        }

        if (this is not Boss)
        {
            var isMedium = CharacterInfo.CharacterType is CharacterType.ENEMY_MEDIUM or CharacterType.ENEMY_PLANE_MEDIUM;
            GameController.AudioController.PlayOneShot(isMedium ? Sounds.Explosion1 : Sounds.Explosion2);
        }
    }

    private Routine BecomeNormal(float time, Node effect)
    {
        yield return Wait.Seconds(time);
        Node.Get<FollowThePath>()?.Enabled = true;
        IsShoot = !IsDead;
        effect.Destroy();
    }
}
