using Brisklane.Engine.Canvas;

namespace Maltrove.UI.Configuration;

/// <summary>How one canvas is drawn and scaled.</summary>
public sealed class CanvasConfiguration
{
    public string name = "";
    public float referenceResolutionWidth = 1920;
    public float referenceResolutionHeight = 1080;
    public RenderMode renderMode = RenderMode.Camera;
    public ScreenMatchMode screenMatchMode;

    /// <summary>0 scales with the screen's width, 1 with its height.</summary>
    public float matchWidthOrHeight = 1;

    public float referencePixelsPerUnit = 100;

    /// <summary>The canvas receives pointer input.</summary>
    public bool graphicRaycaster = true;

    public CanvasConfiguration()
    {
    }

    public CanvasConfiguration(string name) => this.name = name;
}
