/*
 * Keeps one target until it no longer exists, then turns back towards 0 and searches again when
 * the ticker fires. A weaker enemy that turns up meanwhile does not replace the target.
 */
namespace Quorvane;

/// <summary>Turns its object towards the weakest enemy, or straight ahead while there is none.</summary>
public sealed class RotateFollowEnemy : Component
{
    public float RotateSpeed = 5;
    public float TimeFindTarget = 1;
    public CharacterShooting CharacterShooting = null!;

    private IngameObject? _target;
    private Ticker _time;

    protected override void OnStart() => FindTarget();

    protected override void OnUpdate()
    {
        float wanted = 0;
        if (_target.Exists())
        {
            wanted = Utilss.AngleBetweenVectors((_target.Node.Position - Node.Position).Normalized(), Vector2.UnitY);
        }
        else if (_time.Tick(TimeFindTarget))
        {
            FindTarget();
        }

        // The blend grows with frame time: at 0.02 seconds it is 5 * 0.02 = 0.1.
        Node.Rotation = Angles.Blend(Node.Rotation, wanted, RotateSpeed * Clock.Delta);
    }

    private void FindTarget() => _target = CharacterShooting.FindWeakEnemy(isRandom: false);
}
