namespace Brisklane.Engine.Routines;

/// <summary>Scaled, real and calendar time, all from the host's clock. Durations are in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A frame that took longer moves the game by only this much.</summary>
    public const float LongestFrame = 0.2f;

    /// <summary>How fast scaled time runs from the next frame on. At 0 frames run and steps do not.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value > 0f ? value : 0f;
    }

    /// <summary>The scaled length of this frame; inside a step, <see cref="Step"/>.</summary>
    public static float Delta => Clock.InStep ? Step : Clock.Delta;

    /// <summary>The real length of this frame, not capped.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time at this frame, or at this step.</summary>
    public static float Now => (float)(Clock.InStep ? Clock.Stepped : Clock.Scaled);

    /// <summary>Real time since start-up, as it was when this frame began.</summary>
    public static float UnscaledNow => (float)Clock.Unscaled;

    /// <summary>Real time since start-up, at this very moment.</summary>
    public static float RealNow => (float)Clock.Real;

    public static int FrameCount => Clock.FrameCount;

    public static bool InStep => Clock.InStep;

    /// <summary>How far this frame lies between the last step and the next, for interpolating poses.</summary>
    public static float StepFraction => Clock.StepFraction;

    /// <summary>Calendar time, which the player can set forward or back.</summary>
    public static DateTime UtcNow => World.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow =>
        DateTime.SpecifyKind(World.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    private static FrameClock Clock => World.Current.Clock;
}
