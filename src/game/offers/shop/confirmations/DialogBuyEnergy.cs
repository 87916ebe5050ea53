/*
 * Sells a refill of the energy tank and offers a way to the premium dialog. Show puts the gem
 * price on the label, and OnStart connects the buttons. Buy sets the energy only after the
 * purchase has succeeded.
 */
namespace Quorvane;

/// <summary>Offers a full tank of energy for gems, or the premium state, which keeps it full.</summary>
public sealed class DialogBuyEnergy : Popup
{
    public Button ButtonClose = null!;
    public Button ButtonBuy = null!;
    public Button ButtonPremium = null!;
    public Label TextPrice = null!;

    private readonly int _price = 30;

    public override void Show()
    {
        base.Show();
        TextPrice.Text = $"{_price}";
    }

    protected override void OnStart()
    {
        ButtonClose.Clicked += Hide;
        ButtonBuy.Clicked += Buy;
        ButtonPremium.Clicked += () =>
        {
            Hide();
            GameController.DialogManager.DialogPremium.Show();
        };
    }

    private void Buy()
    {
        Hide();
        var cap = DataManager.Instance.MaxEnergy;
        if (Preference.Profile.Energy >= cap)
        {
            GameController.DialogManager.Toast.Show(Texts.Get("energy_already_full"));
        }
        else if (GameController.Purchase(byGold: false, _price, "buy-energy"))
        {
            // Sets the energy to the cap rather than adding to it: with a cap of 60, a player at
            // 59 pays the full price for 1.
            Preference.Profile.Energy = cap;
            GameController.DialogManager.StartEnergyEffect(ButtonBuy.Node.Position);
        }
    }
}
