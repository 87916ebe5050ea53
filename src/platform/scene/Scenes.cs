namespace Quorvane.Platform;

/// <summary>The loaded scene of the current engine.</summary>
public static class Scenes
{
    public static string Current => Engine.Current.World.Scene;

    /// <summary>The objects at the top of the scene.</summary>
    public static IReadOnlyList<Node> Objects => Engine.Current.World.Root.Children;

    /// <summary>Makes room for so many more objects at the top of the scene, so that their coming allocates nothing.</summary>
    public static void MakeRoom(int count) => Engine.Current.World.Root.MakeRoomForChildren(count);

    /// <summary>Replaces the scene at the start of the next frame. Objects marked <see cref="Node.SurvivesLoads"/> stay.</summary>
    public static SceneLoad Load(string name) => Engine.Current.World.Pending = new SceneLoad(name);

    /// <summary>The single such component on an active object. Finding it again is cheap; finding none searches the scene.</summary>
    public static T? Find<T>()
        where T : Component => Engine.Current.World.Find<T>();

    /// <summary>Every such component on an active object.</summary>
    public static List<T> FindAll<T>()
        where T : Component => Engine.Current.World.Root.AllInChildren<T>().FindAll(component => component.Node.ActiveInHierarchy);
}

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    public bool IsDone { get; internal set; }
}
