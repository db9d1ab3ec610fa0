using Brisklane.Engine.Graphics;

namespace Collectibles;

/// <summary>Measures models that stand on the ground.</summary>
internal static class ModelBounds
{
    extension(Bounds bounds)
    {
        /// <summary>The middle of the box's underside.</summary>
        public Vector3 Base => bounds.Center with { Y = bounds.Min.Y };
    }

    public static Bounds Of(List<Renderer> renderers) => renderers.Count == 0
        ? default
        : renderers.Select(each => each.Bounds).Aggregate((all, box) => all.Including(box));
}
