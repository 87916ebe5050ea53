/*
 * Trades gems for coins at the rate set on the tile. OnCreate writes both amounts once, so Gems
 * and Coins must be set before it runs.
 */
namespace Quorvane;

/// <summary>The shop's tile of one exchange of gems for coins.</summary>
public sealed class ExchangeItem : BaseController
{
    private const string Source = "gem-to-gold";

    public int Gems;
    public int Coins;
    public Button Buy = null!;
    public Label TextPrice = null!;
    public Label TextValue = null!;

    protected override void OnCreate()
    {
        TextPrice.Text = FormatUtil.FormatMoneyDetail(Gems);
        TextValue.Text = FormatUtil.FormatMoneyDetail(Coins);
        Buy.Clicked += Exchange;
    }

    private void Exchange()
    {
        // The coins are given only if the purchase succeeds; both sides carry the same source
        // name.
        if (GameController.Purchase(byGold: false, Gems, Source))
        {
            DataManager.Instance.EarnGold(Source, Coins);
            GameController.DialogManager.StartCoinEffect(Buy.Node.Position);
        }
    }
}
