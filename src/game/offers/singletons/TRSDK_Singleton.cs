namespace TavrelSDK.Singleton;

/// <summary>A single component that lives and dies with its scene; the newest one is the instance.</summary>
public abstract class TRSDK_Singleton<T> : Component
    where T : TRSDK_Singleton<T>, new()
{
    /// <summary>The instance, found or made on demand.</summary>
    public static T Instance => SingleInstance<T>.FindOrMake();

    protected override void OnCreate() => SingleInstance<T>.Current = (T)this;
}
