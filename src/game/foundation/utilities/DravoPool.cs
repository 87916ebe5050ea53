namespace Quorvane;

/// <summary>Recycles the copies of templates that come and go by the hundred, such as bullets.</summary>
public static class DravoPool
{
    public const int DEFAULT_POOL_SIZE = 3;

    /// <summary>An active copy of a template below a parent: a returned one if there is any, else a new one.</summary>
    public static Node Spawn(Template template, Node? parent)
    {
        var copy = PoolOf(template).Take(parent);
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

    /// <summary>
    /// Makes new copies below a parent ahead of need, so that a fight does not make them: so many wait there, hidden and untouched,
    /// for the moments when no returned copy is left. Such a copy is handed out as a new one would be, last among its siblings and
    /// with no hook run yet.
    /// </summary>
    public static void Reserve(Template template, Node? parent, int count) => PoolOf(template).Reserve(parent, count);

    /// <summary>A copy of the pool's that has not been shown, to read its authored values from; one is made if there is none.</summary>
    public static Node Sample(Template template) => PoolOf(template).Sample();

    /// <summary>
    /// Lets go of every copy that went with the scene before. A pool whose template the next scenes never use would otherwise keep
    /// those copies' trees for the rest of the run.
    /// </summary>
    public static void ForgetTheLost()
    {
        foreach (var pool in Engine.Current.State<Dictionary<Template, Pool>>().Values)
        {
            pool.ForgetTheLost();
        }
    }

    private static Pool PoolOf(Template template)
    {
        var pools = Engine.Current.State<Dictionary<Template, Pool>>();
        if (!pools.TryGetValue(template, out var pool))
        {
            pools[template] = pool = new Pool(template);
        }

        return pool;
    }

    private sealed class Pool(Template template)
    {
        private readonly Stack<PoolMember> _inactive = new(DEFAULT_POOL_SIZE);
        private readonly Stack<Node> _untouched = new();
        private int _nextId = 1;

        /// <summary>The copies made that may still come back.</summary>
        private int _live;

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

            while (_untouched.TryPop(out var untouched))
            {
                if (untouched.IsAlive)
                {
                    untouched.SetParent(parent);
                    untouched.BringToFront();
                    return untouched;
                }
            }

            return Make(parent);
        }

        public Node Sample()
        {
            foreach (var untouched in _untouched)
            {
                if (untouched.IsAlive)
                {
                    return untouched;
                }
            }

            var sample = Make(null);
            _untouched.Push(sample);
            return sample;
        }

        public void ForgetTheLost()
        {
            Forget(_untouched, static untouched => untouched.IsAlive);
            Forget(_inactive, static member => member.IsAlive);
        }

        public void Reserve(Node? parent, int count)
        {
            ForgetTheLost();
            for (var alive = _untouched.Count; alive < count; alive++)
            {
                _untouched.Push(Make(parent));
            }

            // Room below the parent for as many copies again, that other parents return.
            parent?.MakeRoomForChildren(count);

            // Room for every copy to come back, so that a return allocates nothing either.
            _inactive.EnsureCapacity(_live);
        }

        public void Return(PoolMember member) => _inactive.Push(member);

        /// <summary>
        /// Lets go of the copies that went with their scene. Held here, each would keep its whole tree for the rest of the run, and a
        /// new match would make as many again.
        /// </summary>
        private void Forget<T>(Stack<T> copies, Func<T, bool> isAlive)
        {
            var dead = 0;
            foreach (var copy in copies)
            {
                dead += isAlive(copy) ? 0 : 1;
            }

            if (dead > 0)
            {
                var kept = copies.Where(isAlive).Reverse().ToArray();
                copies.Clear();
                Array.ForEach(kept, copies.Push);
                _live -= dead;
            }
        }

        private Node Make(Node? parent)
        {
            _live++;
            var copy = template.SpawnHidden(parent);
            copy.Name = $"{copy.Name} ({_nextId++})";
            copy.Add<PoolMember>().MyPool = this;
            return copy;
        }
    }

    private sealed class PoolMember : Component
    {
        public Pool MyPool { get; set; } = null!;

        public bool IsPooled { get; set; }
    }
}
