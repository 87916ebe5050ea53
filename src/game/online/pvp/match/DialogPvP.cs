namespace Quorvane;

/// <summary>The screen around a duel: the search, the count-down that takes the stake, and the result, which the duel has paid.</summary>
public sealed partial class DialogPvP : Popup
{
    private const int HardMode = 1;

    /// <summary>Its parent is the bar that leaves as the count-down begins.</summary>
    public Button ButonClose = null!;
    public PvpProfile MyPlayer = null!;
    public PvpProfile OtherPlayer = null!;
    public Label TextTime = null!;
    public Node TextVictory = null!;
    public Node TextDefeat = null!;
    public Node TextDraw = null!;
    public Button ButtonFindMatch = null!;
    public Label TextTurnRemain = null!;
    public Image ImageStake = null!;
    public Label TextStake = null!;

    /// <summary>The radar that shows while the search runs.</summary>
    public Node GoFindMap = null!;

    /// <summary>A blip on the radar.</summary>
    public Template ImageDot = null!;

    private bool _isFindMatch = true;
    private Ticker _time;
    private float _timeDot = 1;

    private static DataManager Rules => DataManager.Instance;

    private static DialogManager Dialogs => GameController.DialogManager;

    private Element CloseBar => (Element)ButonClose.Node.Parent!;

    public override void Show()
    {
        base.Show();
        Place(MyPlayer, -0.5f);
        CloseBar.KillTweens();
        CloseBar.AnchoredPosition = CloseBar.AnchoredPosition with { Y = CloseBar.Height / 2 };
        CloseBar.Active = true;
        TextTime.Node.Active = GoFindMap.Active = false;
        ImageStake.Picture = PvpStakes.IsInGems ? Dialogs.GemSprite : Dialogs.CoinSprite;
        TextStake.Text = FormatUtil.FormatMoneyDetail(PvpStakes.Amount);
    }

    /// <summary>Shows a result, which the match has settled and paid, by what it did to both players' points.</summary>
    public void Show(int myChange, int otherChange)
    {
        Show();
        ShowBanner(myChange > 0 ? TextVictory : myChange < 0 ? TextDefeat : TextDraw);
        ButtonFindMatch.Node.Active = OtherPlayer.Node.Active = true;
        MyPlayer.SetInfo(PvpProfileInfo.Mine());
        MyPlayer.SetMatchInfo(myChange);
        var other = Rules.OtherPlayerInfo;
        other.PvpPoint = Math.Max(other.PvpPoint + otherChange, 0);
        Place(OtherPlayer, 0.5f);
        OtherPlayer.SetInfo(other);
        OtherPlayer.SetMatchInfo(otherChange);
        _isFindMatch = false;
    }

    public void ShowAndFindMatch()
    {
        Show();
        FindMatch();
    }

    public void FindMatch()
    {
        _isFindMatch = true;
        ShowBanner(null);
        ButtonFindMatch.Node.Active = OtherPlayer.Node.Active = false;
        MyPlayer.SetInfo(PvpProfileInfo.Mine());
        Place(OtherPlayer, 0.5f);
        GoFindMap.Active = true;
        GameController.PvpController.StartFindMatch(Rules.PvpBetId);
    }

    /// <summary>Shows the opponent and starts the count-down, which hiding the dialog stops.</summary>
    public void SetOtherPlayerAndStartGame(PvpProfileInfo card)
    {
        OtherPlayer.Node.Active = true;
        OtherPlayer.SetInfo(card);
        Run(CountDown());
    }

    protected override void OnStart()
    {
        ButonClose.Clicked += Leave;
        ButtonFindMatch.Clicked += () =>
        {
            if (PvpStakes.CheckBalance() && PvpStakes.CheckTurns())
            {
                FindMatch();
            }
        };
    }

    protected override void OnUpdate()
    {
        TextTurnRemain.Text = PvpStakes.TurnsRemain;
        if (GoFindMap.Active && _time.Tick(_timeDot))
        {
            _timeDot = Chance.Range(0.3f, 1f);
            Blip();
        }
    }

    private Routine CountDown()
    {
        yield return Wait.Seconds(0.5f);
        SlideInOpponent();
        GoFindMap.Active = false;
        CloseBar.SlideTo(CloseBar.AnchoredPosition with { Y = -CloseBar.Height / 2 }, 0.3f).OnComplete(() => CloseBar.Active = false);
        foreach (var call in (string[])["VS", "3", "2", "1", "0"])
        {
            Announce(call, call == "VS" ? Sounds.Super : Sounds.Star);
            yield return Wait.Seconds(1);
        }

        if (PvpStakes.Check(!GameController.PvpController.IsRoomLost, TextData.PVP_DISCONNECT) && PvpStakes.Pay())
        {
            StartMatch();
        }
        else
        {
            Leave();
        }
    }

    private void StartMatch()
    {
        Rules.PrepareMatch(MatchKind.Pvp);
        Rules.CurrentModeGame = HardMode;
        Preference.Data.NumberOfPvpPlayInDay++;
        GameController.ScreenManager.OpenStage(ScreenManager.GAME_SCENE.PLAY);

        // While the loading dialog is up: a game killed during the duel must not have its stake and its turn back.
        Preference.Instance.SaveData();
        Hide();
    }

    private void Leave()
    {
        Hide();
        GameController.PvpController.LeaveRoom();
    }
}
