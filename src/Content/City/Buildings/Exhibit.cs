using Brisklane.Content.Models;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.City.Buildings;

/// <summary>The model of one state of one plot, which the city and the shop's cards share.</summary>
internal sealed class Exhibit(Shape body, params Rotor[] rotors)
{
    // The buildings' own, so that a change to one of them does not merge the whole landscape again.
    private static readonly Material Paint = new(Shaders.Standard) { Name = "City buildings" };

    private readonly Mesh mesh = body.Clip(Vector3.Up, -Trimmings.Kerb).ToMesh();

    /// <summary>Returns the renderer of what stands still.</summary>
    public MeshRenderer AddTo(SceneObject parent)
    {
        foreach (var rotor in rotors)
            rotor.AddTo(parent);
        return parent.Add(new MeshRenderer { Mesh = mesh, Material = Paint });
    }
}
