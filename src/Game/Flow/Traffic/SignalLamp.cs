using Brisklane.Engine.Graphics;

namespace HCTraffic;

/// <summary>Shows a lit lens for as long as its light burns.</summary>
public sealed class SignalLamp : Component
{
    public Light source = null!;
    public SceneObject litLens = null!;

    protected override void OnLateFrame() => litLens.SetActive(source.Intensity > 0f);
}
