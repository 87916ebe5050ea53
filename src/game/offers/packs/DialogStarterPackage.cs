/*
 * Supplies PackDialog with the starter pack's ID, listed price and contents, and takes the price
 * of GemPack4 as the dearer one to strike out.
 */
namespace Quorvane;

/// <summary>Offers the starter pack, which is sold once.</summary>
public sealed class DialogStarterPackage : PackDialog
{
    protected override string ProductId => ProductIds.Current.StarterPack;

    protected override float Price => Store.Listed(ProductId).Price;

    protected override PackContents Contents => PackContents.Starter;

    protected override string OldPrice => Store.Price(Dearer.ProductId, Dearer.Price);

    private static ProductInfo Dearer => Store.Listed(ProductIds.Current.GemPack4);
}
