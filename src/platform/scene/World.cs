/*
 * Takes components from activation through their start hook to frame updates, and destroyed
 * objects to their removal. A component that begins to run enters through Enlist, waits for
 * RunStartHooks, and then joins the update list if its type overrides OnUpdate. Destroy fills the
 * doomed list, which RemoveDestroyed empties. Opening a scene removes the old objects by that same
 * path before it attaches new ones below Root.
 */
using System.Reflection;

namespace Quorvane.Platform;

/// <summary>The tree of objects, and the lists that take its components through a frame.</summary>
internal sealed class World(Engine engine)
{
    private readonly List<Component> _starting = [];
    private readonly List<Component> _updating = [];
    private readonly List<Node> _doomed = [];
    private readonly Dictionary<Type, bool> _updates = [];
    private readonly Dictionary<Type, Component> _found = [];

    /// <summary>
    /// Activity comes down from a parent, and Root has none, so its flag is set by hand; without it
    /// no object could become active.
    /// </summary>
    public Node Root { get; } = new(engine, "") { ActiveInHierarchy = true };

    public string Scene { get; private set; } = "";

    public SceneLoad? Pending { get; set; }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            _starting.Add(component);
        }
        else if (!component.IsListedForUpdates && HasUpdateHook(component.GetType()))
        {
            // The flag prevents a second entry, and so two updates a frame, when a component is
            // switched off and on between passes.
            component.IsListedForUpdates = true;
            _updating.Add(component);
        }
    }

    public void Doom(Node node) => _doomed.Add(node);

    /// <summary>Finds out whether a kind of component has an update hook as it is first made, rather than as it first runs.</summary>
    public void Learn(Type type) => HasUpdateHook(type);

    public void Reserve(int components)
    {
        _starting.EnsureCapacity(components);
        _updating.EnsureCapacity(_updating.Count + components);
        _doomed.EnsureCapacity(components);
    }

    public void RunStartHooks()
    {
        // Hooks may add entries meanwhile, so the count is read anew and those start in this pass
        // too. A component that isn't running is dropped here; switching it on enlists it again.
        for (var i = 0; i < _starting.Count; i++)
        {
            if (_starting[i] is { IsRunning: true, HasStarted: false } component)
            {
                component.HasStarted = true;
                Enlist(component);
                engine.Guard(component, component, static component => component.OnStart());
            }
        }

        _starting.Clear();
    }

    public void RunUpdates()
    {
        // Packs the running components to the front. Of five listed with two stopped, kept ends at
        // 3 and two slots go. Entries added meanwhile lie past count and wait for the next pass.
        var (count, kept) = (_updating.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = _updating[i];
            if (!component.IsRunning)
            {
                component.IsListedForUpdates = false;
                continue;
            }

            _updating[kept++] = component;
            try
            {
                component.OnUpdate();
            }
            catch (Exception failure)
            {
                engine.Report(component, failure);
            }
        }

        _updating.RemoveRange(kept, count - kept);
    }

    public void RemoveDestroyed()
    {
        // An object that went with a doomed ancestor is already dead, and its hooks must not run
        // twice.
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].IsAlive)
            {
                _doomed[i].Remove();
            }
        }

        _doomed.Clear();
    }

    public void OpenPendingScene()
    {
        if (Pending is not { } load)
        {
            return;
        }

        // Cleared before opening, so that a load requested by a hook during the opening isn't
        // lost.
        Pending = null;
        engine.Guard($"scene {load.Name}", load.Name, Open);
        load.IsDone = true;
    }

    public void Open(string scene)
    {
        Clear(keepSurvivors: true);
        Scene = scene;
        var holder = Assets.Template($"scenes/{scene}").Build(engine, asElement: false);
        var objects = holder.Children.ToArray();
        foreach (var node in objects)
        {
            node.Attach(Root);
        }

        // Activated only once all are attached, so that creation hooks can already find the
        // scene's other top objects.
        foreach (var node in objects)
        {
            node.RefreshActivity();
        }
    }

    public void Clear(bool keepSurvivors)
    {
        foreach (var node in Root.Children.Where(node => !(keepSurvivors && node.SurvivesLoads)).Reverse())
        {
            node.Destroy();
        }

        RemoveDestroyed();
        _found.Clear();
    }

    public T? Find<T>()
        where T : Component
    {
        if (_found.TryGetValue(typeof(T), out var known) && known.Node.ActiveInHierarchy)
        {
            return (T)known;
        }

        var found = FindActive<T>(Root);
        if (found is not null)
        {
            _found[typeof(T)] = found;
        }

        return found;
    }

    private static T? FindActive<T>(Node node)
        where T : Component
    {
        var found = node.Get<T>();
        for (var i = 0; found is null && i < node.ChildList.Count; i++)
        {
            found = node.ChildList[i].Active ? FindActive<T>(node.ChildList[i]) : null;
        }

        return found;
    }

    private bool HasUpdateHook(Type type)
    {
        if (!_updates.TryGetValue(type, out var updates))
        {
            // Reflection gives the most derived version, so an override inherited from a class
            // between also counts. Only the empty base hook keeps a type off the update list.
            var hook = type.GetMethod(nameof(Component.OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, []);
            _updates[type] = updates = hook!.DeclaringType != typeof(Component);
        }

        return updates;
    }
}
