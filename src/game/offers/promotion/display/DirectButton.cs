namespace TavrelSDK.CrossPromotion;

/// <summary>Makes its button open the store page of the game on show.</summary>
public sealed class DirectButton : Component
{
    public VideoController videoController = null!;

    protected override void OnStart() => Node.Require<Button>().Clicked += OpenStore;

    private void OpenStore()
    {
        var floats = videoController.promoType == PromoType.Float;
        Action<string> click = floats ? ClickAdsHandler.OnClickFloatAds : ClickAdsHandler.OnClickFixedAds;
        click(videoController.promoInfo?.PackageName ?? "");
    }
}

/// <summary>Marks the button that invites the player to the promoted game.</summary>
public sealed class PlayButton : Component;
