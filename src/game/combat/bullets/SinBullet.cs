namespace Quorvane;

/// <summary>Weaves down the screen, steering for its lower corners in turn.</summary>
public sealed class SinBullet : Bullet
{
    private const float SwingSeconds = 0.5f;
    private const float RotateSpeed = 6;

    private Vector2 _target = new(-8, -10);
    private float _timeAlive;

    protected override void Move(float delta)
    {
        _timeAlive += delta;
        if (_timeAlive > SwingSeconds)
        {
            _timeAlive = 0;
            _target.X = -_target.X;
        }

        Node.FlyTowards(_target, BulletSpeed * delta, RotateSpeed * delta);
    }
}
