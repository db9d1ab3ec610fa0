namespace Brisklane.Content.Levels.Building;

/// <summary>Values at the points of a square lattice that is centred on the origin.</summary>
internal sealed class Grid<T>
{
    private readonly T[] values;
    private readonly float reach;
    private readonly float spacing;

    public Grid(float reach, float spacing, T initial)
    {
        (this.reach, this.spacing) = (reach, spacing);
        Count = (int)MathF.Round(2 * reach / spacing) + 1;
        values = new T[Count * Count];
        Array.Fill(values, initial);
    }

    /// <summary>Points along one side.</summary>
    public int Count { get; }

    public ref T this[int x, int z] => ref values[z * Count + x];

    public ref T Nearest(Vector2 point) => ref this[IndexOf(point.X), IndexOf(point.Y)];

    public Vector2 PointAt(int x, int z) => new(x * spacing - reach, z * spacing - reach);

    /// <summary>The cell that holds a point, by its lower corner, and the point's place in it from 0 to 1.</summary>
    public (int X, int Z, float U, float V) CellOf(Vector2 point)
    {
        var x = Math.Clamp((point.X + reach) / spacing, 0, Count - 1.001f);
        var z = Math.Clamp((point.Y + reach) / spacing, 0, Count - 1.001f);
        return ((int)x, (int)z, x - (int)x, z - (int)z);
    }

    /// <summary>Visits the lattice points in the square round a point.</summary>
    public void Visit(Vector2 center, float radius, Action<int, int, Vector2> visit)
    {
        int left = IndexOf(center.X - radius), right = IndexOf(center.X + radius), top = IndexOf(center.Y + radius);
        for (var z = IndexOf(center.Y - radius); z <= top; z++)
        {
            for (var x = left; x <= right; x++)
                visit(x, z, PointAt(x, z));
        }
    }

    public void VisitAll(Action<int, int, Vector2> visit) => Visit(Vector2.Zero, reach, visit);

    private int IndexOf(float coordinate) => Math.Clamp((int)((coordinate + reach) / spacing + 0.5f), 0, Count - 1);
}
