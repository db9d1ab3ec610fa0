using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Graphics;

/// <summary>
/// A view of the world that fills the display. Screen points are pixels and viewport points fractions, both from the
/// bottom left, with the distance in front of the camera as z.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main =>
        GraphicsSystem.Current.CameraList.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The enabled cameras, in drawing order.</summary>
    public static ReadOnlySpan<Camera> All => GraphicsSystem.Current.Cameras;

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Cameras of greater depth draw later.</summary>
    public float Depth { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    public ClearMode ClearMode { get; set; }

    /// <summary>The colour of <see cref="ClearMode.SolidColor"/>. Without one it is the horizon's.</summary>
    public Color? BackgroundColor { get; set; }

    /// <summary>Has it draw even while the interface covers the whole window.</summary>
    public bool DrawsUnseen { get; set; }

    public float Aspect => (float)Display.Width / Display.Height;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>The projection that it has when it is not orthographic.</summary>
    public Matrix4x4 Perspective
    {
        get
        {
            var (zoom, range) = (1 / HalfHeightAtOneMetre, FarClip - NearClip);
            return new Matrix4x4(
                zoom / Aspect, 0, 0, 0,
                0, zoom, 0, 0,
                0, 0, (FarClip + NearClip) / range, 1,
                0, 0, -2 * FarClip * NearClip / range, 0);
        }
    }

    /// <summary>From world space to clip space, where -w to w is visible on every axis.</summary>
    public Matrix4x4 ViewProjection => View * (Orthographic
        ? Matrix4x4.CreateTranslation(0, 0, -(NearClip + FarClip) / 2)
            * Matrix4x4.CreateScale(Vector3.One / new Vector3(HalfView(1), (FarClip - NearClip) / 2))
        : Perspective);

    public Frustum Frustum => new(ViewProjection);

    /// <summary>The effects of its own volume or, through a <see cref="PostLayer"/>, of the latest one.</summary>
    public PostProfile? PostProfile
    {
        get
        {
            if (Get<PostVolume>() is { IsActive: true } own)
                return own.Profile;
            return Get<PostLayer>() is { IsActive: true } && GraphicsSystem.Current.VolumeList is [.., var latest]
                ? latest.Profile
                : null;
        }
    }

    private float HalfHeightAtOneMetre => float.TanPi(FieldOfView / 360);

    public bool Draws(int layer) => CullingMask.Contains(layer);

    public bool Sees(Bounds bounds) => Frustum.Intersects(bounds);

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var offset = local.Z == 0 && !Orthographic ? Vector2.Zero : local.XY / HalfView(local.Z);
        return new Vector3((offset + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) => Transform.Position
        + Transform.TransformDirection(new Vector3((point.XY * 2 - Vector2.One) * HalfView(point.Z), point.Z));

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Display.Size, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / new Vector3(Display.Size, 1);

    /// <summary>The ray through a pixel, from the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(new Vector3(point, NearClip));
        return new Ray(origin, ScreenToWorldPoint(new Vector3(point, NearClip + 100)) - origin);
    }

    protected override void OnEnable() => GraphicsSystem.Current.CameraList.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.CameraList.Remove(this);

    private Vector2 HalfView(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : HalfHeightAtOneMetre * distance);
}
