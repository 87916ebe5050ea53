namespace Quorvane;

/// <summary>Confirms what a gem pack, the premium state or the starter pack has granted.</summary>
public sealed class DialogPurchaseSuccess : Popup
{
    public const int PremiumPicture = 0;
    public const int StarterPicture = 7;

    public Button ButtonOk = null!;
    public Image ImagePackageIcon = null!;
    public Label TextValue = null!;
    public Label TextVipPoint = null!;
    public Node GoCoin = null!;
    public Label TextCoin = null!;

    private int _id;

    /// <summary>Shows the gems and VIP points that were granted, under one of the package pictures.</summary>
    public void Show(int value, int vp, int id)
    {
        Show();
        GameController.AudioController.PlayOneShot(Sounds.Reward);
        TextValue.Text = $"+{FormatUtil.FormatMoneyDetail(value)}";
        TextVipPoint.Text = Store.VipPoints(vp);
        ImagePackageIcon.Picture = GameController.PrefabController.IconPackage[id];
        _id = id;
        GoCoin.Active = id == StarterPicture;
        TextCoin.Text = $"+{FormatUtil.FormatMoneyDetail(PackContents.Starter.Coins)}";
    }

    protected override void OnStart() => ButtonOk.Clicked += () =>
    {
        Hide();
        var dialogs = GameController.DialogManager;
        dialogs.StartGemEffect(ButtonOk.Node.Position);
        if (_id == PremiumPicture)
        {
            dialogs.DialogDailyPremium.Show(1);
            DataManager.Instance.IsDailyPremium = false;
        }
        else if (_id == StarterPicture)
        {
            dialogs.StartCoinEffect(ButtonOk.Node.Position);
        }
    };
}
