namespace Brisklane.Content.Windows.Style;

/// <summary>Lets a piece of a window swell and settle, in real time, to draw the eye.</summary>
public sealed class Pulse : Component
{
    /// <summary>How much it grows, as a fraction of its size.</summary>
    public float Amount = 0.06f;

    public float Period = 1.1f;

    /// <summary>How far ahead of other pulses it runs, as a fraction of the period.</summary>
    public float Phase;

    protected override void OnFrame()
    {
        var swell = (1 - MathF.Cos((Time.UnscaledNow / Period + Phase) * MathF.Tau)) / 2;
        Transform.LocalScale = new(1 + Amount * swell);
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
