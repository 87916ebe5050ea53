namespace Quorvane;

/// <summary>The first fifty of the PvP ranking.</summary>
public sealed class DialogPvPRank : Popup
{
    private const int MaxRows = 50;

    public Button ButtonClose = null!;
    public Image ImageLoad = null!;
    public RankList ListPlayer = null!;
    public Button ButtonRefresh = null!;

    private static SocialNetworkHelper Social => GameController.SocialNetworkHelper;

    /// <summary>Opens without animation, on its earlier rows, else on the table that the menu fetched, else on a fresh one.</summary>
    public override void Show()
    {
        Node.BringToFront();
        Node.Active = true;
        ImageLoad.Node.Active = false;
        if (ListPlayer.Rows.Count > 0)
        {
            return;
        }

        ButtonRefresh.Node.Active = false;
        if (Social.PvPRankInfo.Params.Count > 0)
        {
            InitInfo(Social.PvPRankInfo);
        }
        else
        {
            RefreshTable();
        }
    }

    public void InitInfo(UserInfoEntity table)
    {
        ImageLoad.Node.Active = false;
        ListPlayer.Show(table.Params.Take(MaxRows));
        ButtonRefresh.Node.Active = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButtonClose.Clicked += Hide;
        ButtonRefresh.Clicked += RefreshTable;
    }

    private void RefreshTable()
    {
        ImageLoad.Node.Active = true;
        Social.GetPvPRankTable(() => InitInfo(Social.PvPRankInfo));
    }
}
