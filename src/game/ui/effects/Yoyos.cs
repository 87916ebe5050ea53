namespace Quorvane;

/// <summary>Tints its picture back and forth.</summary>
public sealed class ColorYoyoEffect : Component
{
    /// <summary>Seconds for one way.</summary>
    public float Speed;
    public Color ToColor;

    protected override void OnStart() => Node.Get<Renderer>()?.ColorTo(ToColor, Speed).Yoyo();
}

/// <summary>Fades its picture back and forth.</summary>
public sealed class FadeObject : Component
{
    /// <summary>Seconds for one way.</summary>
    public float Speed;
    public float FadeTo;

    protected override void OnStart() => Node.Get<Renderer>()?.FadeTo(FadeTo, Speed).Yoyo();
}

/// <summary>Rocks between two angles.</summary>
public sealed class YoyoRotateObject : Component
{
    public float TimeDelay;
    public float TimeRotate;
    public float BeginAngle;
    public float EndAngle;

    protected override void OnStart()
    {
        Node.LocalRotation = BeginAngle;
        Node.RotateTo(EndAngle, TimeRotate).Delay(TimeDelay).Yoyo();
    }
}

/// <summary>Swells and shrinks.</summary>
public sealed class YoyoScaleObject : Component
{
    public float TimeScale;
    public float ScaleTo;

    protected override void OnStart() => Node.ScaleTo(ScaleTo, TimeScale).Yoyo();
}
