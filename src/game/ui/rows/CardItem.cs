namespace Quorvane;

/// <summary>One level of the card that the cards page shows.</summary>
public sealed class CardItem : BaseController
{
    public Image ImageIcon = null!;
    public Label TextPercent = null!;
    public int Level;
    public Image ImageLock = null!;
    public Image ImageFocus = null!;
    public Button Button = null!;

    /// <summary>A value of a card with its unit: seconds or percent.</summary>
    public static string FormatValue(CardInfo card, float value) =>
        FormattableString.Invariant($"{value}{(card.CardId == (int)CardType.SUPER_TIME ? "s" : "%")}");

    public void SetInfo(CardInfo cardInfo, bool isUnlock)
    {
        var pictures = GameController.PrefabController;
        var family = Level switch { 0 => pictures.SpritesCardCommon, 1 => pictures.SpritesCardRare, _ => pictures.SpritesCardLegend };
        ImageIcon.Picture = family[cardInfo.CardId];
        ImageLock.Node.Active = !isUnlock;
        TextPercent.Text = FormatValue(cardInfo, cardInfo.CardValues[Level]);
    }

    public void SetFocus(bool focus) => ImageFocus.Node.Active = focus;
}
