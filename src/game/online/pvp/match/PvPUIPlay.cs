/*
 * Shows a running duel on the HUD and passes the player's score on to the room. Start-up fills in
 * both pilots from the match data, so the opponent's info must be set by then. After that each
 * score update stores its number and redraws the shared bar and the higher, lower or draw mark
 * from both scores.
 */
namespace Quorvane;

/// <summary>The HUD's part in a duel: both pilots, their scores on one bar, and the panel that a fallen leader waits behind.</summary>
public sealed class PvPUIPlay : BaseController
{
    private const int ShortScoresFrom = 100000;

    public UIHPBar MyHPbar = null!;
    public UIHPBar OtherHPBar = null!;

    /// <summary>The whole bar, of which <see cref="ImageMyPoint"/> is the player's share.</summary>
    public Image ImagePoint = null!;
    public Image ImageMyPoint = null!;
    public Label TextMyPoint = null!;
    public Label TextOtherPoint = null!;
    public Image ImageMyAvtar = null!;
    public Image ImageOtherAvtar = null!;
    public Label TextMyName = null!;
    public Label TextOtherName = null!;
    public Image ImageHigher = null!;
    public Image ImageLower = null!;
    public Image ImageDraw = null!;
    public Element GrWaiting = null!;
    public Button ButtonExit = null!;
    public Image ImageShipCharacter = null!;

    private int _myPoint;
    private int _otherPoint;

    private static DataManager Rules => DataManager.Instance;

    /// <summary>Sends the player's score to the room and shows it.</summary>
    public void UpdateMyPoint(int point)
    {
        GameController.PvpController.SendPoint(point);
        // The new score is stored while the arguments are evaluated, so ShowScore already compares
        // with it.
        ShowScore(TextMyPoint, _myPoint = point);
    }

    public void UpdateOtherPoint(int point)
    {
        // The match data holds the running total to which a bot's later gains are added.
        Rules.MatchData.OtherScore = point;
        ShowScore(TextOtherPoint, _otherPoint = point);
    }

    /// <summary>Slides in the panel that a fallen player waits behind.</summary>
    public void SetDefeat()
    {
        ImageShipCharacter.Picture = Pilot.Portrait;
        GrWaiting.Active = true;
        // Starts one panel width to the right of its resting place.
        GrWaiting.AnchoredPosition = new Vector2(GrWaiting.Width, 0);
        GrWaiting.SlideTo(Vector2.Zero, 0.25f);
    }

    public void HideDefeat() => GrWaiting.SlideTo(Vector2.Zero, 0.2f).OnComplete(() => GrWaiting.Active = false);

    protected override void OnStart() => SetUpInfo();

    private void SetUpInfo()
    {
        var avatars = GameController.PrefabController.SpriteAvatar;
        ImageMyAvtar.Picture = avatars[Rules.CurrentShip];
        ImageOtherAvtar.Picture = avatars[Rules.OtherPlayerInfo.Ship.Id];
        TextMyName.Text = PlayerName.Cut(GameController.SocialNetworkHelper.MyInfo.Name);
        TextOtherName.Text = PlayerName.Cut(Rules.OtherPlayerInfo.PlayerName);
        OtherHPBar.SetBoostNum(0);
        // Also sends a 0 to the room. Zero scores set the texts and the draw mark but leave the
        // bar's width alone.
        UpdateMyPoint(0);
        UpdateOtherPoint(0);
        ButtonExit.Clicked += () => PlayController!.FinishPvP(isExit: true);
    }

    private void ShowScore(Label text, int point)
    {
        // 99999 is written in full, 100000 goes through FormatMoney.
        text.Text = point < ShortScoresFrom ? $"{point}" : FormatUtil.FormatMoney(point);
        // With a point above 0 the sum below can't be 0, which would make the share NaN.
        if (point > 0)
        {
            // 300 against 200 gives 0.6. 900 against 100 gives 0.9, cut to 0.75, so the trailing
            // side keeps a quarter of the bar. The cast makes this a float division; whole numbers
            // would give 0 for any trailing player.
            var share = Math.Clamp(_myPoint / ((float)_myPoint + _otherPoint), 0.25f, 0.75f);
            var bar = ImageMyPoint.Element;
            bar.KillTweens();
            bar.ResizeTo(bar.Size with { X = share * ImagePoint.Element.Width }, 0.1f);
        }

        ImageHigher.Node.Active = _myPoint > _otherPoint;
        ImageDraw.Node.Active = _myPoint == _otherPoint;
        ImageLower.Node.Active = _myPoint < _otherPoint;
    }
}
