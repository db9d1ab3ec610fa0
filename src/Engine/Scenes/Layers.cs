namespace Brisklane.Engine.Scenes;

/// <summary>The 32 layers that objects are sorted into for drawing, collisions and casts.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Count = 32;

    private static readonly Dictionary<string, int> Indexes = new()
    {
        ["Default"] = Default,
        ["Ignore Raycast"] = IgnoreRaycast,
        ["Water"] = Water,
        ["UI"] = UI,
    };

    public static void Define(string name, int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
        Indexes[name] = index;
    }

    /// <summary>The layer's index, or -1 when there is none of that name.</summary>
    public static int IndexOf(string name) => Indexes.GetValueOrDefault(name, -1);
}
