namespace Quorvane;

/// <summary>A product of the store: its gems and VIP points, and its price in US dollars when the store names none.</summary>
public sealed record ProductInfo(int Id, string ProductId, int Value, int VipPoint, float Price);
