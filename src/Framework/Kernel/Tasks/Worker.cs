using Brisklane.Engine.Platform;

namespace Maltrove.Worker;

/// <summary>Runs tasks strictly one after another, dropping those that would only undo each other.</summary>
public sealed class Worker<T>
    where T : Task
{
    private readonly Semaphore semaphore = new();
    private readonly ManagedQueue<T> tasks = new();
    private IEnumerator<Wait>? processingRoutine;

    /// <summary>Raised for a task that was tidied out of the queue. It was neither executed nor aborted.</summary>
    public event Action<T>? TaskDropped;

    public LinkedList<T> Tasks => tasks.List;

    public int LockDepth => semaphore.Value;

    public bool IsLocked => semaphore.IsLocked;

    public T? CurrentTask { get; private set; }

    /// <summary>Queues the task, unless it is queued already or only repeats the one that is running.</summary>
    public bool RegisterTask(T task)
    {
        if (tasks.Count == 0 && CurrentTask is not null && CurrentTask.IsTheSameAs(task))
            return false;

        if (tasks.Contains(task))
        {
            Log.Error("Task already registered!");
            return false;
        }

        tasks.Enqueue(task);
        TryRunTasks();
        return true;
    }

    public void RemoveTask(Predicate<T> predicate) => tasks.RemoveAllMatching(predicate);

    public void ClearTasks() => tasks.Clear();

    /// <summary>Holds back the queued tasks. The running one goes on.</summary>
    public void Lock() => semaphore.Raise();

    public void Unlock()
    {
        var wasLocked = IsLocked;
        semaphore.Release();
        if (wasLocked)
            TryRunTasks();
    }

    private void TryRunTasks()
    {
        if (IsLocked || processingRoutine is not null)
            return;

        processingRoutine = ProcessTasks();
        Core.FrameHost.StartRoutine(processingRoutine);
    }

    private IEnumerator<Wait> ProcessTasks()
    {
        // Even when a listener throws, the next request must be able to start another routine.
        try
        {
            while (tasks.Count > 0)
            {
                while (IsLocked)
                    yield return Wait.NextFrame;

                if (TakeNextTask() is not { } task)
                    break;

                if (TryStart(task))
                {
                    while (!task.IsFinished)
                        yield return Wait.NextFrame;
                }

                CurrentTask = null;
            }
        }
        finally
        {
            processingRoutine = null;
        }
    }

    private static bool TryStart(T task)
    {
        try
        {
            if (!task.IsValidTask())
            {
                task.Abort();
                return false;
            }

            task.Execute();
            return true;
        }
        catch (Exception failure)
        {
            // It would end the routine, and leave the tasks behind this one waiting.
            task.Fail();
            EngineLog.Exception(failure, $"Task '{task}'");
            return false;
        }
    }

    private T? TakeNextTask()
    {
        DropPairs(static first => first.Next?.Value.WouldCancel(first.Value) == true);
        DropPairs(static first => first.Next?.Next?.Value.IsTheSameAs(first.Value) == true);
        return CurrentTask = tasks.Count > 0 ? tasks.Dequeue() : null;
    }

    private void DropPairs(Predicate<LinkedListNode<T>> startsNeedlessPair)
    {
        for (var node = Tasks.First; node is not null;)
        {
            if (!startsNeedlessPair(node))
            {
                node = node.Next;
                continue;
            }

            var second = node.Next!;
            Tasks.Remove(node);
            Tasks.Remove(second);
            TaskDropped?.Invoke(node.Value);
            TaskDropped?.Invoke(second.Value);
            node = Tasks.First;
        }
    }
}
