namespace TavrelSDK.CrossPromotion;

/// <summary>Starts the promotion client, and has an operation for each of its shows. The game itself calls for none of them.</summary>
public sealed class PromoTest : Component
{
    public void ShowFixed() => TRSDK.CrossPromotion.ShowFixedPromo();

    public void ShowFloat() => TRSDK.CrossPromotion.ShowFloatPromo();

    public void HideFixed() => TRSDK.CrossPromotion.HideFixedPromo();

    public void HideFloat() => TRSDK.CrossPromotion.HideFloatPromo();

    protected override void OnCreate() => TRSDK.CrossPromotion.InitCrossPromotion();
}
