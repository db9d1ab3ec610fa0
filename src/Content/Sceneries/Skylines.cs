using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Sceneries;

/// <summary>Rings of hills that close the view beyond a level's own land.</summary>
internal static class Skylines
{
    private const int Sides = 96;

    private static readonly (float Radius, float Y)[] Profile =
        [(600, 0), (540, 0.8f), (500, 1), (460, 0.7f), (425, 0.35f), (390, 0.5f), (360, 0.4f), (330, 0.16f), (300, 0)];

    /// <summary>
    /// Two ranges, the far one higher, coloured by the height of each facet as a share of the highest.
    /// </summary>
    /// <param name="ruggedness">Summits per hundred metres.</param>
    /// <param name="sunk">How far the whole ring is lowered: by the sea, only its summits show, as islands.</param>
    public static Shape Ranges(float height, float ruggedness, Func<float, Color> colorAt, float sunk = 0)
    {
        return Lathe(Sides, Profile)
            .Warp(p => p with { Y = p.Y * height * Summits(p) - 1.5f - sunk })
            .Paint(face => colorAt(face.Center.Y / height))
            .Mottled(0.03f);

        float Summits(Vector3 p) => 0.62f + 0.38f * Noise.Rolling(p.XZ * ruggedness / 100) + 0.07f * Noise.At(p);
    }

    /// <summary>Separate rocks all round, each made for its index and for a size between -1 and 1.</summary>
    public static Shape Peaks(int count, Func<int, float, Shape> peak) => Shape.Repeat(count, i =>
        peak(i, Noise.At(V(i, 1, 0))).TurnY(77 * i).At(0, 0, 400 + 50 * (i % 3))
            .TurnY((i + 0.3f * Noise.At(V(i, 0, 0))) * 360 / count));
}
