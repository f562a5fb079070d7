namespace Tarnwick.Platform;

/// <summary>
/// Finds the colliders near a place. The world is flat, so the cells tile the ground and wrap round at the edges.
/// Moving within a cell, as a walker mostly does, costs only a comparison.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 3;
    private const int Side = 64;

    /// <summary>Colliders over more cells than this, such as the ground, are checked by every search instead.</summary>
    private const int MostCells = 64;

    private readonly List<Entry>?[] cells = new List<Entry>?[Side * Side];
    private readonly List<Entry> large = [];
    private long search;

    public void Place(Entry entry, in ConvexShape shape)
    {
        var reach = shape.Reach;
        entry.Min = shape.Center - reach;
        entry.Max = shape.Center + reach;
        var span = Span.Over(entry.Min, entry.Max);
        if (entry.Span == span)
            return;
        Remove(entry);
        entry.Span = span;
        File(entry, span, add: true);
    }

    public void Remove(Entry entry)
    {
        if (entry.Span is { } span)
            File(entry, span, add: false);
        entry.Span = null;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders whose bounds meet the box.</summary>
    public void Find(Vector3 min, Vector3 max, List<Collider> found)
    {
        found.Clear();
        search++;
        Gather(large, min, max, found);
        var span = Span.Over(min, max);
        for (var x = span.X; x < span.X + span.Width; x++)
        for (var z = span.Z; z < span.Z + span.Depth; z++)
            if (cells[Index(x, z)] is { } cell)
                Gather(cell, min, max, found);
    }

    private void Gather(List<Entry> entries, Vector3 min, Vector3 max, List<Collider> found)
    {
        foreach (var entry in entries)
        {
            if (!entry.Meets(min, max) || entry.LastSearch == search)
                continue;
            entry.LastSearch = search;
            found.Add(entry.Collider);
        }
    }

    private void File(Entry entry, Span span, bool add)
    {
        if (span.Width * span.Depth > MostCells)
        {
            File(entry, large, add);
            return;
        }
        for (var x = span.X; x < span.X + span.Width; x++)
        for (var z = span.Z; z < span.Z + span.Depth; z++)
            File(entry, cells[Index(x, z)] ??= new List<Entry>(16), add);
    }

    private static void File(Entry entry, List<Entry> list, bool add)
    {
        if (add)
            list.Add(entry);
        else
            list.Remove(entry);
    }

    private static int Index(int x, int z) => (x & (Side - 1)) * Side + (z & (Side - 1));

    internal sealed class Entry(Collider collider)
    {
        public readonly Collider Collider = collider;
        public Vector3 Min;
        public Vector3 Max;
        public Span? Span;
        public long LastSearch;

        public bool Meets(Vector3 min, Vector3 max) =>
            Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);
    }

    internal readonly record struct Span(int X, int Z, int Width, int Depth)
    {
        public static Span Over(Vector3 min, Vector3 max)
        {
            var (x, z) = (Cell(min.X), Cell(min.Z));
            return new Span(x, z, Math.Min(Cell(max.X) - x + 1, Side), Math.Min(Cell(max.Z) - z + 1, Side));
        }

        private static int Cell(float position) => (int)MathF.Floor(position / CellSize);
    }
}
