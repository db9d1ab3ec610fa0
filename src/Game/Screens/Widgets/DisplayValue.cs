using System.Globalization;
using Brisklane.Engine.Canvas;

namespace Tollgrove.UI;

/// <summary>Writes the value of a bound event into the label on its object.</summary>
public sealed class DisplayValue : Component
{
    public string floatFormat = "F2";

    private TextLabel? textComponent;

    public void SetIntValue(int value) => SetStringValue(value.ToString(CultureInfo.InvariantCulture));

    public void SetFloatValue(float value) => SetStringValue(value.ToString(floatFormat, CultureInfo.InvariantCulture));

    public void SetStringValue(string value) => (textComponent ??= Get<TextLabel>())?.Text = value;
}
