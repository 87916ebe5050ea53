namespace Quorvane;

/// <summary>The end of a PvP season.</summary>
public sealed class DialogPvPFinish : Popup
{
    public Button ButtonClose = null!;

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
