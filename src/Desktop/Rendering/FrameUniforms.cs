using System.Runtime.InteropServices;
using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>What every draw of one view shares. Mirrors the block in frame.glsl, which explains each field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    // With the default sky light, this makes sunlit ground show the colours it was given.
    private const float SunScale = 0.85f;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 LampLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Fog;
    public Vector4 ShadowFocus;

    public static FrameUniforms Outdoors(Camera camera, Atmosphere atmosphere, Light? sun)
    {
        var frame = Under(atmosphere.Sky, camera.ViewProjection, camera.Transform.Position);
        frame.SkyLight.W = 1;
        if (atmosphere.Fog)
        {
            var density = camera.Orthographic ? 0 : atmosphere.FogDensity;
            frame.Fog = atmosphere.FogColor.ToVector() with { W = -density * density / MathF.Log(2) };
        }

        if (sun is not null)
        {
            frame.ToSun = new Vector4(-sun.Transform.Forward, 0);
            frame.SunLight = new Vector4(Linear(sun.Color) * sun.Intensity * SunScale, sun.ShadowStrength);
        }

        return frame;
    }

    /// <summary>Daylight from above the viewer's left shoulder, for models that are shown on their own.</summary>
    public static FrameUniforms Studio(Matrix4x4 projection, Vector3 eye) => Under(Sky.Day, projection, eye) with
    {
        ToSun = new Vector4(Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.55f)), 0),
        SunLight = new Vector4(0.85f, 0.77f, 0.58f, 0),
    };

    public static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    /// <summary>Whether a box touches the shadowed disc. Outside it, looking up shadows is wasted work.</summary>
    public readonly bool ShadowsReach(in Bounds bounds)
    {
        var (area, focus) = (bounds.Transformed(WorldToShadow), ShadowFocus.AsVector2());
        var nearest = Vector2.Clamp(focus, area.Min.AsVector2(), area.Max.AsVector2());
        return Vector2.DistanceSquared(nearest, focus) * ShadowFocus.Z < 1;
    }

    private static FrameUniforms Under(Sky sky, Matrix4x4 viewProjection, Vector3 eye) => new()
    {
        ViewProjection = viewProjection,
        Eye = new Vector4(eye, Time.UnscaledNow),
        ToSun = Vector4.UnitY,
        SkyLight = new Vector4(Linear(sky.SkyLight), 0),
        GroundLight = new Vector4(Linear(sky.GroundLight), 0),
        LampLight = new Vector4(Linear(sky.LampColor) * sky.Lamps, 0),
        Zenith = sky.Zenith.ToVector(),
        Horizon = sky.Horizon.ToVector(),
        Fog = sky.Horizon.ToVector() with { W = 0 },
    };
}
