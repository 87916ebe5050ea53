namespace Quorvane;

/// <summary>Sends a spark around a frame, leaving a trail of fading dots.</summary>
public sealed class RoundImageEffectUI : BaseController
{
    private const float DotInterval = 0.02f;

    public Image ImageEffect = null!;

    /// <summary>One dot of the trail; the template that the runner itself is made from.</summary>
    public Template Dot = null!;
    public float Speed;
    public List<Node> ListPoints = null!;
    public Color EffectColor = Color.White;

    private Ticker _t;

    public void SetColor(Color color) => ImageEffect.Color = EffectColor = color;

    protected override void OnStart() => RoundImageEffect.RunAlong(ImageEffect.Node, ListPoints, Speed);

    protected override void OnUpdate()
    {
        if (_t.Tick(DotInterval))
        {
            var dot = DravoPool.Spawn(Dot, Node).Require<Image>();
            dot.Node.Position = ImageEffect.Node.Position;
            dot.Color = EffectColor;
            dot.FadeTo(0, 1).OnComplete(() => DravoPool.Despawn(dot.Node));
        }
    }
}
