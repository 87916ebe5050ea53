namespace Quorvane;

/// <summary>The shield that a drone holds over the ship. When its points are used up, the drone leaves.</summary>
public sealed class BulletproofShield : IngameObject
{
    public Drone Parent = null!;

    /// <summary>The points left.</summary>
    public float Shield { get; set; }

    public override void OnHit(float damage, bool isImpact = false)
    {
        if (!IsDead && (Shield -= damage) <= 0)
        {
            Parent.Depart();
        }
    }
}
