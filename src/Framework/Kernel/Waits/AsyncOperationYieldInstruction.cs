namespace Maltrove.Utility;

/// <summary>Waits for a scene operation, reporting its progress on the way.</summary>
public class AsyncOperationYieldInstruction : CustomWait
{
    private readonly SceneOperation? operation;
    private float lastProgress;

    public AsyncOperationYieldInstruction(SceneOperation? operation)
    {
        this.operation = operation;
        if (operation is null)
            Log.Error("AsyncOperation that is assigned in the constructor is null. This is not supported.");
    }

    public event Action<float>? ProgressChangedTo;

    public override bool KeepWaiting
    {
        get
        {
            if (operation is null)
            {
                Log.Error("AsyncOperation has to be set in the constructor of the AsyncOperationYieldInstruction.");
                return false;
            }

            if (!Scalar.Approximately(operation.Progress, lastProgress))
            {
                lastProgress = operation.Progress;
                ProgressChangedTo?.Invoke(lastProgress);
            }

            return !operation.IsDone;
        }
    }
}
