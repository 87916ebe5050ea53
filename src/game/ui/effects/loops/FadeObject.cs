namespace Quorvane;

/// <summary>Fades its picture back and forth.</summary>
public sealed class FadeObject : Component
{
    /// <summary>Seconds for one way.</summary>
    public float Speed;
    public float FadeTo;

    protected override void OnStart() => Node.Get<Renderer>()?.FadeTo(FadeTo, Speed).Yoyo();
}
