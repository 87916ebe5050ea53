/*
 * Stretches two streaming lines and a collider between the parts every frame, and hurts the
 * player's ship on entry with the enemy's ImpactDamage. OnStart hooks the parts' death callbacks
 * for the sound; OnUpdate switches the barrier off once either part is dead.
 */
namespace Quorvane;

/// <summary>An electric barrier between an enemy's first two parts, for as long as both stand.</summary>
public sealed class LightningStatic : BaseController
{
    private const float TextureScrollSpeed = 1;
    private const float TextureLengthScale = 2;

    public Line Line = null!;
    public Line Line2 = null!;

    /// <summary>The collider on this object; its height is the barrier's thickness.</summary>
    public BoxCollider Barrier = null!;
    public Enemy Enemy = null!;

    private MainPart First => Enemy.MainParts[0];

    private MainPart Second => Enemy.MainParts[1];

    private bool IsPowered => !First.IsDead && !Second.IsDead;

    protected override void OnStart()
    {
        First.DeadCallBack = () => SoundFallBefore(Second);
        Second.DeadCallBack = () => SoundFallBefore(First);
    }

    protected override void OnUpdate()
    {
        Line.Node.Active = Barrier.Enabled = IsPowered;
        if (IsPowered)
        {
            Line.Stream(First.Node, Second.Node, TextureScrollSpeed, TextureLengthScale);
            Line2.Stream(Second.Node, First.Node, TextureScrollSpeed, TextureLengthScale);
            Node.Position = (Line.Start + Line.End) / 2;
            // The quarter turn lays the collider's width, set next to the line's length, along the
            // line.
            Node.Rotation = Angles.Of(Line.End - Line.Start) + 90;
            Barrier.Size.X = Line.Length;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Power is checked again because a part can die before the next update disables the
        // collider.
        if (other.Tag == Tags.Player && IsPowered)
        {
            Player.Instance?.MainFighter.OnHit(Enemy.ImpactDamage, isImpact: true);
        }
    }

    private static void SoundFallBefore(MainPart other)
    {
        // The first part to fall sounds; at the second death the other is no longer alive.
        if (other.IsAlive)
        {
            GameController.AudioController.PlayOneShot(Sounds.Explosion1);
        }
    }
}
