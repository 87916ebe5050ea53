namespace Quorvane;

/// <summary>The lucky wheel.</summary>
public sealed class DialogSpin : Popup
{
    public Button ButtonClose = null!;

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
