using Brisklane.Engine.Graphics;

namespace Tollgrove;

/// <summary>Lets the renderer merge every mesh below its object.</summary>
public sealed class StaticBatching : Component
{
    protected override void OnStart() => GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.IsStatic = true);
}
