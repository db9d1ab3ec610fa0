using Brisklane.Engine.Graphics;

namespace Performance.Functionalities;

/// <summary>Has the camera on its object draw a plain colour in place of the sky, where a rule says so.</summary>
public sealed class DisableSkyboxOnDevices : ChangeParametersOnTargetPerformanceBaseClass
{
    protected override void ChangeParameters(PerformanceFunctionality changed) =>
        Get<Camera>()?.ClearMode = isFunctionalityDisabled ? ClearMode.SolidColor : ClearMode.Sky;
}
