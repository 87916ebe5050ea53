namespace Quorvane.Platform;

/// <summary>Places the active children of its element, each keeping its own size.</summary>
public abstract class Layout : Component, IArranges
{
    public Insets Padding;

    /// <summary>Makes the element as long as its children need, as the content of a scroll view must be.</summary>
    public bool FitContent;

    private readonly List<Element> _items = [];

    private protected Rect Inner =>
        Rect.Between(Element.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Element.Rect.Max - new Vector2(Padding.Right, Padding.Top));

    public void Arrange()
    {
        _items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child is Element { Active: true, IsDoomed: false } item)
            {
                _items.Add(item);
            }
        }

        Arrange(_items);
    }

    private protected static void CenterAt(Element item, Vector2 center) => item.LocalPosition = center - item.Rect.Center;

    private protected abstract void Arrange(List<Element> items);
}

/// <summary>Lines children up from left to right, centred vertically.</summary>
public sealed class RowLayout : Layout
{
    public float Spacing;
    public TextAlign Align = TextAlign.Center;

    private protected override void Arrange(List<Element> items)
    {
        var length = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            length += item.Width;
        }

        if (FitContent)
        {
            Element.Width = length + Padding.Left + Padding.Right;
        }

        var x = Inner.X + ((Inner.Width - length) * (int)Align / 2);
        foreach (var item in items)
        {
            CenterAt(item, new Vector2(x + (item.Width / 2), Inner.Center.Y));
            x += item.Width + Spacing;
        }
    }
}

/// <summary>Stacks children from the top down, centred horizontally.</summary>
public sealed class ColumnLayout : Layout
{
    public float Spacing;
    public VerticalAlign Align = VerticalAlign.Top;

    private protected override void Arrange(List<Element> items)
    {
        var length = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            length += item.Height;
        }

        if (FitContent)
        {
            Element.Height = length + Padding.Top + Padding.Bottom;
        }

        var y = Inner.Max.Y - ((Inner.Height - length) * (int)Align / 2);
        foreach (var item in items)
        {
            CenterAt(item, new Vector2(Inner.Center.X, y - (item.Height / 2)));
            y -= item.Height + Spacing;
        }
    }
}

/// <summary>Fills rows of equal cells from the top down, each row centred.</summary>
public sealed class GridLayout : Layout
{
    public int Columns = 2;

    /// <summary>The distance from the centre of one cell to the next.</summary>
    public Vector2 Cell = new(100);

    private protected override void Arrange(List<Element> items)
    {
        if (FitContent)
        {
            Element.Height = ((items.Count + Columns - 1) / Columns * Cell.Y) + Padding.Top + Padding.Bottom;
        }

        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = Math.Min(Columns, items.Count - (row * Columns));
            CenterAt(items[i], new Vector2(Inner.Center.X + ((column - ((inRow - 1) / 2f)) * Cell.X), Inner.Max.Y - ((row + 0.5f) * Cell.Y)));
        }
    }
}
