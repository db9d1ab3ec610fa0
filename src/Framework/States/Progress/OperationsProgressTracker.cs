namespace Maltrove.States;

/// <summary>
/// Folds nested operations into one progress: an operation that starts inside another becomes a share of it.
/// </summary>
public sealed class OperationsProgressTracker(Action<float> rootChangedProgressTo, Action rootCompleted)
{
    private CumulativeProgress? rootProgress;
    private float nextSuboperationMagnitude;

    /// <summary>Zero while no operation runs.</summary>
    public float Progress => rootProgress?.Progress ?? 0;

    /// <summary>The share that the next nested operation takes. Reading it uses it up.</summary>
    public float NextSuboperationMagnitude
    {
        get
        {
            if (nextSuboperationMagnitude <= 0)
                Log.Warning("Next suboperation magnitude was not set! Progress won't be viewed properly!");

            return Interlocked.Exchange(ref nextSuboperationMagnitude, 0);
        }

        set
        {
            if (nextSuboperationMagnitude > 0)
                Log.Warning("Previous value of \"NextSuboperationMagnitude\" was not consumed!");

            nextSuboperationMagnitude = value;
        }
    }

    public CumulativeProgress RegisterOperation()
    {
        if (rootProgress is not null)
            return (rootProgress.DeepestSubprogress ?? rootProgress).StartSubprogress(NextSuboperationMagnitude);

        rootProgress = new CumulativeProgress();
        rootProgress.ChangedTo += rootChangedProgressTo;
        rootProgress.Completed += rootCompleted;
        return rootProgress;
    }

    public void UnregisterOperation(CumulativeProgress progress)
    {
        if (progress != rootProgress)
        {
            progress.ParentProgress?.FinishSubprogress();
            return;
        }

        progress.ChangedTo -= rootChangedProgressTo;
        progress.Completed -= rootCompleted;
        rootProgress = null;
    }
}
