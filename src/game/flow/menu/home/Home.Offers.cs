/*
 * Decides which paid offers the home page shows and keeps the VIP mark up to date. InitInfo
 * reaches it through InitOffers, after which CheckSuperOffer runs again as the page's ticker
 * fires. MainController.CheckPremium also calls InitPremium, once it has recounted the days that
 * are left.
 */
namespace Quorvane;

public sealed partial class Home
{
    private const int SeasonalPackStage = 3;
    private const int StarterPackStage = 3;
    private const int SuperPackStage = 10;

    public Button ButtonVip = null!;
    public Image VipDot = null!;
    public Node PremiumGroup = null!;
    public Label TextRemainPremium = null!;
    public Button ButtonStarterPackage = null!;
    public Button ButtonSuperVandrels = null!;
    public Button ButtonChrismasEvent = null!;
    public Label TextTimeOffer = null!;

    public void InitPremium()
    {
        PremiumGroup.Active = Data.IsPremium;
        TextRemainPremium.Text = $"{Rules.PremiumDayRemain}";
        // Premium hides the starter pack even when it was not bought; the button can return when
        // premium ends.
        ButtonStarterPackage.Node.Active = !Data.StarterPackPurchased && Rules.LastCompleteStage >= StarterPackStage && !Data.IsPremium;
    }

    /// <summary>Shows the VIP rank, unlocks the card level that comes with each rank reached, and marks unclaimed rewards.</summary>
    public void CheckVipWarning()
    {
        ButtonVip.Image.Picture = GameController.PrefabController.SpritesVip[Profile.VipRank];
        VipDot.Node.Active = false;
        // Starts at 1, so rank 0 has no reward here: a player of rank 3 gets the cards of ranks 1,
        // 2 and 3, and one unclaimed reward is enough to light the dot.
        for (var rank = 1; rank <= Profile.VipRank; rank++)
        {
            Profile.CardsInfo[Rules.VipRewardCard[rank]].IsUnlock[Card.Levels - 1] = true;
            VipDot.Node.Active |= !Profile.VipRewardReceiver[rank];
        }
    }

    private void InitOffers()
    {
        CheckVipWarning();
        InitPremium();
        var isOffered = Rules.LastStage >= SuperPackStage;
        // Stamped only while it is 0, so that later refreshes do not start the offer's time again.
        if (isOffered && Data.TimeOfferVandrelPack == 0)
        {
            Data.TimeOfferVandrelPack = PackedTime.Now;
        }

        ButtonSuperVandrels.Node.Active = isOffered && !Data.IsBuyOfferVandrelPack;
        CheckSuperOffer();
    }

    private void CheckSuperOffer()
    {
        TextTimeOffer.Text = FormatUtil.FormatTimeDetail((long)Rules.HowlongVandrelOffer);
        // Can only hide the button, so InitOffers must set it first; once the time is up it stays
        // hidden.
        ButtonSuperVandrels.Node.Active &= Rules.HowlongVandrelOffer > 0;
    }

    private void BindOffers()
    {
        ButtonVip.Clicked += () => Dialogs.DialogVip.Show();
        ButtonSuperVandrels.Clicked += () => Dialogs.DialogSuperVandrel.Show();
        ButtonStarterPackage.Clicked += () => Dialogs.DialogStarterPackage.Show();
        ButtonChrismasEvent.Clicked += () => Dialogs.DialogChrismasEvent.Show();
    }
}
