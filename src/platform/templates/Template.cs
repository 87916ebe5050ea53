namespace Quorvane.Platform;

/// <summary>An authored tree of objects to make copies of. It is read when first needed, and only once.</summary>
public sealed class Template
{
    private readonly Lazy<TemplatePlan> _plan;

    internal Template(string name, Func<TemplatePlan> compile) => (Name, _plan) = (name, new Lazy<TemplatePlan>(compile));

    /// <summary>The template's path, such as <c>enemies/raider</c>.</summary>
    public string Name { get; }

    /// <summary>The pictures, skeletons and templates that it names.</summary>
    public IReadOnlyCollection<object> References => _plan.Value.References;

    /// <summary>Makes a copy at its authored place below a parent, or at the top of the scene.</summary>
    public Node Spawn(Node? parent = null) => Show(SpawnHidden(parent));

    /// <summary>Makes a copy at a place in the world.</summary>
    public Node Spawn(Vector2 position, Node? parent = null)
    {
        var node = SpawnHidden(parent);
        node.Position = position;
        return Show(node);
    }

    /// <summary>Makes a copy and returns a component of its top object.</summary>
    public T Spawn<T>(Node? parent = null)
        where T : Component => Spawn(parent).Require<T>();

    /// <inheritdoc cref="Spawn{T}(Node?)"/>
    public T Spawn<T>(Vector2 position, Node? parent = null)
        where T : Component => Spawn(position, parent).Require<T>();

    /// <summary>Makes a copy that runs no hook until it is made active.</summary>
    public Node SpawnHidden(Node? parent = null)
    {
        var node = Build(Engine.Current, parent is Element);
        node.Active = false;
        node.SetParent(parent);
        return node;
    }

    /// <summary>Makes a copy outside the scene, only to read its authored values.</summary>
    public Node Inspect() => Build(Engine.Current, asElement: false);

    /// <summary>What the components of a copy find wrong with their own values.</summary>
    public IEnumerable<AssetError> Problems() => _plan.Value.Problems(Engine.Current);

    public override string ToString() => Name;

    internal static Template Inline(AssetLibrary library, YamlMap body, List<AssetError> errors)
    {
        var name = (body["extends"] as YamlText)?.Value ?? body.At.ToString();
        var plan = new TemplatePlan(library, name, new TemplateExpander(library, errors).Expand(body), errors);
        return new Template(name, () => plan);
    }

    internal Node Build(Engine engine, bool asElement) => _plan.Value.Build(engine, asElement)[0];

    private Node Show(Node node)
    {
        node.Active = _plan.Value.StartsActive;
        return node;
    }
}
