namespace TavrelSDK.CrossPromotion;

/// <summary>Makes the full-screen promotion of a game.</summary>
public static class FixedPromoCreator
{
    /// <summary>The new promotion, still hidden.</summary>
    public static Node Initiate(Node parent, CrossGameItem item)
    {
        var promotion = Assets.Template("promotion/fixed").SpawnHidden(parent);
        promotion.Name = "FixedPromo";
        promotion.Require<VideoController>().promoInfo = item;
        return promotion;
    }
}
