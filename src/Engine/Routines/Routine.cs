/*
 * Drives a stack of iterator bodies, the innermost on top, from one wait to the next. The
 * scheduler starts it with Continue and then polls it in each phase. Poll checks whether the wait
 * is due, and Continue advances the bodies until one yields a wait that is not yet over. A routine
 * that waits for another joins the other's waiters, to be resumed directly when it ends.
 */
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Routines;

/// <summary>A body that runs across frames. Another routine can yield it, to go on the moment it ends.</summary>
public sealed class Routine : Wait
{
    private readonly RoutineScheduler scheduler;
    private readonly FrameClock clock = World.Current.Clock;
    private readonly Stack<IEnumerator<Wait>> bodies = new(1);
    private Wait? wait;
    private (int Frame, long Pass, double Scaled, double Real) since;
    private List<Routine>? waiters;

    internal Routine(RoutineScheduler scheduler, Component owner, IEnumerator<Wait> body, string? name)
    {
        (this.scheduler, Owner, Body, Name) = (scheduler, owner, body, name);
        bodies.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal IEnumerator<Wait> Body { get; }

    internal string? Name { get; }

    internal double ScaledWaited => clock.Scaled - since.Scaled;

    internal double RealWaited => clock.Unscaled - since.Real;

    internal override bool IsAlreadyOver => !IsRunning;

    /// <summary>Leaves the body where it stands, undisposed, so that it can be started again.</summary>
    public void Stop() => IsRunning = false;

    internal override bool IsOver(Routine routine) => !IsRunning;

    /// <summary>Goes on if the wait belongs to this phase, began before it and is over.</summary>
    internal void Poll(RoutinePhase phase)
    {
        // A wait begun in this pass sits out the rest of it, and a Frame wait begun in frame 7,
        // even in one of its steps, ends in frame 8 at the earliest.
        var due = wait is not null && wait.Phase == phase && since.Pass < scheduler.Pass
            && (phase != RoutinePhase.Frame || since.Frame < clock.FrameCount);
        if (due)
            Continue(onlyIfOver: true);
    }

    internal void Continue(bool onlyIfOver = false)
    {
        try
        {
            if (onlyIfOver && !wait!.IsOver(this))
                return;

            wait = null;
            while (IsRunning && wait is null)
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception, Owner);
        }

        // Waiters are released at once only when the bodies have run out. A routine that was
        // stopped or threw keeps its bodies, so its waiters go on when a later Frame poll finds it
        // no longer running.
        if (bodies.Count == 0)
            ReleaseWaiters();
    }

    private void Advance()
    {
        var body = bodies.Peek();
        if (!body.MoveNext())
        {
            bodies.Pop();
            // Combining with the old value keeps a routine stopped if its body called Stop before
            // it ended.
            IsRunning &= bodies.Count > 0;
        }
        else if (body.Current is NestedWait nested)
        {
            bodies.Push(nested.Body);
        }
        else if (!body.Current.IsAlreadyOver)
        {
            wait = body.Current;
            since = (clock.FrameCount, scheduler.Pass, clock.Scaled, clock.Unscaled);
            if (wait is Routine other)
                (other.waiters ??= []).Add(this);
        }
    }

    private void ReleaseWaiters()
    {
        if (waiters is null)
            return;

        foreach (var waiter in waiters)
        {
            if (waiter.wait == this)
                waiter.Continue();
        }

        waiters = null;
    }
}
