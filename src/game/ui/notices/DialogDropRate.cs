namespace Quorvane;

/// <summary>The page with the odds of each item in each kind of box.</summary>
public sealed class DialogDropRate : Popup
{
    public Button ButtonClose = null!;

    protected override void OnStart() => ButtonClose.Clicked += Hide;
}
