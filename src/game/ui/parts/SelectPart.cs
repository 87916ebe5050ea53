namespace Quorvane;

/// <summary>The cells of one kind of part. Focusing one shows it on that kind's upgrade card.</summary>
public sealed class SelectPart : BaseController
{
    /// <summary>The cells below this object, in the order of their ids.</summary>
    public IReadOnlyList<PartItem> PartItems => field ??= Node.AllInChildren<PartItem>();

    public int FocusId { get; private set; }

    public PartType Kind => PartItems[0].PartType;

    public Part FocusedPart => PartItems[FocusId].Part;

    /// <summary>Fills every cell from the save record; with <paramref name="changeFocus"/> the focus goes to the current part.</summary>
    public void Fill(bool changeFocus)
    {
        foreach (var cell in PartItems)
        {
            cell.SetInfo(cell.Part.IsUnlock, Kind.CurrentId, changeFocus);
        }

        if (changeFocus)
        {
            SetFocus(Kind.CurrentId);
        }
    }

    public void SetFocus(int id)
    {
        FocusId = id;
        foreach (var cell in PartItems)
        {
            cell.SetFocus(cell.PartId == id);
        }

        GameState.MainController.UpgradePanel.CardOf(Kind).SetInfo(FocusedPart, Kind.DefaultId, Kind.CurrentId);
    }

    protected override void OnCreate()
    {
        foreach (var (index, cell) in PartItems.Index())
        {
            cell.Node.Require<Button>().Clicked += () => SetFocus(index);
        }
    }
}
