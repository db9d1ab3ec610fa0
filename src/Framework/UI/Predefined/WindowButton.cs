using Brisklane.Engine.Canvas;

namespace Maltrove.UI.PredefinedWindows;

/// <summary>One button of a dialog and its caption.</summary>
public sealed class WindowButton
{
    public Selectable button = null!;
    public Label label = null!;
}
