using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>One part of a static renderer's mesh, as it stood when it was merged.</summary>
internal readonly record struct BatchSource(Mesh Mesh, int Version, MeshPart Part, Matrix4x4 Model);
