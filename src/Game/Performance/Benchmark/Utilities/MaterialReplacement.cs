using Brisklane.Engine.Graphics;

namespace Benchmarking.Utilities;

/// <summary>Gives each mesh below it a copy of a material, so that no two of them can share a draw.</summary>
public sealed class MaterialReplacement : Component
{
    public Material _sourceMaterial = null!;

    protected override void OnWake()
    {
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
            renderer.Material = new Material(_sourceMaterial);
    }
}
