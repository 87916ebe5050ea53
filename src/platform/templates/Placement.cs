/*
 * Holds where and how an object of a template is placed, and writes that to a freshly built node.
 * A plain node gets only a local position, while an Element also gets anchors, a pivot and a size
 * worked out from the named place, the margins and the size. The names in Anchor and Pivot are
 * keys of Places, where y grows upwards and a width or height of 1 means that the object stretches
 * along that axis.
 */
namespace Quorvane.Platform;

/// <summary>The lower-case keys of an object in a template.</summary>
internal sealed class Placement : IChecked
{
    private static readonly Dictionary<string, Rect> Places = new()
    {
        ["top-left"] = new(0, 1, 0, 0),
        ["top"] = new(0.5f, 1, 0, 0),
        ["top-right"] = new(1, 1, 0, 0),
        ["left"] = new(0, 0.5f, 0, 0),
        ["center"] = new(0.5f, 0.5f, 0, 0),
        ["right"] = new(1, 0.5f, 0, 0),
        ["bottom-left"] = new(0, 0, 0, 0),
        ["bottom"] = new(0.5f, 0, 0, 0),
        ["bottom-right"] = new(1, 0, 0, 0),
        ["fill"] = Rect.Unit,
        ["fill-top"] = new(0, 1, 1, 0),
        ["fill-x"] = new(0, 0.5f, 1, 0),
        ["fill-bottom"] = new(0, 0, 1, 0),
        ["fill-left"] = new(0, 0, 0, 1),
        ["fill-y"] = new(0.5f, 0, 0, 1),
        ["fill-right"] = new(1, 0, 0, 1),
    };

    public Vector2 Position { get; set; }

    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public bool Active { get; set; } = true;

    /// <summary>Puts the object before the siblings that it would follow, and so behind them.</summary>
    public bool First { get; set; }

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = "";

    public Vector2? Size { get; set; }

    public string? Anchor { get; set; }

    public string? Pivot { get; set; }

    public Insets Margin { get; set; }

    /// <summary>The offset from one repeated row to the next.</summary>
    public Vector2 Step { get; set; }

    public int Steps { get; set; }

    /// <summary>
    /// Either key is enough to make the object an Element, and NodePlan passes that on to the
    /// objects below it.
    /// </summary>
    public bool IsAnchored => Size is not null || Anchor is not null;

    public IEnumerable<string> Problems() => new[] { Anchor, Pivot }.OfType<string>().Except(Places.Keys)
        .Select(place => $"'{place}' is none of {string.Join(", ", Places.Keys)}");

    /// <summary>
    /// Runs after the components are filled, since the size may come from the picture of an Image.
    /// </summary>
    public void Apply(Node node)
    {
        (node.LocalRotation, node.Scale, node.Tag, node.Layer, node.Active) = (Rotation, Scale, Tag, Layer, Active);
        var position = Position + Step * Steps;
        if (node is not Element element)
        {
            node.LocalPosition = position;
            return;
        }

        element.Anchors = Places[Anchor ?? "center"];
        element.Pivot = Places[Pivot ?? "center"].Center;
        var stretches = element.Anchors.Size;
        // Margins count only along a stretched axis. With fill-top, left 10, right 20 and a size
        // of [0, 40], low is (10, 0) and high is (20, 0), so SizeDelta is (-30, 40) and a centred
        // pivot moves by 5 - 10 = -5 in x.
        var (low, high) = (new Vector2(Margin.Left, Margin.Bottom) * stretches, new Vector2(Margin.Right, Margin.Top) * stretches);
        var size = Size ?? node.Get<Image>()?.Picture?.Size ?? Vector2.Zero;
        element.SizeDelta = size * (Vector2.One - stretches) - low - high;
        element.AnchoredPosition = position + low * (Vector2.One - element.Pivot) - high * element.Pivot;
    }
}
