namespace Quorvane.Platform;

/// <summary>Lines children up one after the other along an axis, and centres them on the other.</summary>
public abstract class StackLayout : Layout
{
    public float Spacing;

    /// <summary>The unit direction from one child to the next.</summary>
    private protected abstract Vector2 Direction { get; }

    /// <summary>The share of the spare room that lies before the first child.</summary>
    private protected abstract float Lead { get; }

    private protected sealed override void Arrange(List<Element> items)
    {
        var length = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            length += LengthOf(item.Size);
        }

        if (FitContent)
        {
            var whole = length + LengthOf(new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom));
            Element.Size = Vector2.Lerp(Element.Size, new Vector2(whole), Vector2.Abs(Direction));
        }

        var room = LengthOf(Inner.Size);
        var offset = (room - length) * Lead - room / 2;
        foreach (var item in items)
        {
            CenterAt(item, Inner.Center + Direction * (offset + LengthOf(item.Size) / 2));
            offset += LengthOf(item.Size) + Spacing;
        }
    }

    private float LengthOf(Vector2 size) => Vector2.Dot(size, Vector2.Abs(Direction));
}

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout : StackLayout
{
    public TextAlign Align = TextAlign.Center;

    private protected override Vector2 Direction => Vector2.UnitX;

    private protected override float Lead => (int)Align / 2f;
}

/// <summary>Stacks children from the top down.</summary>
public sealed class ColumnLayout : StackLayout
{
    public VerticalAlign Align = VerticalAlign.Top;

    private protected override Vector2 Direction => -Vector2.UnitY;

    private protected override float Lead => (int)Align / 2f;
}
