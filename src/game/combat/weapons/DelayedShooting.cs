namespace Quorvane;

/// <summary>A bullet of a shot that has not left its muzzle yet. <paramref name="Origin"/> is where the muzzle was at the shot.</summary>
public readonly record struct PendingBullet(Node Gun, int GunIndex, int Index, float Angle, Vector2 Origin);

/// <summary>
/// A pattern whose bullets leave one after another. They wait in a list rather than in routines, so that firing allocates nothing;
/// switching the pattern off drops those that are still waiting.
/// </summary>
public abstract class DelayedShooting : CharacterShooting
{
    /// <summary>Bullets this many seconds apart, or more, each get a sound; quicker ones share one.</summary>
    protected const float SeparateSoundsGap = 0.12f;

    /// <summary>The rotation that points down the screen.</summary>
    protected const float Down = 180;

    /// <summary>Room for so many of the largest shots to wait at once, made as the weapon arrives rather than at its first shot.</summary>
    private const int PendingRoom = 4;

    private readonly List<(double Due, PendingBullet Bullet)> _pending = [];

    /// <summary>Releases a bullet after a delay, and never before the next frame.</summary>
    protected void Schedule(float delay, Node gun, int gunIndex, int index, float angle = 0) =>
        _pending.Add((Clock.Time + delay, new PendingBullet(gun, gunIndex, index, angle, gun.Position)));

    public override void Setup(MainPart weaponParent, Character characterParent)
    {
        base.Setup(weaponParent, characterParent);
        _pending.EnsureCapacity(PendingRoom * weaponParent.PartInfo.MaxBulletAmount * weaponParent.Guns.Length);
    }

    protected abstract void Release(PendingBullet bullet);

    protected override void OnUpdate()
    {
        var (now, kept) = (Clock.Time, 0);
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Due <= now)
            {
                Release(_pending[i].Bullet);
            }
            else
            {
                _pending[kept++] = _pending[i];
            }
        }

        _pending.RemoveRange(kept, _pending.Count - kept);
        base.OnUpdate();
    }

    protected override void OnDisable() => _pending.Clear();
}
