/*
 * Parses typed limits into the slider and shows its starting limits in the fields. OnStart must
 * run first, as both setters use the slider it finds.
 */
using System.Globalization;
using Brisklane.Engine.Canvas;

namespace Tollgrove.UI;

/// <summary>Lets the limits of the slider on its object be typed into two fields.</summary>
public sealed class MinMaxSlider : Component
{
    public TextField minField = null!;
    public TextField maxField = null!;

    private Slider slider = null!;

    public void SetMinValue(string text) => slider.MinValue = Read(text, minField, slider.MinValue);

    public void SetMaxValue(string text) => slider.MaxValue = Read(text, maxField, slider.MaxValue);

    protected override void OnStart()
    {
        slider = Get<Slider>()!;
        Write(minField, slider.MinValue);
        Write(maxField, slider.MaxValue);
    }

    /// <summary>
    /// Limits are shown without decimals: 2.6 appears as 3, while the slider keeps 2.6.
    /// </summary>
    private static void Write(TextField field, float limit) =>
        field.Text = limit.ToString("F0", CultureInfo.InvariantCulture);

    private static float Read(string text, TextField field, float limit)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var typed))
            return typed;

        // Unreadable text is replaced by the current limit, which the slider then keeps.
        Write(field, limit);
        return limit;
    }
}
