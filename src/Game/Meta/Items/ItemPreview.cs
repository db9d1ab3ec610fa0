using Brisklane.Engine.Graphics;

namespace Collectibles;

/// <summary>Sits on the root of an item's model, and fits the model into a shop card.</summary>
public sealed class ItemPreview : Component
{
    /// <summary>The model's box with its root at the origin and at scale one.</summary>
    public Bounds bounds;

    public List<Renderer> renderers = [];

    public Bounds ItemBounds => bounds;

    /// <summary>Scales the model to fit an area of the parent, and stands it on the parent's origin.</summary>
    public void UpdatePresentation(float maxSize_x, float maxSize_y)
    {
        var (width, height) = (MathF.Max(bounds.Size.X, bounds.Size.Z), bounds.Size.Y);
        var factor = width / height > maxSize_x / maxSize_y ? maxSize_x / width : maxSize_y / height;
        Transform.LocalScale *= factor;
        Transform.LocalPosition = -bounds.Base * factor;
    }

    /// <summary>Measures the model, for authoring.</summary>
    public void CalculateSize()
    {
        renderers = GetAllInChildren<Renderer>(includeInactive: true);
        bounds = ModelBounds.Of(renderers);
    }
}
