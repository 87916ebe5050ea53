/*
 * Fills the name, flag, title and match record that its subclasses have in common, afresh on each
 * Show. The texts come from the player's own card, while the title's text and picture are looked
 * up through MyInfo. Subclasses override Show and OnStart to add their own parts, and must call
 * the base versions to get the record and the three buttons working.
 */
namespace Quorvane;

/// <summary>A dialog that shows the player's PvP standing, with the ways to the rewards and the ranking.</summary>
public abstract class PvpStandingDialog : Popup
{
    public Button ButonClose = null!;
    public Button ButtonReward = null!;
    public Button ButtonRanking = null!;
    public Image ImageFlag = null!;
    public Image ImagePvpTitle = null!;
    public Label TextName = null!;
    public Label TextPvpPoint = null!;
    public Label TextPvpRank = null!;
    public Label TextWin = null!;
    public Label TextLose = null!;
    public Label TextWinRate = null!;
    public Label TextPvpTitle = null!;
    public Label TextSeason = null!;

    protected static UserInfoEntity.Param MyInfo => GameController.SocialNetworkHelper.MyInfo;

    protected static PvPSeasonInfo Season => Preference.Data.PvPSeasonInfo;

    protected static DialogManager Dialogs => GameController.DialogManager;

    public override void Show()
    {
        var card = PvpProfileInfo.Mine();
        base.Show();
        // The flag arrives through a routine, so the texts below do not wait for it.
        Run(WebPictures.LoadFlag(ImageFlag, card.Country));
        TextName.Text = string.Format(TextData.PVP_NAME, card.PlayerName);
        TextPvpPoint.Text = string.Format(TextData.PVP_POINT, card.PvpPoint);
        // A negative rank means no exact place to show, and reads ">100".
        TextPvpRank.Text = string.Format(TextData.PVP_RANK, card.PvpRank < 0 ? ">100" : card.PvpRank);
        TextWinRate.Text = string.Format(TextData.PVP_WINRATE, $"{card.WinRate}%");
        TextWin.Text = $"{card.Win}";
        TextLose.Text = $"{card.Lose}";
        // The title is an index, so the texts and the pictures need an entry for each title.
        TextPvpTitle.Text = TextData.TITLE_PVP_RANK[MyInfo.PvpRankTitle];
        ImagePvpTitle.Picture = GameController.PrefabController.PvpRankTitle[MyInfo.PvpRankTitle];
    }

    protected override void OnStart()
    {
        ButonClose.Clicked += Hide;
        ButtonReward.Clicked += () => Dialogs.DialogRewardPvP.Show();
        ButtonRanking.Clicked += () => Dialogs.DialogPvPRank.Show();
    }
}
