namespace Quorvane;

/// <summary>The ship that the enemies shoot at. Its death hides the craft, so that a revive can bring it back.</summary>
public sealed class MainFighter : Character
{
    private const int LeftEscortSlot = 1;
    private const int RightEscortSlot = 2;
    private const int SkillWeaponSlot = 3;
    private const int FireBackPercent = 15;
    private const int ShieldPercent = 10;

    /// <summary>Where the left escort flies.</summary>
    public Node TinyL = null!;

    /// <summary>Where the right escort flies.</summary>
    public Node TinyR = null!;
    public Node AuraEffect = null!;
    public Magnet Magnet = null!;

    // Made with the class, as the first hit and the first power-up come in the fight.
    private static readonly Func<string> DamageTip = () => TextData.FIRST_DAMAGED;
    private static readonly Func<string> PowerUpTip = () => TextData.FIRST_POWERUP;

    private float _auraTime;

    public PowerCore? PowerCore { get; private set; }

    public PlayerMoving PlayerMoving => field ??= Node.Require<PlayerMoving>();

    /// <summary>The parts that are not escorts.</summary>
    public IEnumerable<MainPart> OwnWeapons => MainParts.Where(part => part.PartInfo.PartType == PartType.MAIN);

    private static UIPlay? Hud => PlayController?.UIPlay;

    /// <summary>Takes the escorts in among its parts, between the main weapon and the skill weapon that its template lists.</summary>
    public void Attach(MainPart left, MainPart right, PowerCore core)
    {
        MainParts = [.. OwnWeapons];
        MainParts.Insert(LeftEscortSlot, left);
        MainParts.Insert(RightEscortSlot, right);
        PowerCore = core;
    }

    public override void Reset()
    {
        base.Reset();
        UpdateUI();
        Magnet.InitMagnetRange(DataManager.Instance.GetMagnetRange());
        MainParts.ElementAtOrDefault(SkillWeaponSlot)?.Node.Active = MainParts[0].PartLevel >= Player.SkillLevel;
    }

    public override void OnHit(float damage, bool isImpact = false)
    {
        damage -= PowerCore?.BlockDamage ?? 0;
        if (!CanBeHurtBy(damage) || CoreTurnsAway(damage))
        {
            return;
        }

        base.OnHit(damage, isImpact);
        DataManager.Instance.MatchData.IsUndamaged = false;
        DataManager.Instance.MatchData.DamagedCount++;
        SubtractBooster(1);
        UpdateUI();
        if (isImpact && ImpactEffect is not null)
        {
            ImpactEffect.Play(Node.Position);
            PlayController?.CameraController.Shake(0.05f);
        }

        GameController.AudioController.PlayOneShot(Sounds.PlayerHit);
        GameController.AudioController.PlayVibrate();
        FirstTimeTip.Offer(ref Preference.Data.TutorialInfo.FirstDamaged, DamageTip);
    }

    public override void AddHp(float hp, bool showHpBar = true)
    {
        base.AddHp(hp, showHpBar);
        Hud?.SetHPPercent(GetCurrentHpPercentage());
    }

    public override void Destruction()
    {
        Explode();
        Player.Instance?.Node.Active = false;
        PlayController?.CameraController.Shake(0.1f);
        GameController.AudioController.PlayDeadVibrate();
        GameController.AudioController.PlayOneShot(Sounds.PlayerDead);
        if (IsFighting)
        {
            PlayController?.GameOver();
        }
    }

    /// <summary>Starts the aura, or starts it again.</summary>
    public void SetAura(float time)
    {
        _auraTime = time;
        AuraEffect.Active = IsAura = true;
        Hud?.SetAura(time);
    }

    public void TransformToNextBooster()
    {
        AddBooster();
        Hud?.SetBoostNum(GetCurrentBooster());
        FirstTimeTip.Offer(ref Preference.Data.TutorialInfo.FirstPowerUp, PowerUpTip);
    }

    public void UpdateUI()
    {
        Hud?.SetHPPercent(GetCurrentHpPercentage());
        Hud?.SetBoostNum(GetCurrentBooster());
    }

    /// <summary>Flies off the top of the screen.</summary>
    public void OnWin()
    {
        PlayerMoving.SetAnim(PlayerMoving.Fly);
        Node.MoveYTo(8, 0.8f).Eased(Ease.InBack);
    }

    protected override int GetPartsHp() => base.GetPartsHp() + (PowerCore?.GetMaxHP() ?? 0);

    protected override void OnUpdate()
    {
        if (IsAura && (_auraTime -= Clock.Delta) <= 0)
        {
            AuraEffect.Active = IsAura = false;
        }
    }

    /// <summary>Gives the core's passive skill its chance to answer a hit in the ship's place.</summary>
    private bool CoreTurnsAway(float damage)
    {
        if (Preference.Data.IsFirstTimeOpen || Player.Instance is not { } player
            || player.Flown(PartType.COREPOWER).Level < Player.SkillLevel)
        {
            return false;
        }

        switch (player.CurrentPowerCore)
        {
            case PowerCore.Burst when Chance.Range(0, 100) < FireBackPercent:
                PowerCore?.Shoot();
                return true;
            case PowerCore.Barrier when Chance.Range(0, 100) < ShieldPercent:
                PowerCore?.ActiveShield();
                return true;
            case PowerCore.Armour when damage >= CurrentHearth && PlayController is { IsFirstFatalDamaged: true } match:
                match.IsFirstFatalDamaged = false;
                player.Shield.ActiveShield();
                return true;
            default:
                return false;
        }
    }
}
