namespace Quorvane.Platform;

/// <summary>Places the active children of its element, each keeping its own size.</summary>
public abstract class Layout : Component, IArranges
{
    public Insets Padding;

    /// <summary>Makes the element as long as its children need, as the content of a scroll view must be.</summary>
    public bool FitContent;

    private readonly List<Element> _items = [];

    private protected Rect Inner => Rect.Between(
        Element.Rect.Min + new Vector2(Padding.Left, Padding.Bottom),
        Element.Rect.Max - new Vector2(Padding.Right, Padding.Top));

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
