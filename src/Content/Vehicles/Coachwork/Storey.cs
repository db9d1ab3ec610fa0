namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>The floor plan of a cabin or a box at one height.</summary>
/// <param name="Side">Half its width.</param>
public readonly record struct Storey(float Y, float Rear, float Front, float Side)
{
    public static Storey Between(Storey a, Storey b, float t) => new(
        float.Lerp(a.Y, b.Y, t), float.Lerp(a.Rear, b.Rear, t), float.Lerp(a.Front, b.Front, t),
        float.Lerp(a.Side, b.Side, t));
}
