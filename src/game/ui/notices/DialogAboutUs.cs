namespace Quorvane;

/// <summary>The page about the game and its makers.</summary>
public sealed class DialogAboutUs : Popup
{
    public Button ButtonClose = null!;

    /// <summary>Appears at once, without the opening effect.</summary>
    public override void Show()
    {
        Node.BringToFront();
        Node.Active = true;
    }

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
