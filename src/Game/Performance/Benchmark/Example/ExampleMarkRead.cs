using Brisklane.Engine.Canvas;

namespace Benchmarking.Example;

/// <summary>Appends a parameter's stored mark to the label on its object.</summary>
public sealed class ExampleMarkRead : Component
{
    public string _parameterID = "";

    protected override void OnWake()
    {
        ResultSaver.ReadRecord(_parameterID, out string mark);
        Get<TextLabel>()?.Text += mark;
    }
}
