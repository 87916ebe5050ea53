namespace TavrelSDK.Singleton;

/// <summary>A single component that outlives scene loads; the first one stays, and a newcomer destroys its own object.</summary>
public abstract class TRSDK_PersistentSingleton<T> : Component
    where T : TRSDK_PersistentSingleton<T>, new()
{
    /// <summary>The instance, found or made on demand.</summary>
    public static T Instance => SingleInstance<T>.FindOrMake();

    /// <summary>False for a newcomer, which has only the rest of its frame to live.</summary>
    protected bool IsInstance => SingleInstance<T>.Current == this;

    protected override void OnCreate()
    {
        SingleInstance<T>.Current ??= (T)this;
        if (IsInstance)
        {
            Node.SurvivesLoads = true;
        }
        else
        {
            Node.Destroy();
        }
    }
}
