using TavrelSDK.Singleton;

namespace TavrelSDK.CrossPromotion;

/// <summary>Holds a fixed promotion back, across scenes, until the game allows one.</summary>
public sealed class WaitToShowPromo : TRSDK_PersistentSingleton<WaitToShowPromo>
{
    public Routine StartWait(CrossGameItem item)
    {
        while (!CrossPromoFlag.Current.ShowFixedPromo)
        {
            yield return Wait.Frame;
        }

        TRSDK.CrossPromotion.GetPromoController()?.ShowFixedPromo(item);
        Node.Destroy();
    }
}
