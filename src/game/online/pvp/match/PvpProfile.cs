namespace Quorvane;

/// <summary>One player's card on the screen before and after a duel.</summary>
public sealed class PvpProfile : BaseController
{
    public PvpCraft Craft = null!;
    public Label TextName = null!;
    public Image ImageFlag = null!;
    public Image ImageIcon = null!;
    public Image ImageRankIcon = null!;

    /// <summary>The loser's veil.</summary>
    public Image ImageBlur = null!;
    public Label TextMatchPoint = null!;
    public Label TextWinRate = null!;
    public Label TextNameRank = null!;
    public Label TextPvpPoint = null!;
    public Color WinColor;
    public Color LoseColor;

    private string? _country;

    public void SetInfo(PvpProfileInfo card)
    {
        // The last opponent's flag must not stand in for one that never arrives.
        ImageFlag.Node.Active &= card.Country == _country;
        _country = card.Country;
        StopRoutines();
        Run(WebPictures.LoadFlag(ImageFlag, card.Country));

        var pictures = GameController.PrefabController;
        Craft.Show(card);
        TextName.Text = PlayerName.Cut(card.PlayerName);
        ImageIcon.Picture = pictures.SpriteAvatar[card.Ship.Id];
        ImageBlur.Node.Active = TextMatchPoint.Node.Active = false;
        TextWinRate.Text = string.Format(TextData.PVP_WINRATE, $"{card.WinRate}%");
        TextPvpPoint.Text = string.Format(TextData.PVP_POINT, card.PvpPoint);
        TextNameRank.Text = TextData.TITLE_PVP_RANK[card.PvpRankTitle];
        ImageRankIcon.Picture = pictures.PvpRankTitle[card.PvpRankTitle];
    }

    /// <summary>Shows the points that the match won or lost.</summary>
    public void SetMatchInfo(int points)
    {
        ImageBlur.Node.Active = points < 0;
        TextMatchPoint.Node.Active = true;
        (TextMatchPoint.Text, TextMatchPoint.Color) = points < 0 ? ($"(-{-points})", LoseColor) : ($"(+{points})", WinColor);
    }
}
