using Brisklane.Engine.Canvas;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Driving;

/// <summary>Keeps a slider and its figure at the value that they tune, which a level load may change too.</summary>
internal sealed class LiveValue(Slider slider, DisplayValue figure, Func<float?> read) : Component
{
    private float shown = float.NaN;

    protected override void OnLateFrame()
    {
        if (read() is not { } value || value == shown)
            return;

        shown = value;
        slider.SetValueQuietly(shown);
        figure.SetFloatValue(shown);
    }
}
