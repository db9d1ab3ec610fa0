using System.Runtime.InteropServices;

namespace Brisklane.Engine.Graphics;

/// <summary>What there is to draw: the enabled graphics components, each kind in the order they came.</summary>
public sealed class GraphicsSystem : EngineSystem
{
    private readonly Atmosphere plainAtmosphere = new();

    public static GraphicsSystem Current => World.Current.System<GraphicsSystem>();

    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(RendererList);

    public ReadOnlySpan<Light> Lights => CollectionsMarshal.AsSpan(LightList);

    public ReadOnlySpan<Flare> Flares => CollectionsMarshal.AsSpan(FlareList);

    /// <summary>In drawing order: by depth, then as they came.</summary>
    public ReadOnlySpan<Camera> Cameras
    {
        get
        {
            var cameras = CollectionsMarshal.AsSpan(CameraList);
            for (var next = 1; next < cameras.Length; next++)
            {
                for (var i = next; i > 0 && cameras[i].Depth < cameras[i - 1].Depth; i--)
                    (cameras[i], cameras[i - 1]) = (cameras[i - 1], cameras[i]);
            }

            return cameras;
        }
    }

    /// <summary>The one enabled last, or a clear day when there is none.</summary>
    public Atmosphere Atmosphere => AtmosphereList is [.., var last] ? last : plainAtmosphere;

    /// <summary>The directional light enabled last.</summary>
    public Light? Sun => LightList.FindLast(static light => light.Kind == LightKind.Directional);

    internal List<Renderer> RendererList { get; } = [];

    internal List<Camera> CameraList { get; } = [];

    internal List<Light> LightList { get; } = [];

    internal List<Flare> FlareList { get; } = [];

    internal List<Atmosphere> AtmosphereList { get; } = [];

    internal List<PostVolume> VolumeList { get; } = [];
}
