namespace Quorvane;

/// <summary>The player's record of one drone.</summary>
public sealed class DroneInfo
{
    public int Id;
    public int Level;
    public bool IsUnlock;
}
