/*
 * Compiles an expanded template into a flat list of NodePlans and builds copies from it. The
 * constructor first adds the whole tree, parents before their children, and only then binds the
 * component values, so that a link can name an object that comes later. Build repeats this in two
 * passes, creating the nodes first and then filling, attaching and placing them. A plan's Index is
 * its position both in the list and in the array of nodes that the fill actions receive.
 */
namespace Quorvane.Platform;

/// <summary>A template with every name looked up, so that a copy costs no reading or searching.</summary>
internal sealed class TemplatePlan
{
    private readonly AssetLibrary _library;
    private readonly List<AssetError> _errors;
    private readonly Binder _binder;
    private readonly List<NodePlan> _plans = [];
    private readonly bool[] _isElement;

    /// <summary>Links can be bound only once every object is known. The authored values are let go then, for they are large.</summary>
    private readonly Queue<(NodePlan Owner, ComponentPlan Component, YamlMap Values)> _unbound = [];

    public TemplatePlan(AssetLibrary library, string name, YamlMap body, List<AssetError> errors)
    {
        (_library, _errors, _binder) = (library, errors, new Binder(library, errors));
        Add(Path.GetFileName(name), body, null);
        // Kept once the tree is complete, so Build need not climb the parents for each copy.
        _isElement = [.. _plans.Select(plan => plan.IsElement)];
        while (_unbound.TryDequeue(out var next))
        {
            // Links are looked up from the scope, so it must be set before the members are bound.
            _binder.Scope = next.Owner;
            next.Component.Fill = _binder.BindMembers(next.Values, next.Component.Type);
        }

        _unbound.TrimExcess();
    }

    public IReadOnlyCollection<object> References => _binder.References;

    public bool StartsActive => _plans[0].Placement.Active;

    /// <summary>
    /// Element 0 is the top object, left without a parent here. With asElement every node becomes
    /// an Element, as is needed below an Element parent.
    /// </summary>
    public Node[] Build(Engine engine, bool asElement)
    {
        var nodes = new Node[_plans.Count];
        foreach (var plan in _plans)
        {
            var node = asElement || _isElement[plan.Index] ? new Element(engine, plan.Name) : new Node(engine, plan.Name);
            nodes[plan.Index] = node;
            foreach (var component in plan.Components)
            {
                node.Attach((Component)Activator.CreateInstance(component.Type)!);
            }
        }

        foreach (var plan in _plans)
        {
            var node = nodes[plan.Index];
            for (var i = 0; i < plan.Components.Count; i++)
            {
                // Pairs by position, so ComponentList must keep the order in which the components
                // were attached.
                plan.Components[i].Fill(node.ComponentList[i], nodes);
            }

            if (plan.Parent is { } parent)
            {
                node.Attach(nodes[parent.Index]);
            }

            // Comes after the fill, because Placement may read the size from a filled Image.
            plan.Placement.Apply(node);
        }

        return nodes;
    }

    /// <summary>
    /// Builds a whole copy, since components can judge their values only once filled.
    /// </summary>
    public IEnumerable<AssetError> Problems(Engine engine) =>
        from pair in _plans.Zip(Build(engine, asElement: false))
        from component in pair.First.Components.Zip(pair.Second.ComponentList)
        from problem in (component.Second as IChecked)?.Problems() ?? []
        select new AssetError(component.First.At, problem);

    private NodePlan Add(string name, YamlMap body, NodePlan? parent)
    {
        var plan = new NodePlan(name, _plans.Count, parent);
        _plans.Add(plan);
        var components = body.Entries.Keys.Where(key => char.IsUpper(key.FirstOrDefault())).ToArray();
        // Keys that start with a capital are components; the rest, except children, are placement.
        // It is made at once with no nodes, because IsElement depends on it.
        plan.Placement = (Placement)_binder.BindRecord(body.Without([.. components, "children"]), typeof(Placement))([])!;
        if (body["layer"] is YamlText { Value: { } layer } && !_library.HasLayer(layer))
        {
            _errors.Add(new AssetError(body["layer"]!.At, $"there is no layer '{layer}'"));
        }

        foreach (var key in components)
        {
            AddComponent(plan, key, body[key]);
        }

        var children = (body["children"] as YamlMap)?.Entries.Where(child => !child.Value.IsNull) ?? [];
        // False sorts before true and the sort is stable, so a, b, c with 'first: true' on b
        // becomes b, a, c.
        foreach (var (childName, child) in children.OrderBy(child => ((YamlMap)child.Value)["first"] is not YamlText { Value: "true" }))
        {
            plan.Children.Add(Add(childName, (YamlMap)child, plan));
        }

        return plan;
    }

    /// <summary>
    /// A component taken away with ~ arrives as null and is skipped before its name is checked.
    /// </summary>
    private void AddComponent(NodePlan plan, string name, Yaml? values)
    {
        switch (values, _library.ComponentType(name))
        {
            case (null, _):
                break;
            case (_, null):
                _errors.Add(new AssetError(values.At, $"there is no component '{name}'"));
                break;
            case (YamlMap or YamlText { Value: "" }, { } type):
                plan.Components.Add(new ComponentPlan(type, values.At));
                _unbound.Enqueue((plan, plan.Components[^1], values as YamlMap ?? new YamlMap(values.At, [])));
                break;
            default:
                _errors.Add(new AssetError(values.At, $"expected the fields of {name}"));
                break;
        }
    }
}
