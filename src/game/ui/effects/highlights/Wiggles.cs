namespace Quorvane;

/// <summary>How a box or a chest asks to be opened.</summary>
public static class Wiggles
{
    /// <summary>Half a second of rocking and swelling, by default only a little in width.</summary>
    public static Sequence Wiggle(this Node node, Vector2? swell = null) => Tween.Sequence(node)
        .Then(node.RotateTo(-10, 0.1f))
        .Then(node.RotateTo(10, 0.2f))
        .Then(node.RotateTo(0, 0.1f))
        .Insert(0, node.ScaleTo(swell ?? new Vector2(1.05f, 1), 0.25f).Yoyo(2));
}
