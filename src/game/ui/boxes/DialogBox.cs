namespace Quorvane;

/// <summary>The three kinds of box.</summary>
public sealed class DialogBox : Popup
{
    public Button ButtonClose = null!;

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
