/*
 * Shows the one row of cells whose kind was asked for and makes its focused part current. Show
 * activates the row, OnLoadComplete fills it and puts the focus on the current part, and the
 * change button acts on whichever part has the focus by then.
 */
namespace Quorvane;

/// <summary>Slides in the parts of one kind, to make one of them current for free.</summary>
public sealed class DialogSelectPart : SlideDialog
{
    public Button ButtonClose = null!;
    public Button ButtonChangeFree = null!;
    public SelectPart SelectPartMainShip = null!;
    public SelectPart SelectPartTinyShip = null!;
    public SelectPart SelectPartPowerCore = null!;
    public Label TextTitle = null!;

    private SelectPart[] Rows => [SelectPartMainShip, SelectPartTinyShip, SelectPartPowerCore];

    /// <summary>
    /// The active flag is the record of which kind was chosen; null when no row is active.
    /// </summary>
    private SelectPart? ShownRow => Array.Find(Rows, row => row.Node.Active);

    public void Show(PartType partType)
    {
        Show();
        foreach (var row in Rows)
        {
            row.Node.Active = row.Kind == partType;
        }

        TextTitle.Text = ShownRow is null ? "" : partType.Pick("MAIN SHIP", "TINY SHIP", "POWER CORE");
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButtonClose.Clicked += Hide;
        ButtonChangeFree.Clicked += Change;
    }

    protected override void OnLoadComplete() => ShownRow?.Fill(changeFocus: true);

    private void Change()
    {
        // A locked part can have the focus but not become current, so the popup stays open for
        // another choice.
        if (ShownRow?.FocusedPart is { IsUnlock: false })
        {
            return;
        }

        GameController.AudioController.PlayOneShot(Sounds.ChangeShip);
        ShownRow?.FocusedPart.MakeCurrent();
        GameState.MainController.Home.InitInfo();
        Hide();
        GameController.AnalyticsController.LogEvent("select_part");
    }
}
