namespace Quorvane.Dev;

/// <summary>Something to keep clear of, and how much it matters.</summary>
public readonly record struct Threat(Shape Shape, Vector2 Velocity, float Weight = 1);

/// <summary>Something to shoot or to collect, and how much it is wanted.</summary>
public readonly record struct Lure(Vector2 Position, Vector2 Velocity, float Worth);

/// <summary>The field as it looked at one moment.</summary>
public sealed class Glimpse
{
    /// <summary>The game time of that moment.</summary>
    public double Time { get; set; }
    public List<Threat> Threats { get; } = [];
    public List<Lure> Targets { get; } = [];
    public List<Lure> Loot { get; } = [];

    /// <summary>The share of its HP that the ship had left.</summary>
    public float Health { get; set; } = 1;

    public void Clear()
    {
        Threats.Clear();
        Targets.Clear();
        Loot.Clear();
    }
}
