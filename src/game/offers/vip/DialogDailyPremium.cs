namespace Quorvane;

/// <summary>One day's gems of the premium state. They are granted as it opens; the button only shows them flying.</summary>
public sealed class DialogDailyPremium : Popup
{
    public const int Gems = 400;

    public Label TextDay = null!;
    public Label TextGems = null!;
    public Button ButtonClaim = null!;

    public void Show(int day)
    {
        DataManager.Instance.EarnGem(OfferGrant.Source, Gems);
        TextDay.Text = string.Format(TextData.DAY, day);
        TextGems.Text = $"+{Gems}";
        Show();
    }

    protected override void OnStart() => ButtonClaim.Clicked += () =>
    {
        GameController.DialogManager.StartGemEffect(ButtonClaim.Node.Position);
        Hide();
    };
}
