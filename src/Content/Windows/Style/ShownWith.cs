using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Style;

/// <summary>
/// Draws the graphic on its object only while another object is active, as a plate follows its title.
/// </summary>
public sealed class ShownWith : Component
{
    public SceneObject Leader = null!;

    protected override void OnLateFrame() => Get<Graphic>()?.Enabled = Leader.ActiveSelf;
}
