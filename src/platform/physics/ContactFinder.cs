/*
 * Pairs up layers as the assets' layer table says and, in Resolve, works in two passes: it first
 * gathers the touching pairs of the frame, then notifies both objects of each. Handlers run only
 * after the search, so what they switch on or off cannot disturb it. Comparing this frame's id
 * pairs with the last frame's tells a new contact from a lasting one.
 */
namespace Quorvane.Platform;

/// <summary>Finds the touching colliders once a frame and tells the components on both objects.</summary>
internal sealed class ContactFinder
{
    private readonly Engine _engine;
    private readonly Dictionary<string, ContactLayer> _layers = [];
    private readonly (ContactLayer A, ContactLayer B)[] _pairs;
    private readonly List<(Collider, Collider)> _contacts = [];
    private HashSet<(uint, uint)> _touching = [];
    private HashSet<(uint, uint)> _touchedBefore = [];
    private uint _lastId;

    public ContactFinder(Engine engine)
    {
        _engine = engine;
        _pairs = [.. engine.Setup.Assets.Layers.SelectMany(row => row.Value, (row, other) => (Layer(row.Key), Layer(other)))];
    }

    public ContactLayer Layer(string name) => _layers.TryGetValue(name, out var layer) ? layer : _layers[name] = new ContactLayer();

    public void Add(Collider collider)
    {
        // The id changes even for a collider still listed from before, so switching off and on
        // within a frame makes its contacts new without listing it twice.
        collider.Id = ++_lastId;
        if (!collider.IsListed)
        {
            collider.IsListed = true;
            Layer(collider.Node.Layer).Members.Add(collider);
        }
    }

    /// <summary>Makes room in every layer for so many colliders, and for as many contacts.</summary>
    public void Reserve(int colliders)
    {
        foreach (var layer in _layers.Values)
        {
            layer.Reserve(colliders);
        }

        _contacts.EnsureCapacity(colliders);
        _touching.EnsureCapacity(colliders);
        _touchedBefore.EnsureCapacity(colliders);
    }

    public void Resolve()
    {
        foreach (var layer in _layers.Values)
        {
            layer.BeginFrame();
        }

        foreach (var (a, b) in _pairs)
        {
            // The larger layer walks its members, and the smaller one is put into the grid.
            var (many, few) = a.Members.Count >= b.Members.Count ? (a, b) : (b, a);
            many.FindContacts(few, _contacts);
        }

        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        // After the swap this set still holds the contacts of two frames ago.
        _touching.Clear();
        var newestId = _lastId;
        foreach (var (a, b) in _contacts)
        {
            // An earlier contact of this frame may have ended one of the two, or even reused it elsewhere.
            var key = (Low: Math.Min(a.Id, b.Id), High: Math.Max(a.Id, b.Id));
            // Suppose newestId is 9 and a handler switches collider 7 off and on: it gets 10, and
            // its gathered contacts are skipped. Add refuses a pair found twice, as when two
            // layers name each other.
            if (key.High <= newestId && CanTouch(a) && CanTouch(b) && _touching.Add(key))
            {
                var isNew = !_touchedBefore.Contains(key);
                Notify(a, b, isNew);
                Notify(b, a, isNew);
            }
        }

        _contacts.Clear();
    }

    private static bool CanTouch(Collider collider) => collider.IsRunning && !collider.Node.IsDoomed;

    private void Notify(Collider collider, Collider other, bool isNew)
    {
        var components = collider.Node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            try
            {
                if (isNew && component.IsRunning)
                {
                    component.OnTriggerEnter(other);
                }

                // Asked again because OnTriggerEnter may have switched the component off.
                if (component.IsRunning)
                {
                    component.OnTriggerStay(other);
                }
            }
            catch (Exception failure)
            {
                _engine.Report(component, failure);
            }
        }
    }
}
