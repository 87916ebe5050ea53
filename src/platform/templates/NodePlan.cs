namespace Quorvane.Platform;

/// <summary>Makes one authored value for a new copy of a template, whose objects are given in the order of its plans.</summary>
internal delegate object? ValueMaker(Node[] nodes);

internal sealed record ComponentPlan(Type Type, Location At)
{
    public Action<object, Node[]> Fill { get; set; } = (_, _) => { };
}

/// <summary>One object of a template, ready to be copied.</summary>
internal sealed class NodePlan(string name, int index, NodePlan? parent)
{
    public string Name { get; } = name;

    public int Index { get; } = index;

    public NodePlan? Parent { get; } = parent;

    public List<NodePlan> Children { get; } = [];

    public List<ComponentPlan> Components { get; } = [];

    public Placement Placement { get; set; } = new();

    public bool IsElement =>
        Parent is { IsElement: true } || Placement.IsAnchored || Components.Exists(it => it.Type.IsAssignableTo(typeof(IWidget)));

    /// <summary>The objects that a link means: a name or a path of names, looked for below this object and then ever further up.</summary>
    public List<NodePlan> Resolve(string link)
    {
        var steps = link.Split('/');
        var isRelative = steps[0] is "." or "..";
        for (var scope = this; scope is not null; scope = isRelative ? null : scope.Parent)
        {
            var found = steps.Aggregate(new List<NodePlan> { scope }, (plans, step) => [.. plans.SelectMany(plan => plan.Step(step))]);
            if (found.Count > 0)
            {
                return found;
            }
        }

        return [];
    }

    /// <summary>The shallowest objects below this one with that name; a final <c>*</c> stands for a number.</summary>
    public List<NodePlan> Below(string name)
    {
        for (var level = Children; level.Count > 0; level = [.. level.SelectMany(plan => plan.Children)])
        {
            if (level.FindAll(plan => plan.IsCalled(name)) is { Count: > 0 } found)
            {
                return found;
            }
        }

        return [];
    }

    private bool IsCalled(string name) =>
        name.EndsWith('*') ? Name.TrimEnd("0123456789".ToCharArray()) == name[..^1] && Name != name[..^1] : Name == name;

    private List<NodePlan> Step(string step) => step switch
    {
        "." => [this],
        ".." => Parent is null ? [] : [Parent],
        _ => Below(step),
    };
}
