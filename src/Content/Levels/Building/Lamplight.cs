using Brisklane.Engine.Graphics;

namespace Brisklane.Content.Levels.Building;

/// <summary>
/// Shows the pools of light under the street lamps only under an evening sky. The sky is asked because a level may be
/// played in another look than its own.
/// </summary>
internal sealed class Lamplight : Component
{
    public MeshRenderer Pools = null!;

    protected override void OnFrame() => Pools.Enabled = Atmosphere.Current.Sky.Lamps >= 1;
}
