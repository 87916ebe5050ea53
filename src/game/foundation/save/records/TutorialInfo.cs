namespace Quorvane;

/// <summary>The hints and guided steps that are still to come.</summary>
public sealed class TutorialInfo
{
    public bool FirstPowerUp = true;
    public bool FirstDamaged = true;
    public bool FirstPart = true;
    public bool FirstUpgrade = true;
    public bool FirstChangePart = true;
}
