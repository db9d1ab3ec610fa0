using System.Globalization;
using Brisklane.Engine.Canvas;

namespace Benchmarking.Example;

/// <summary>Appends a parameter's stored value to the label on its object.</summary>
public sealed class ExampleResultRead : Component
{
    public string _parameterID = "";

    protected override void OnWake()
    {
        ResultSaver.ReadRecord(_parameterID, out float value);
        Get<TextLabel>()?.Text += value.ToString(CultureInfo.InvariantCulture);
    }
}
