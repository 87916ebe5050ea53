namespace Quorvane;

/// <summary>An attack that runs on fixed delays: prepared, then on for a while, then off.</summary>
public class SecondShooting : Component
{
    /// <summary>Seconds that the attack stays on.</summary>
    public float TimeShoot = 2;

    /// <summary>Seconds by which both the preparation and the attack lag behind the pattern's timer.</summary>
    public float TimeDelay = 1;

    public void OnPrepare(bool isSound) => Tween.After(this, TimeDelay, () => OnPrepare2(isSound));

    public void OnShoot() => Tween.After(this, TimeDelay, OnShoot2).Wait(TimeShoot).Call(OnShootDone);

    protected virtual void OnPrepare2(bool isSound)
    {
    }

    protected virtual void OnShoot2() => Node.Active = true;

    protected virtual void OnShootDone() => Node.Active = false;
}
