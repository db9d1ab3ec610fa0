namespace Brisklane.Engine.Physics;

/// <summary>Which layers collide with and trigger each other. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public bool this[int a, int b]
    {
        get => (ignored[a] & (1 << b)) == 0;
        set
        {
            ignored[a] = value ? ignored[a] & ~(1 << b) : ignored[a] | (1 << b);
            ignored[b] = value ? ignored[b] & ~(1 << a) : ignored[b] | (1 << a);
        }
    }
}
