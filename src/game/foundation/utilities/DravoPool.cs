namespace Quorvane;

/// <summary>Recycles the copies of templates that come and go by the hundred, such as bullets.</summary>
public static class DravoPool
{
    public const int DEFAULT_POOL_SIZE = 3;

    /// <summary>An active copy of a template below a parent: a returned one if there is any, else a new one.</summary>
    public static Node Spawn(Template template, Node? parent)
    {
        var pools = Engine.Current.State<Dictionary<Template, Pool>>();
        if (!pools.TryGetValue(template, out var pool))
        {
            pools[template] = pool = new Pool(template);
        }

        var copy = pool.Take(parent);
        copy.SetParent(parent);
        copy.Active = true;
        return copy;
    }

    /// <summary>Hides a copy and keeps it for the next spawn; an object that the pool did not make is destroyed.</summary>
    public static void Despawn(Node node)
    {
        if (node.Get<PoolMember>() is not { } member)
        {
            node.Destroy();
        }
        else if (!member.IsPooled)
        {
            member.IsPooled = true;
            node.Active = false;
            node.KillTweens();
            member.MyPool.Return(member);
        }
    }

    /// <summary>Makes sure that so many copies are waiting.</summary>
    public static void Preload(Template template, Node? parent, int count) =>
        Enumerable.Range(0, count).Select(_ => Spawn(template, parent)).ToList().ForEach(Despawn);

    private sealed class Pool(Template template)
    {
        private readonly Stack<PoolMember> _inactive = new(DEFAULT_POOL_SIZE);
        private int _nextId = 1;

        public Node Take(Node? parent)
        {
            while (_inactive.TryPop(out var member))
            {
                if (member.IsAlive)
                {
                    member.IsPooled = false;
                    return member.Node;
                }
            }

            var copy = template.SpawnHidden(parent);
            copy.Name = $"{copy.Name} ({_nextId++})";
            copy.Add<PoolMember>().MyPool = this;
            return copy;
        }

        public void Return(PoolMember member) => _inactive.Push(member);
    }

    private sealed class PoolMember : Component
    {
        public Pool MyPool { get; set; } = null!;

        public bool IsPooled { get; set; }
    }
}
