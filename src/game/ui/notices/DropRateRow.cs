namespace Quorvane;

/// <summary>One item's line on the drop-rate page, read from the boxes' own tables.</summary>
public sealed class DropRateRow : Component
{
    public DialogBox.BoxItemType Item;

    /// <summary>By kind of box.</summary>
    public Label[] TextOdds = null!;

    protected override void OnCreate()
    {
        foreach (var (kind, text) in TextOdds.Index())
        {
            text.Text = DialogOpenBox.Odds(kind, Item) is > 0 and var percent ? $"{percent}%" : "–";
        }
    }
}
