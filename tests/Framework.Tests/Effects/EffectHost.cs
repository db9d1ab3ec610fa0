using Brisklane.Engine.Canvas;
using Maltrove.Effects;
using Maltrove.Effects.Internal;

namespace Brisklane.Framework.Tests.Effects;

/// <summary>
/// A rectangle to animate, on a clock of eight frames a second, so that linear effects move in exact steps.
/// </summary>
internal sealed class EffectHost : IDisposable
{
    public const float Frame = 0.125f;

    public EffectHost()
    {
        Framework = new CoreHost().Start();
        Framework.Host.FrameSeconds = Frame;
        Framework.RunFrames();
        Rect = new LayoutRect();
        Group = new SceneObject("Target", null, Rect).Add(new CanvasGroup());
    }

    public static EffectorData Fade => new AlphaEffectorData { StartAlpha = 0, EndAlpha = 1 };

    public CoreHost Framework { get; }

    public LayoutRect Rect { get; }

    public CanvasGroup Group { get; }

    /// <summary>A linear effect of four frames.</summary>
    public Effect Add(EffectorData effector, ControlMode mode = ControlMode.Independent, Component? on = null) =>
        (on ?? Rect).SceneObject.Add(new Effect
        {
            controlMode = mode,
            durationTime = 4 * Frame,
            data = { mainEffectCurve = Curve.Linear(0, 0, 1, 1), effectorData = [effector], behaviour = [new()] },
        });

    /// <summary>The alpha now and after each further frame.</summary>
    public List<float> Alphas(int count)
    {
        List<float> seen = [];
        for (var i = 0; i < count; i++)
        {
            Framework.RunFrames(i == 0 ? 0 : 1);
            seen.Add(MathF.Round(Group.Alpha, 4));
        }

        return seen;
    }

    public void Dispose() => Framework.Dispose();
}
