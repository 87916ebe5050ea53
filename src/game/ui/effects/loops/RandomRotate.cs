namespace Quorvane;

/// <summary>Swings from one random angle to the next.</summary>
public sealed class RandomRotate : Component
{
    /// <summary>Seconds for a swing.</summary>
    public float Speed = 0.5f;
    public float From;
    public float To;
    public float TimeDelay;

    protected override void OnStart() => Swing(TimeDelay);

    private void Swing(float delay) => Node.RotateTo(Chance.Range(From, To), Speed).Delay(delay).OnComplete(() => Swing(0));
}
