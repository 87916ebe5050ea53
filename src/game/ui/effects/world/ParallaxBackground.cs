namespace Quorvane;

/// <summary>A stage's background. Its layers drift against the ship's side-to-side position, the nearest the most.</summary>
public sealed class ParallaxBackground : Component
{
    private const float Smooth = 0.3f;

    public Node? Land;
    public Node? Cloud1;
    public Node? Cloud2;

    /// <summary>The colour of the play area's border over this background.</summary>
    public Color BorderColor;

    protected override void OnUpdate()
    {
        if (Player.Instance?.MainFighter.Node.Position.X is { } shipX)
        {
            Drift(Land, shipX / -20);
            Drift(Cloud1, shipX / -15);
            Drift(Cloud2, shipX / -10);
        }
    }

    private static void Drift(Node? layer, float x) =>
        layer?.Position = layer.Position with { X = float.Lerp(layer.Position.X, x, Smooth) };
}
