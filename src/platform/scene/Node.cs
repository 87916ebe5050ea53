namespace Quorvane.Platform;

/// <summary>An object of the scene: a place in a tree, and the components that give it a look and a behaviour.</summary>
public partial class Node : Entity
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _active = true;

    internal Node(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public sealed override Engine Engine { get; }

    public string Name { get; set; }

    /// <summary>What the object is to whatever touches it, such as "Player".</summary>
    public string Tag { get; set; } = "";

    /// <summary>The contact layer of its colliders; <c>data/Layers.yaml</c> says which layers meet.</summary>
    public string Layer { get; set; } = "";

    /// <summary>The parent, or null at the top of the scene.</summary>
    public Node? Parent => _parent == Engine.World.Root ? null : _parent;

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The object's own switch. Hiding an object stops the routines of everything in it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>The object and all of its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>An object at the top of the scene that has this set outlives scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    internal bool IsDoomed { get; private set; }

    /// <summary>Makes an empty object; below an interface element it is an <see cref="Element"/> too.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = parent is Element ? new Element(Engine.Current, name) : new Node(Engine.Current, name);
        node.SetParent(parent);
        return node;
    }

    /// <summary>Moves the object below another, or to the top of the scene. Unless asked otherwise it keeps its local placement.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        parent ??= Engine.World.Root;
        if (parent == _parent)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Attach(parent);
        if (keepWorldPlace)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Makes room for so many more children, so that their coming allocates nothing.</summary>
    public void MakeRoomForChildren(int count) => _children.EnsureCapacity(_children.Count + count);

    /// <summary>Makes the object the last of its siblings, which in the interface draws it on top of them.</summary>
    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (_parent?._children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Min(index, siblings.Count), this);
        }
    }

    /// <summary>Removes the object and everything in it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive && !IsDoomed)
        {
            IsDoomed = true;
            Engine.World.Doom(this);
        }
    }

    /// <summary>Hides the children at once, so that a layout closes up, and destroys them.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>Adds a component; on an active object its creation hook runs at once.</summary>
    public T Add<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        component.RefreshActivity();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>The component that the object's template is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, hidden objects included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>Every such component on this object and below it, depth first, hidden objects included.</summary>
    public List<T> AllInChildren<T>()
        where T : class => [.. Subtree().SelectMany(node => node._components).OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>The first object of that name below this one.</summary>
    public Node? Find(string name) => Subtree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>The object's path from the top of the scene.</summary>
    public override string ToString() => Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal void Attach(Component component)
    {
        Engine.World.Learn(component.GetType());
        component.Node = this;
        _components.Add(component);
    }

    internal void Attach(Node parent)
    {
        Detach();
        _parent = parent;
        parent._children.Add(this);
        InvalidateTransform();
        OnParentChanged();
    }

    internal void RefreshActivity()
    {
        var active = _active && IsAlive && _parent is { ActiveInHierarchy: true };
        if (active != ActiveInHierarchy)
        {
            // Two passes, so that every hook already sees the whole subtree in its new state.
            MarkActivity(active);
            RunActivityHooks();
        }
    }

    internal void Remove()
    {
        MarkActivity(false);
        RunActivityHooks();
        MarkDead();
        Detach();
    }

    private protected virtual void OnParentChanged()
    {
    }

    private void Detach()
    {
        // Short-lived objects sit at the end of long lists.
        if (_parent?._children.LastIndexOf(this) is >= 0 and var index)
        {
            _parent._children.RemoveAt(index);
        }
    }

    private void MarkActivity(bool active)
    {
        ActiveInHierarchy = active;
        foreach (var child in _children)
        {
            child.MarkActivity(active && child._active);
        }
    }

    private void RunActivityHooks()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshActivity();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RunActivityHooks();
        }
    }

    private void MarkDead()
    {
        IsAlive = false;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].MarkDead();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkDead();
        }
    }
}
