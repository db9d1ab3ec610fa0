using Brisklane.Engine.Canvas;
using Maltrove.UI.Configuration;

namespace Maltrove.UI;

/// <summary>
/// Lets a canvas cover the whole screen while the rectangle that holds its windows keeps to the safe area.
/// </summary>
internal sealed class SafeAreaFitter(
    CanvasScaler scaler, LayoutRect windowsRoot, CanvasConfiguration configuration, UIConfigNode node) : ScreenFitter
{
    protected override void Fit()
    {
        var area = SafeArea.Of(configuration, node);
        var reference = new Vector2(configuration.referenceResolutionWidth, configuration.referenceResolutionHeight);
        scaler.ReferenceResolution = reference + area.Enlargement;
        windowsRoot.OffsetMin = new Vector2(area.Left, area.Bottom);
        windowsRoot.OffsetMax = -new Vector2(area.Right, area.Top);
        windowsRoot.Canvas?.Fit();
    }
}
