namespace Quorvane;

/// <summary>One item out of a box. <paramref name="Id"/> is the part that pieces belong to; a high draw is shown with a shine.</summary>
public sealed record BoxItemInfo(DialogBox.BoxItemType BoxItemType, int Amount, int Id = 0, bool IsHigh = false)
{
    /// <summary>The kind of part, if the item is pieces.</summary>
    public PartType? PieceOf =>
        BoxItemType >= DialogBox.BoxItemType.SHIP_PIECES ? (PartType)(BoxItemType - DialogBox.BoxItemType.SHIP_PIECES) : null;
}
