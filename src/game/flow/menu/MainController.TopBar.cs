/*
 * Writes the menu's top bar and answers its buttons. OnUpdate passes in coins and gems each frame
 * and energy when its one-second count is up, while OnStart calls BindTopBar once, since a second
 * call would double the handlers.
 */
namespace Quorvane;

public sealed partial class MainController
{
    public Label TextEnergy = null!;
    public Label TextCoins = null!;
    public Label TextGems = null!;
    public Label TextEnergyCountDown = null!;
    public Button ButtonAddCoin = null!;
    public Button ButtonAddGem = null!;
    public Button ButtonAddEnergy = null!;
    public Button ButtonSetting = null!;
    public Image CoinImage = null!;
    public Image GemImage = null!;
    public Image EnergyImage = null!;

    public void SetCoin(int coins) => TextCoins.Text = FormatUtil.FormatHighScore(coins);

    public void SetGem(int gems) => TextGems.Text = FormatUtil.FormatHighScore(gems);

    public void SetEnergy(int energy)
    {
        TextEnergy.Text = HasUnlimitedEnergy ? TextData.UNLIMITED : $"{energy}/{Rules.MaxEnergy}";
        // TextEnergyCountDown has two writers: this one when the energy is full, and CheckEnergy,
        // which runs right after it, while points are still missing.
        if (energy >= Rules.MaxEnergy)
        {
            TextEnergyCountDown.Text = TextData.FULL;
        }
    }

    private void BindTopBar()
    {
        ButtonAddCoin.Clicked += OpenShop;
        ButtonAddGem.Clicked += OpenShop;
        ButtonSetting.Clicked += () => Dialogs.DialogSetting.Show();
        ButtonAddEnergy.Clicked += () =>
        {
            if (!HasUnlimitedEnergy)
            {
                Dialogs.DialogBuyEnergy.Show();
            }
        };
    }

    /// <summary>Shows the shop scrolled to its bottom, where coins and gems are sold.</summary>
    private void OpenShop()
    {
        Dialogs.HideAllDialog();
        // Focusing the tab also runs OnTabFocused, which closes an open overlay and brings the
        // pages back.
        TabOption.SetFocus(MenuPage.Shop);
        ShopPanel.ListScroll.NormalizedPosition = ShopPanel.ListScroll.NormalizedPosition with { Y = 0 };
    }
}
