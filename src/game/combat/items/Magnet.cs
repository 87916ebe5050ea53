namespace Quorvane;

/// <summary>The field around the ship in which coins and power-ups fly to it.</summary>
public sealed class Magnet : Component
{
    public CircleCollider MagnetCollider => Node.Require<CircleCollider>();

    public void InitMagnetRange(float range) => MagnetCollider.Radius = range;
}
