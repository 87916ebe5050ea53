/*
 * Takes an energy refill from button to grant. Show writes the gem price and OnStart wires the
 * three buttons. Buy closes the dialog, checks the tank, takes the payment and only then fills it.
 */
namespace Quorvane;

/// <summary>Offers a full tank of energy for gems, or the premium state, which keeps it full.</summary>
public sealed class DialogBuyEnergy : Popup
{
    private const int Price = 30;

    public Button ButtonClose = null!;
    public Button ButtonBuy = null!;
    public Button ButtonPremium = null!;
    public Label TextPrice = null!;

    public override void Show()
    {
        base.Show();
        TextPrice.Text = $"{Price}";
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
        int cap = DataManager.Instance.MaxEnergy;
        // This test precedes the payment, so a full tank costs no gems. It also catches energy
        // above the cap, which the assignment below would lower.
        if (Preference.Profile.Energy >= cap)
        {
            GameController.DialogManager.Toast.Show(Texts.Get("energy_already_full"));
        }
        else if (GameController.Purchase(byGold: false, Price, "buy-energy"))
        {
            Preference.Profile.Energy = cap;
            GameController.DialogManager.StartEnergyEffect(ButtonBuy.Node.Position);
        }
    }
}
