namespace Quorvane;

/// <summary>The rewards for today's time in the game.</summary>
public sealed class DialogOnlineReward : Popup
{
    public Button ButtonClose = null!;

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
