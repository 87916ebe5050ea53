namespace Quorvane;

/// <summary>The first fifty of the PvP ranking.</summary>
public sealed class DialogPvPRank : RankingDialog
{
    private const int MaxRows = 50;

    public Button ButtonRefresh = null!;

    /// <summary>Opens on its earlier rows, else on the table that the menu fetched, else on a fresh one.</summary>
    public override void Show()
    {
        base.Show();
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
        ButtonRefresh.Clicked += RefreshTable;
    }

    private void RefreshTable()
    {
        ImageLoad.Node.Active = true;
        Social.GetPvPRankTable(() => InitInfo(Social.PvPRankInfo));
    }
}
