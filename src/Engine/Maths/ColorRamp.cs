namespace Brisklane.Engine.Maths;

/// <summary>Colours that blend into each other from 0 to 1. White when it has no stops.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] stops)
{
    private readonly (float At, Color Color)[] stops = [.. stops.OrderBy(stop => stop.At)];

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (at < to.At)
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.At, to.At, at));
        }

        return stops is [.., var last] ? last.Color : Color.White;
    }
}
