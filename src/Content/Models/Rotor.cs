using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Models;

/// <summary>A part of a building that turns about its own origin, and carries its riders round.</summary>
public sealed class Rotor(Shape shape, Vector3 pivot, Vector3 degreesPerSecond, params Rotor[] riders)
{
    private readonly Mesh mesh = shape.ToMesh();

    public void AddTo(SceneObject parent)
    {
        var part = parent.AddChild("Rotor", pivot);
        part.Add(new MeshRenderer { Mesh = mesh, Material = Material.Default });
        part.Add(new Turning { DegreesPerSecond = degreesPerSecond });
        foreach (var rider in riders)
            rider.AddTo(part);
    }
}
