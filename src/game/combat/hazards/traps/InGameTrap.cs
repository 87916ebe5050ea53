namespace Quorvane;

/// <summary>The part of a trap that hurts: a spike's blade or a hammer.</summary>
public sealed class InGameTrap : BaseController
{
    private const float ShakeForce = 0.05f;

    public int Damage;
    public float IncreaseDamage;
    public int Level;

    /// <summary>The drift along its up axis.</summary>
    public float MoveSpeed;

    protected override void OnUpdate() => Node.Advance(MoveSpeed * Clock.Delta);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
        {
            Player.Instance?.MainFighter.OnHit(Damage + IncreaseDamage * Level, isImpact: true);
            PlayController?.CameraController.Shake(ShakeForce);
        }
    }
}
