namespace TavrelSDK.Singleton;

/// <summary>A single component that outlives scene loads; a newcomer destroys the objects of all older ones.</summary>
public abstract class TRSDK_PersistentHumbleSingleton<T> : Component
    where T : TRSDK_PersistentHumbleSingleton<T>, new()
{
    /// <summary>The instance, found or made on demand.</summary>
    public static T Instance => SingleInstance<T>.FindOrMake();

    /// <summary>The game time at which it was created.</summary>
    public float InitializationTime { get; private set; } = float.PositiveInfinity;

    protected override void OnCreate()
    {
        InitializationTime = (float)Clock.Time;
        Node.SurvivesLoads = true;
        foreach (var older in Scenes.FindAll<T>().Where(other => other.InitializationTime < InitializationTime))
        {
            older.Node.Destroy();
        }

        SingleInstance<T>.Current ??= (T)this;
    }
}
