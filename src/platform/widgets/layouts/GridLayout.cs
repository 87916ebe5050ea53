namespace Quorvane.Platform;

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
            Element.Height = (items.Count + Columns - 1) / Columns * Cell.Y + Padding.Top + Padding.Bottom;
        }

        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = Math.Min(Columns, items.Count - row * Columns);
            CenterAt(items[i], new Vector2(Inner.Center.X + (column - (inRow - 1) / 2f) * Cell.X, Inner.Max.Y - (row + 0.5f) * Cell.Y));
        }
    }
}
