namespace Maltrove.Worker;

/// <summary>A piece of work that a worker starts, and that ends itself then or frames later.</summary>
public abstract class Task
{
    public enum State
    {
        Idle,
        Running,
        Succeded,
        Failed,
        Aborted,
    }

    public State CurrentState { get; private set; }

    public bool IsFinished => CurrentState > State.Running;

    public virtual void Execute() => CurrentState = State.Running;

    public virtual void Abort() => CurrentState = State.Aborted;

    /// <summary>Whether the task still makes sense when its turn comes.</summary>
    public virtual bool IsValidTask() => true;

    /// <summary>Whether this task, queued directly after <paramref name="other"/>, undoes it.</summary>
    public abstract bool WouldCancel(Task other);

    public abstract bool IsTheSameAs(Task other);

    public void Success() => CurrentState = State.Succeded;

    public void Fail() => CurrentState = State.Failed;
}
