namespace TavrelSDK.CrossPromotion;

/// <summary>When a game last had a fixed show; the earliest date there is while it has only been picked.</summary>
public sealed record PromoLastShow(CrossGameItem GameItem, DateTime LastShow = default);
