using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>The triangles of a batch that lie close together, and are culled together.</summary>
internal readonly record struct BatchCell(MeshPart Part, Bounds Bounds);
