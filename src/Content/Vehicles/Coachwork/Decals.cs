using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>
/// Cuts convex figures out of a surface and paints them on as coats of their own, so that windows, lamps and stripes
/// follow the bodywork round its curves. A decal of a higher coat covers those below.
/// </summary>
public static class Decals
{
    private const float LeastFacing = 0.2f;

    extension(Shape surface)
    {
        /// <summary>The figure's x runs along z.</summary>
        public Shape OnRight(Outline figure, Color color, int coat = 1) =>
            Cut(surface, Vector3.UnitX, figure.AtX(0), color, coat);

        public Shape OnSides(Outline figure, Color color, int coat = 1) =>
            surface.OnRight(figure, color, coat).MirrorX();

        public Shape OnNose(Outline figure, Color color, int coat = 1) =>
            Cut(surface, Vector3.UnitZ, figure.AtZ(0), color, coat);

        public Shape OnTail(Outline figure, Color color, int coat = 1) =>
            Cut(surface, -Vector3.UnitZ, figure.AtZ(0), color, coat);

        /// <summary>The figure's y runs along z.</summary>
        public Shape OnTop(Outline figure, Color color, int coat = 1) =>
            Cut(surface, Vector3.UnitY, figure.AtY(0), color, coat);
    }

    /// <summary>A rectangle by its edges, with rounded corners.</summary>
    public static Outline Patch(float left, float right, float bottom, float top, float corner = 0) =>
        Outline.Of((left, bottom), (right, bottom), (right, top), (left, top)).Rounded(corner, 2);

    /// <summary>The same, centred on x = 0.</summary>
    public static Outline Across(float halfWidth, float bottom, float top, float corner = 0) =>
        Patch(-halfWidth, halfWidth, bottom, top, corner);

    public static Outline Disc(float x, float y, float radius) => Outline.Circle(radius, 12).At(x, y);

    private static Shape Cut(Shape surface, Vector3 outwards, Vector3[] figure, Color color, int coat)
    {
        var middle = figure.Aggregate(Vector3.Add) / figure.Length;
        var piece = surface.Where(face => Vector3.Dot(face.Normal, outwards) > LeastFacing);
        for (var i = 0; i < figure.Length; i++)
        {
            var inwards = Vector3.Cross(outwards, figure[(i + 1) % figure.Length] - figure[i]).Normalized;
            inwards *= Scalar.Sign(Vector3.Dot(inwards, middle - figure[i]));
            piece = piece.Clip(inwards, Vector3.Dot(inwards, figure[i]));
        }

        return piece.Map(v => v with { Color = color, Finish = v.Finish with { Coat = coat } });
    }
}
