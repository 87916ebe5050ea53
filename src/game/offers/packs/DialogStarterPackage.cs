namespace Quorvane;

/// <summary>Offers the starter pack, which is sold once.</summary>
public sealed class DialogStarterPackage : PackDialog
{
    protected override string ProductId => ProductIds.Current.StarterPack;

    protected override float Price => 2.99f;

    protected override string ComparedTo => ProductIds.Current.GemPack4;
}
