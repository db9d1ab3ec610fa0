namespace Brisklane.Engine.Graphics;

/// <summary>The run of a mesh's indices that one material slot draws.</summary>
public readonly record struct MeshPart(int Start, int Count);
