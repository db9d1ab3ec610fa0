using System.Collections.Concurrent;
using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Style;

/// <summary>The stretchable sprites that panels, buttons and bars are made of.</summary>
public static class Shapes
{
    /// <summary>The width of the ink line round everything.</summary>
    public const float Outline = 6;

    /// <summary>The height of the lip below a raised face.</summary>
    public const float Lip = 12;

    private const float Radius = 34;
    private const float Side = 128;

    private static readonly ConcurrentDictionary<(string Kind, Tone Tone), Sprite> Toned = new();
    private static readonly Edges Corners = new(Radius + 4);

    /// <summary>A white rounded rectangle, to be tinted. Scale its border to change the radius.</summary>
    public static Sprite Rounded { get; } = Draw("Rounded", Corners, Box(0, Radius, "#FFF"));

    /// <summary>A white capsule, to be tinted; in a square it is a disc.</summary>
    public static Sprite Capsule { get; } = Draw("Capsule", new(63), Box(0, 63, "#FFF"));

    /// <summary>An outlined slab in greys, for cards that take their colour from code.</summary>
    public static Sprite Card { get; } = Slab(new(Color.White, Color.White.Shade(0.92f), Color.White.Shade(0.72f)));

    /// <summary>A white spot that fades to nothing, for glows and soft shadows.</summary>
    public static Sprite Glow { get; } = Draw("Glow", new(1), """
        <radialGradient id="g">
          <stop offset="0.15" stop-color="#FFF"/>
          <stop offset="0.55" stop-color="#FFF" stop-opacity="0.4"/>
          <stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        <circle cx="64" cy="64" r="62" fill="url(#g)"/>
        """);

    /// <summary>An outlined block with a lip, in one piece.</summary>
    public static Sprite Slab(Tone tone) => Cached("Slab", tone, Corners with { Bottom = Corners.Bottom + Lip }, () =>
        Footing(tone) + Shading(tone.Light, tone.Face) + Box(Outline, Radius - Outline, "url(#g)", Lip));

    /// <summary>The outline and lip of a button, which its face moves in.</summary>
    public static Sprite Socket(Tone tone) => Cached("Socket", tone, Corners, () => Footing(tone));

    /// <summary>The glossy top of a button, or the filling of a bar.</summary>
    public static Sprite Face(Tone tone) => Cached("Face", tone, new(Radius - 4), () =>
        Shading(tone.Light, tone.Face) + Box(0, Radius - Outline, "url(#g)") + """
        <path d="M9 24Q11 9 28 8H100Q117 9 119 24Q112 15 100 15H28Q16 15 9 24Z" fill="#FFF" opacity="0.45"/>
        """);

    /// <summary>A blend from top to bottom. Its thin border keeps it small in the atlas at any size.</summary>
    public static Sprite Fade(Color top, Color bottom) =>
        Draw("Fade", new(3), Shading(top, bottom, 0, 1) + Box(0, 0, "url(#g)"));

    private static Sprite Cached(string kind, Tone tone, Edges border, Func<string> body) =>
        Toned.GetOrAdd((kind, tone), _ => Draw(kind, border, body()));

    private static Sprite Draw(string name, Edges border, string body) =>
        Sprite.FromSvg(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">{body}</svg>""", border);

    private static string Footing(Tone tone) =>
        Box(0, Radius, Hex(Theme.Ink)) + Box(Outline, Radius - Outline, Hex(tone.Lip));

    private static string Box(float inset, float radius, string fill, float lift = 0) => FormattableString.Invariant(
        $"""
        <rect x="{inset}" y="{inset}" width="{Side - 2 * inset}" height="{Side - 2 * inset - lift}"
              rx="{radius}" fill="{fill}"/>
        """);

    // By default the blend lies within the part that stretches, so that it spreads over the whole height.
    private static string Shading(Color top, Color bottom, float from = 0.2f, float to = 0.75f) =>
        $"""<linearGradient id="g" x2="0" y2="1">{Stop(from, top)}{Stop(to, bottom)}</linearGradient>""";

    private static string Stop(float offset, Color color) => FormattableString.Invariant(
        $"""<stop offset="{offset}" stop-color="{Hex(color)}" stop-opacity="{color.A}"/>""");

    private static string Hex(Color color) => $"#{Convert.ToHexString(BitConverter.GetBytes(color.Pack()), 0, 3)}";
}
