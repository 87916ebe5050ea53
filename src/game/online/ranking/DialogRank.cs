namespace Quorvane;

/// <summary>The world's ranking and that of the player's country, over the player's own row or a login button.</summary>
public sealed class DialogRank : RankingDialog
{
    public RankList ListPlayerCurrent = null!;
    public Button ButtonLoginSocial = null!;
    public Image ImageFlag = null!;
    public RankItem MyInfoItem = null!;

    /// <summary>The tables are asked for only while the world's is empty.</summary>
    public override void Show()
    {
        base.Show();
        if (ListPlayer.Rows.Count == 0)
        {
            RefreshTable();
        }

        ShowOwnRow();
    }

    public void InitInfo(UserInfoEntity table) => Fill(ListPlayer, table);

    public void InitInfoCurrent(UserInfoEntity table) => Fill(ListPlayerCurrent, table);

    protected override void OnStart()
    {
        base.OnStart();
        ButtonLoginSocial.Clicked += () => Social.LoginWithCallBack(AfterLogin, OnLoginSuccess);
        Run(WebPictures.LoadFlag(ImageFlag, APIHelper.GetUserCountry()));
    }

    private void Fill(RankList list, UserInfoEntity table)
    {
        ImageLoad.Node.Active = false;
        list.Show(table.Params);
    }

    private void RefreshTable()
    {
        ImageLoad.Node.Active = true;
        Social.GetRankTable(() => InitInfo(Social.GlobalRankInfo));
        Social.GetCurrentRankTable(() => InitInfoCurrent(Social.CurrentRankInfo));
    }

    private void ShowOwnRow()
    {
        ButtonLoginSocial.Node.Active = !Social.IsLoggedIn();
        MyInfoItem.Node.Active = Social.IsLoggedIn();
        MyInfoItem.SetInfo(Social.UpdateAndGetMyInfo());
    }

    private void OnLoginSuccess()
    {
        GameController.DialogManager.Toast.Show(TextData.LOGIN_SUCCESS);
        ButtonLoginSocial.Node.Active = false;
    }

    /// <summary>The tables are fetched once the upload has ended, so that they already hold the player.</summary>
    private void AfterLogin()
    {
        ShowOwnRow();
        GameController.APIHelper.UpdateInfo(Social.MyInfo, then: RefreshTable);
    }
}
