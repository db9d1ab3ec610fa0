namespace Brisklane.Engine.Routines;

/// <summary>What a routine yields. A wait holds no state of its own, so one can be kept and shared.</summary>
public abstract class Wait
{
    private protected Wait()
    {
    }

    public static Wait NextFrame { get; } = new PhaseWait(RoutinePhase.Frame);

    /// <summary>After this frame is drawn; from there, after the next.</summary>
    public static Wait EndOfFrame { get; } = new PhaseWait(RoutinePhase.EndOfFrame);

    /// <summary>After the next physics step.</summary>
    public static Wait Step { get; } = new PhaseWait(RoutinePhase.Step);

    internal virtual RoutinePhase Phase => RoutinePhase.Frame;

    /// <summary>True when yielding this need not pause the routine at all.</summary>
    internal virtual bool IsAlreadyOver => false;

    /// <summary>Scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new TimedWait(seconds, scaled: true);

    /// <summary>Real time, which also passes while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new TimedWait(seconds, scaled: false);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until the task has ended, in whichever way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs another body as part of this routine, with no frame lost going in or out.</summary>
    public static Wait For(IEnumerator<Wait> body) => new NestedWait(body);

    internal abstract bool IsOver(Routine routine);

    internal sealed class NestedWait(IEnumerator<Wait> body) : Wait
    {
        public IEnumerator<Wait> Body => body;

        internal override bool IsOver(Routine routine) => true;
    }

    private sealed class PhaseWait(RoutinePhase phase) : Wait
    {
        internal override RoutinePhase Phase => phase;

        internal override bool IsOver(Routine routine) => true;
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override bool IsOver(Routine routine) => condition();
    }

    private sealed class TimedWait(float seconds, bool scaled) : Wait
    {
        internal override bool IsOver(Routine routine) =>
            (scaled ? routine.ScaledWaited : routine.RealWaited) >= seconds - FrameClock.Tolerance;
    }
}
