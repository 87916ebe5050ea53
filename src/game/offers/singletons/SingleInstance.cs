namespace TavrelSDK.Singleton;

/// <summary>The run's reference to the one <typeparamref name="T"/>; a destroyed one counts as none.</summary>
internal sealed class SingleInstance<T>
    where T : Component, new()
{
    private T? _instance;

    public static T? Current
    {
        get => Engine.Current.State<SingleInstance<T>>()._instance is { IsAlive: true } instance ? instance : null;
        set => Engine.Current.State<SingleInstance<T>>()._instance = value;
    }

    public static T FindOrMake() => Current ??= Scenes.Find<T>() ?? Node.Create(typeof(T).Name).Add<T>();
}
