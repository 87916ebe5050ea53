namespace Quorvane;

/// <summary>The screen before and after a PvP match.</summary>
public sealed class DialogPvP : Popup
{
    public Label TextChanges = null!;
    public Button ButtonClose = null!;

    /// <summary>Shows a result by what it did to both players' points.</summary>
    public void Show(int myChange, int otherChange)
    {
        TextChanges.Text = $"{myChange:+0;-0;0} : {otherChange:+0;-0;0}";
        Show();
    }

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
