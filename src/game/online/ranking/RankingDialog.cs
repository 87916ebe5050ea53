namespace Quorvane;

/// <summary>A dialog that opens without animation on a table of players, with a spinner for while the table is fetched.</summary>
public abstract class RankingDialog : Popup
{
    public Button ButtonClose = null!;
    public Image ImageLoad = null!;
    public RankList ListPlayer = null!;

    protected static SocialNetworkHelper Social => GameController.SocialNetworkHelper;

    public override void Show()
    {
        Node.BringToFront();
        Node.Active = true;
        ImageLoad.Node.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButtonClose.Clicked += Hide;
    }
}
