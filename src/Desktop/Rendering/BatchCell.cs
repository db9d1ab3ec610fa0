using Brisklane.Engine.Graphics;

namespace Brisklane.Desktop.Rendering;

/// <summary>The triangles of a batch that lie close together, and are culled together.</summary>
/// <param name="Groups">The same triangles by the way they face, one run after the other.</param>
internal readonly record struct BatchCell(MeshPart Part, Bounds Bounds, FacingGroup[] Groups);
