using System.Globalization;
using System.Text;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;
using Brisklane.Engine.Platform;
using Maltrove;

namespace Tollgrove;

/// <summary>Small operations that the game's components share.</summary>
public static class Util
{
    private const char separator = '\u001e';

    // The system does not change while the game runs.
    private static bool? isEditor;

    public static IEnumerator<Wait> WaitForFrames(int waitFrames)
    {
        for (var i = 0; i < waitFrames; i++)
            yield return Yielders.EndOfFrame;
    }

    public static IEnumerator<Wait> WaitForSecondsRealTime(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
            yield return Wait.NextFrame;
    }

    /// <summary>The world box around the meshes on an object and its active descendants.</summary>
    public static Bounds CalculateObjectBounds(SceneObject target) =>
        CalculateObjectBounds(target.GetAllInChildren<MeshRenderer>());

    /// <summary>For meshes that bend. The engine draws those with the same renderer as rigid ones.</summary>
    public static Bounds CalculateObjectBoundsSR(SceneObject target) => CalculateObjectBounds(target);

    public static Bounds CalculateObjectBounds(IEnumerable<Renderer?>? renderers) => (renderers ?? [])
        .Where(renderer => renderer.Exists())
        .Select(renderer => renderer!.Bounds)
        .SkipWhile(bounds => bounds == default)
        .DefaultIfEmpty()
        .Aggregate((total, bounds) => total.Including(bounds));

    /// <summary>Puts a material back in the render queue that its "_Mode" calls for.</summary>
    public static void setBackStandardShaderRenderQueue(Material material)
    {
        if (!material.HasProperty("_Mode"))
            return;

        material.RenderQueue = ModeIs(1f) || ModeIs(3f) ? Material.TransparentQueue
            : ModeIs(2f) ? Material.CutoutQueue
            : Material.OpaqueQueue;

        bool ModeIs(float mode) => MathF.Abs(material.GetFloat("_Mode") - mode) < 0.1f;
    }

    public static Mesh CreateMeshCopy(Mesh mesh) => mesh.Copy();

    public static void SetMeshColors(Mesh mesh, Color color) =>
        mesh.Colors = [.. Enumerable.Repeat(color, mesh.VertexCount)];

    /// <summary>An upright quad, a tenth of the given size, centred on the origin.</summary>
    public static Mesh PrepareMesh(int width, int height)
    {
        Vector2[] uvs = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)];
        var size = new Vector2(width, height) / 10f;
        var mesh = new Mesh
        {
            Name = $"plane{width}x{height}",
            Positions = [.. uvs.Select(uv => new Vector3((uv - new Vector2(0.5f)) * size, 0f))],
            Uvs = uvs,
            Indices = [0, 2, 1, 2, 3, 1],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    public static Texture ResizeTexture(Texture texture, int width, int height) =>
        Texture.Paint(width, height, uv => texture.Sample(uv).WithAlpha(1f));

    public static void DrawBounds(Bounds bounds, Color color) => DebugLines.DrawBox(bounds, Matrix4x4.Identity, color);

    public static void DrawRect(Rect rect, Color color, float depth) =>
        DrawBounds(new Bounds(new Vector3(rect.Min, depth), new Vector3(rect.Max, depth)), color);

    public static Camera? GetCameraWithTag(string tag) =>
        Stage.FindComponents<Camera>().Find(camera => camera.IsActive && camera.SceneObject.Tag == tag);

    /// <summary>The pointer's world x and y, one unit in front of the camera.</summary>
    public static Vector3 TranslatePointerPosition(Camera camera, Vector2 pointer) =>
        camera.ScreenToWorldPoint(new Vector3(pointer, 0f)) with { Z = camera.Transform.Position.Z + 1f };

    /// <summary>How much of the world an orthographic camera spans; -1 for any other.</summary>
    public static float ScreenWorldWidth(Camera? camera)
    {
        if (!camera.Exists())
            Log.Warning("Camera is null");
        return camera.OrNull() is { Orthographic: true } flat ? 2f * flat.OrthographicSize * flat.Aspect : -1f;
    }

    public static void ResetTransform(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) =
        (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void MoveToLayer(Transform root, int layer) => root.SceneObject.SetLayerInChildren(layer);

    public static T GetOrAddComponent<T>(SceneObject target)
        where T : Component, new() => target.GetOrAdd<T>();

    public static bool HasComponentInChildren<T>(SceneObject target)
        where T : class => target.GetInChildren<T>() is not null;

    public static List<T> GetComponentsInChildrenAndParent<T>(Transform transform)
        where T : class => transform.GetAllInChildren<T>();

    /// <summary>Lists a component once for every level between it and the transform.</summary>
    public static List<T> GetComponentsInChildrenRecursively<T>(Transform transform)
        where T : class =>
        [.. transform.GetAllInChildren<T>(), .. transform.Children.SelectMany(GetComponentsInChildrenRecursively<T>)];

    /// <summary>Copies the shape; a round collider keeps the centre that the target gave it.</summary>
    public static void CopyColliderToObject(Collider source, SceneObject target)
    {
        switch (source)
        {
            case BoxCollider box:
                var boxCopy = target.GetOrAdd<BoxCollider>();
                (boxCopy.Center, boxCopy.Size) = (box.Center, box.Size);
                break;
            case SphereCollider sphere:
                target.GetOrAdd<SphereCollider>().Radius = sphere.Radius;
                break;
            case CapsuleCollider capsule:
                var copy = target.GetOrAdd<CapsuleCollider>();
                (copy.Radius, copy.Height) = (capsule.Radius, capsule.Height);
                break;
            default:
                Log.Error("Unsupported collider type");
                break;
        }
    }

    /// <summary>True on the systems that content is authored on, whether or not it is being authored now.</summary>
    public static bool IsInEditor() => isEditor ??= Device.Current.SystemName is "Windows" or "macOS";

    public static bool IsLoMemory(int memory) => Device.Current.MemoryMegabytes is > 0 and var size && memory >= size;

    public static bool IsScreenHD() => ScreenExceeds(768, 1024);

    public static bool IsScreenBig() => ScreenExceeds(700, 1000);

    public static int GetiOSVersion() => Device.Current.SystemVersion.Replace("iPhone OS ", "")
        is [>= '0' and <= '9' and var digit, ..] ? digit - '0' : -1;

    public static int TimeStamp() => (int)(Time.LocalNow - DateTime.UnixEpoch.ToLocalTime()).TotalSeconds;

    public static int CreateUniqueId() => TimeStamp() + RandomSource.Shared.Range(0, 1_000_000);

    /// <summary>Edges count as inside, and an axis of negative size accepts everything.</summary>
    public static bool Contains(Rect rect, Vector2 point) =>
        (rect.Width < 0f || (point.X >= rect.Min.X && point.X <= rect.Max.X))
        && (rect.Height < 0f || (point.Y >= rect.Min.Y && point.Y <= rect.Max.Y));

    public static int Sign(float value, int defaultWhenZero = 1) => value > 0f ? 1 : value < 0f ? -1 : defaultWhenZero;

    public static int BoolToInt(bool value) => value ? 1 : 0;

    public static bool IntToBool(int value) => value != 0;

    /// <summary>The shortest text that reads back as the same float, so that a colour survives the round trip.</summary>
    public static string ColorToString(Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"{color.R}{separator}{color.G}{separator}{color.B}");

    /// <summary>Reads what <see cref="ColorToString"/> wrote; anything else is white.</summary>
    public static Color ColorFromString(string serial) => serial.Split(separator) is [var red, var green, var blue, ..]
        && float.TryParse(red, NumberStyles.Float, CultureInfo.InvariantCulture, out var r)
        && float.TryParse(green, NumberStyles.Float, CultureInfo.InvariantCulture, out var g)
        && float.TryParse(blue, NumberStyles.Float, CultureInfo.InvariantCulture, out var b)
        ? new Color(r, g, b)
        : Color.White;

    /// <summary>Breaks a text into lines at spaces, and inside a word only where that is longer than a line.</summary>
    public static string Wrap(string text, int width)
    {
        if (text.Length <= width || width < 1)
            return text;

        var lines = new StringBuilder();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var cut = rest.Length <= width ? rest.Length
                : rest[..width].LastIndexOf(' ') is > 0 and var space ? space
                : width;
            lines.Append(rest[..cut]).Append('\n');
            rest = rest[cut..].TrimStart(' ');
        }

        return lines.ToString();
    }

    /// <summary>Texts are decoded without their byte-order mark, so there is never one left to strip.</summary>
    public static string StripBOM(string input) => input;

    private static bool ScreenExceeds(int shortSide, int longSide) =>
        Math.Min(Display.Width, Display.Height) > shortSide && Math.Max(Display.Width, Display.Height) > longSide;
}
