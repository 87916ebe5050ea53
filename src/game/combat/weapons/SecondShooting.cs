namespace Quorvane;

/// <summary>An attack that runs on fixed delays: prepared, then on for a while, then off.</summary>
public class SecondShooting : Component
{
    /// <summary>Seconds that the attack stays on.</summary>
    public float TimeShoot = 2;

    /// <summary>Seconds by which both the preparation and the attack lag behind the pattern's timer.</summary>
    public float TimeDelay = 1;

    private readonly Action _prepareLoud;
    private readonly Action _prepareQuiet;
    private readonly Action _shoot;
    private readonly Action _shootDone;

    public SecondShooting()
    {
        (_prepareLoud, _prepareQuiet) = (() => OnPrepare2(isSound: true), () => OnPrepare2(isSound: false));
        (_shoot, _shootDone) = (OnShoot2, OnShootDone);
    }

    public void OnPrepare(bool isSound) => Tween.After(this, TimeDelay, isSound ? _prepareLoud : _prepareQuiet).Recycled();

    public void OnShoot() => Tween.After(this, TimeDelay, _shoot).Wait(TimeShoot).Call(_shootDone).Recycled();

    protected virtual void OnPrepare2(bool isSound)
    {
    }

    protected virtual void OnShoot2() => Node.Active = true;

    protected virtual void OnShootDone() => Node.Active = false;
}
