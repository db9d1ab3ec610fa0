/*
 * Keeps a car body's parts, paint and original materials, so that a material swap made elsewhere
 * can be undone. Init must run while the original materials are still on, as its only backup is
 * taken then; ChangeColor and SwitchMaterialsToInvisible both lead to it. RestoreMaterials and
 * Blink act only while InvisibleMaterialWasChanged is set.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;

namespace HCTraffic;

/// <summary>One of the bodies that an authoring tool can give a traffic car.</summary>
public sealed class TrafficModel : Component
{
    public TrafficWheels Steering = new();
    public Collider MainCollider = null!;
    public Renderer bodyRenderer = null!;
    public int colorMaterialIndex;
    public float flaresIntensity = 1f;
    public Flare[] BlinkersLeft = [];
    public Flare[] BlinkersRight = [];

    /// <summary>Set by whoever swaps the materials, so that they can be restored.</summary>
    public bool InvisibleMaterialWasChanged;

    private readonly PropertyBlock paint = new();
    /// <summary>
    /// Null until Init has run, which is what Initialized tests.
    /// </summary>
    private List<(Renderer Renderer, List<Material> Materials)>? backups;

    public bool Initialized => backups is not null;

    public int Layer
    {
        get => MainCollider.SceneObject.Layer;
        set => MainCollider.SceneObject.Layer = value;
    }

    /// <summary>Remembers the materials and hides the model, once.</summary>
    public void Init()
    {
        if (Initialized)
            return;

        backups = [.. GetAllInChildren<Renderer>().Select(renderer => (renderer, renderer.Materials.ToList()))];
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// The first call also hides the model, through Init; later calls only repaint.
    /// </summary>
    public void ChangeColor(Color color)
    {
        paint.SetColor(PropertyId.Color, color);
        bodyRenderer.SetOverrides(paint, colorMaterialIndex);
        Init();
    }

    /// <summary>
    /// Swaps no material itself: it only makes sure that the backup exists.
    /// </summary>
    public void SwitchMaterialsToInvisible() => Init();

    public void RestoreMaterials()
    {
        if (!InvisibleMaterialWasChanged)
            return;

        backups?.ForEach(backup => backup.Renderer.Materials = [.. backup.Materials]);
        // Lays the last chosen colour over the restored materials.
        bodyRenderer.SetOverrides(paint, colorMaterialIndex);
        InvisibleMaterialWasChanged = false;
    }

    public void Blink(bool hideAfterwards)
    {
        if (InvisibleMaterialWasChanged && SceneObject.IsLive)
            StartRoutine(Blinking(hideAfterwards));
    }

    private IEnumerator<Wait> Blinking(bool hideAfterwards)
    {
        yield return Wait.NextFrame;
        // Hides the whole car that holds this model, after one frame's wait.
        if (hideAfterwards)
            GetInParent<SplineObject>()?.Hide();
    }
}
