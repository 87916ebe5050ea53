/*
 * Runs one of four core skills, chosen by Id. ActiveSkill starts the cooldown and the effect, and
 * OnUpdate then counts the cooldown and the shield time down frame by frame. Armour has no case in
 * the switch, as it works passively through BlockDamage.
 */
namespace Quorvane;

/// <summary>The craft's core, with a skill that the player fires from the HUD and that then cools down.</summary>
public sealed class PowerCore : MainPart
{
    public const int Repair = 0;
    public const int Burst = 1;
    public const int Barrier = 2;
    public const int Armour = 3;

    private const float ShortestCooldown = 10;

    public Template? EffectBuff;
    public Node? Shield;
    public Label? TextPerCent;
    public int Id;

    private float _cooldownTime;
    private float _blockTime;
    private float _1Second;

    /// <summary>The skill's strength: percent healed, seconds shielded or damage blocked.</summary>
    public float Value2 => PartInfo.Value2 + PartInfo.IncreaseValue2 * (PartLevel + 1);

    /// <summary>The skill's cooldown in seconds.</summary>
    public float Value3 => PartInfo.Value3 - PartInfo.IncreaseValue3 * (PartLevel + 1);

    /// <summary>What is taken off every hit on the ship.</summary>
    public float BlockDamage => Id == Armour ? Value2 : 0;

    public void ActiveSkill()
    {
        Clock.Scale = 1;
        // Value3 falls as PartLevel rises, so a floor applies: 8 seconds becomes 10.
        _cooldownTime = Math.Max(Value3, ShortestCooldown);
        EffectBuff.Play(Node.Position, Node.Parent);
        switch (Id)
        {
            case Repair:
                Character?.AddPercentHp(Value2);
                break;
            case Burst:
                Shoot();
                break;
            case Barrier:
                ActiveShield();
                break;
        }
    }

    public void Shoot() => CharacterShootings.FirstOrDefault()?.ActiveShoot();

    public void ActiveShield()
    {
        // Replaces the time left instead of adding to it.
        _blockTime = Value2;
        ShowShield(true);
    }

    protected override void OnUpdate()
    {
        if (_cooldownTime > 0)
        {
            _cooldownTime = Math.Max(_cooldownTime - Clock.Delta, 0);
            PlayController?.UIPlay.SetSkillCooldownTime(_cooldownTime / Value3);
        }

        // The namespace is needed because the field Shield hides the class of that name. RunsOut
        // lowers _blockTime itself: with 2.5 of 5 seconds left, the label gets 50.
        if (_blockTime > 0 && Quorvane.Shield.RunsOut(ref _blockTime, Value2, TextPerCent))
        {
            ShowShield(false);
        }

        // The timer comes last in the condition, so it stands still while Clock.Delta is zero or
        // the level is too low.
        if (Id == Repair && PartLevel >= Player.SkillLevel && Clock.Delta > 0 && (_1Second += Clock.FixedDelta) >= 1)
        {
            Character?.AddPercentHp(1, showHpBar: false);
            _1Second = 0;
        }
    }

    private void ShowShield(bool isUp)
    {
        Character?.IsImmortal = isUp;
        Shield?.Active = isUp;
        TextPerCent?.Node.Active = isUp;
    }
}
