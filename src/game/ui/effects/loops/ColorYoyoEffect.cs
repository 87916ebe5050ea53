namespace Quorvane;

/// <summary>Tints its picture back and forth.</summary>
public sealed class ColorYoyoEffect : Component
{
    /// <summary>Seconds for one way.</summary>
    public float Speed;
    public Color ToColor;

    protected override void OnStart() => Node.Get<Renderer>()?.ColorTo(ToColor, Speed).Yoyo();
}
