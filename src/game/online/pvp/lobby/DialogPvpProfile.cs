namespace Quorvane;

/// <summary>The PvP lobby: the player's standing and craft, the season's clock and the four stakes.</summary>
public sealed class DialogPvpProfile : PvpStandingDialog
{
    private const int PointPvPRequire = 1200;

    public PvpCraft Craft = null!;
    public ProgressBar ProgressBarRemain = null!;
    public Button[] ButtonBets = null!;
    public Button ButtonFindMatch = null!;
    public Label TextTurnRemain = null!;

    /// <summary>Marks the stake that the find-match button plays for.</summary>
    public Node ChosenBet = null!;

    /// <summary>Covers the gem stake while the player lacks the points for it.</summary>
    public Node GemLock = null!;

    private int _currentBet;
    private Ticker _time;

    private static bool MayStakeGems => MyInfo.pvp_point >= PointPvPRequire;

    public override void Show()
    {
        base.Show();
        foreach (var (button, stake) in ButtonBets.Zip(DataManager.Instance.BetValues))
        {
            button.Node.GetInChildren<Label>()!.Text = FormatUtil.FormatMoneyDetail(stake);
        }

        ChosenBet.SetParent(ButtonBets[_currentBet].Node);
        GemLock.Active = !MayStakeGems;
        Craft.Show(MyInfo.GetPvpInfo());
        TextSeason.Text = string.Format(TextData.PVP_SEASON_END, $"#{Season.seasonId}");
        InitRemain();
    }

    /// <summary>Starts a search for the stake last chosen, if the player may and can pay.</summary>
    public void FindMatch() => FindMatch(_currentBet);

    /// <summary>Sets the season's bar, or closes the lobby when no season runs.</summary>
    public void InitRemain()
    {
        if (Season.seasonTimeRemain <= 0)
        {
            Hide();
            return;
        }

        var remain = (long)Season.seasonTimeRemain;
        ProgressBarRemain.SetProgress(Season.seasonLength - remain, Season.seasonLength);
        ProgressBarRemain.TextProgress.Text = FormatUtil.FormatTime(remain);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ButtonFindMatch.Clicked += FindMatch;
        foreach (var (bet, button) in ButtonBets.Index())
        {
            button.Clicked += () => FindMatch(bet);
        }
    }

    protected override void OnShowComplete() => Craft.Construct();

    protected override void OnUpdate()
    {
        TextTurnRemain.Text = PvpStakes.TurnsRemain;
        if (_time.Tick())
        {
            InitRemain();
        }
    }

    private void FindMatch(int bet)
    {
        var isAllowed = bet != DataManager.GemBetId || MayStakeGems;
        if (!PvpStakes.Check(isAllowed, string.Format(TextData.PVPPOINT_REQUIRE, PointPvPRequire)) || !PvpStakes.CheckTurns())
        {
            return;
        }

        DataManager.Instance.PvpBetId = _currentBet = bet;
        ChosenBet.SetParent(ButtonBets[bet].Node);
        if (PvpStakes.CheckBalance())
        {
            Hide();
            Dialogs.DialogPvP.ShowAndFindMatch();
        }
    }
}
