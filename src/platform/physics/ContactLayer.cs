/*
 * Finds touching colliders through a grid, so that only those sharing a cell are compared exactly.
 * BeginFrame drops switched-off members and marks outlines and grid as stale; FindContacts then
 * rebuilds them when first needed and reuses them for other pairs of the same frame. Outlines and
 * grid entries refer to members by index, so the list must not change while contacts are being
 * searched.
 */
namespace Quorvane.Platform;

/// <summary>The colliders of one layer, with their outlines for this frame and a grid to look them up in.</summary>
internal sealed class ContactLayer
{
    // One-unit cells over the view; whatever lies further out shares the cells at the edge.
    private const int Columns = 10;
    private const int Rows = 16;

    /// <summary>
    /// Holds the index in _entries of the latest entry for each cell; Next leads to the one before,
    /// and -1 ends the chain.
    /// </summary>
    private readonly int[] _firstInCell = new int[Columns * Rows];
    private readonly List<(int Member, int Next)> _entries = [];
    private (Shape Shape, Cells Cells)[] _outlines = new (Shape, Cells)[16];
    private bool _measured;
    private bool _indexed;

    public List<Collider> Members { get; } = [];

    /// <summary>Makes room for so many members and their cells.</summary>
    public void Reserve(int members)
    {
        Members.EnsureCapacity(members);
        // A shape no larger than one unit each way covers at most four cells; more entries make
        // the list grow.
        _entries.EnsureCapacity(4 * members);
        if (_outlines.Length < members)
        {
            Array.Resize(ref _outlines, members);
        }
    }

    public void BeginFrame()
    {
        _measured = _indexed = false;
        // The predicate also writes IsListed, so a dropped collider can be listed again when it is
        // switched on.
        Members.RemoveAll(static collider => !(collider.IsListed = collider.IsRunning));
    }

    /// <summary>Adds every touching pair of one of these colliders and one of <paramref name="others"/>.</summary>
    public void FindContacts(ContactLayer others, List<(Collider, Collider)> contacts)
    {
        if (Members.Count == 0 || others.Members.Count == 0)
        {
            return;
        }

        Measure();
        others.Index();
        for (var i = 0; i < Members.Count; i++)
        {
            ref var mine = ref _outlines[i];
            for (var y = mine.Cells.Bottom; y <= mine.Cells.Top; y++)
            {
                for (var x = mine.Cells.Left; x <= mine.Cells.Right; x++)
                {
                    for (var entry = others._firstInCell[y * Columns + x]; entry >= 0; entry = others._entries[entry].Next)
                    {
                        var j = others._entries[entry].Member;
                        ref var theirs = ref others._outlines[j];
                        // Two shapes may share several cells but are compared only in the lowest,
                        // leftmost one: columns 2 to 4 and 3 to 5 share 3 and 4, and count at 3.
                        var firstSharedCell = x == Math.Max(mine.Cells.Left, theirs.Cells.Left)
                            && y == Math.Max(mine.Cells.Bottom, theirs.Cells.Bottom);
                        // Within one layer, i < j leaves out a collider paired with itself and the
                        // mirrored pair.
                        if (firstSharedCell && (others != this || i < j) && mine.Shape.Touches(theirs.Shape))
                        {
                            contacts.Add((Members[i], others.Members[j]));
                        }
                    }
                }
            }
        }
    }

    private void Measure()
    {
        if (_measured)
        {
            return;
        }

        _measured = true;
        if (_outlines.Length < Members.Count)
        {
            Array.Resize(ref _outlines, Members.Capacity);
        }

        for (var i = 0; i < Members.Count; i++)
        {
            var shape = Members[i].Shape;
            _outlines[i] = (shape, Cells.Under(shape.Bounds));
        }
    }

    private void Index()
    {
        if (_indexed)
        {
            return;
        }

        _indexed = true;
        Measure();
        _entries.Clear();
        Array.Fill(_firstInCell, -1);
        for (var i = 0; i < Members.Count; i++)
        {
            var cells = _outlines[i].Cells;
            for (var y = cells.Bottom; y <= cells.Top; y++)
            {
                for (var x = cells.Left; x <= cells.Right; x++)
                {
                    _entries.Add((i, _firstInCell[y * Columns + x]));
                    _firstInCell[y * Columns + x] = _entries.Count - 1;
                }
            }
        }
    }

    private readonly record struct Cells(int Left, int Bottom, int Right, int Top)
    {
        public static Cells Under(in Rect area) =>
            new(At(area.X, Columns), At(area.Y, Rows), At(area.X + area.Width, Columns), At(area.Y + area.Height, Rows));

        /// <summary>
        /// With 10 columns, 0.3 becomes 5.3 and so cell 5, while -7 gives -2 and is clamped to 0.
        /// </summary>
        private static int At(float coordinate, int count) => Math.Clamp((int)(coordinate + count / 2), 0, count - 1);
    }
}
