using Brisklane.Engine.Platform;

namespace Quenfold.HyperCasual;

/// <summary>For tasks whose result nobody waits for.</summary>
internal static class UnawaitedTasks
{
    /// <summary>Lets the task run on, and logs what it throws in place of losing it.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
        }
    }
}
