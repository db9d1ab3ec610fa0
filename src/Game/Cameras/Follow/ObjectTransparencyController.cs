using Brisklane.Engine.Graphics;
using Tollgrove;
using Tollgrove.Gameplay;

/// <summary>Turns some objects into a dark glass and back, by changing the materials that they share.</summary>
public sealed class ObjectTransparencyController : Component
{
    private static readonly Color defaultColorTransparent = new(0f, 0f, 0f, 0.3f);

    /// <summary>A material with this property has its main colour remembered.</summary>
    public string colorPropertyName = "_Color";

    private List<(Material Material, string Shader, Color Color)> materials = [];
    private GameManagerHook? hook;

    public bool currentTransparencyState { get; private set; }

    public static void AddMaterialsToList(IEnumerable<Material?> materials, List<Material> list) =>
        list.AddRange([.. materials.OfType<Material>().Except(list)]);

    public void Init(IEnumerable<SceneObject> objects)
    {
        // The new objects may share materials with the old, which must not be remembered as see-through.
        SetTransparency(false);

        List<Material> found = [];
        foreach (var renderer in objects.SelectMany(each => each.GetAllInChildren<Renderer>()))
            AddMaterialsToList(renderer.Materials, found);
        materials = found.ConvertAll(material =>
            (material, material.Shader, material.HasProperty(colorPropertyName) ? material.Color : default));
    }

    public void SetTransparency(bool transparencyState)
    {
        if (transparencyState == currentTransparencyState || materials.Count == 0)
            return;

        currentTransparencyState = transparencyState;
        foreach (var (material, shader, color) in materials)
        {
            (material.Shader, material.Color) =
                transparencyState ? (Shaders.Transparent, defaultColorTransparent) : (shader, color);
            if (!transparencyState)
                Util.setBackStandardShaderRenderQueue(material);
        }
    }

    protected override void OnWake() => hook = new GameManagerHook(
        manager => manager.GameFinished += Forget, manager => manager.GameFinished -= Forget);

    protected override void OnDestroy()
    {
        hook?.Remove();
        Forget();
    }

    private void Forget() => Init([]);
}
