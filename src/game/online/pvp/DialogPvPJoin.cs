namespace Quorvane;

/// <summary>Asks for a name before the first PvP match.</summary>
public sealed class DialogPvPJoin : Popup
{
    public Button ButtonClose = null!;

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
