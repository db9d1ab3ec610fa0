using System.Collections.Concurrent;

namespace Maltrove.Utility;

/// <summary>Starts worker threads, and carries their results back to the main thread.</summary>
public static class ThreadUtility
{
    private static readonly ConcurrentQueue<Action> AwaitingCallbacks = new();
    private static bool wasDispatched;
    private static int mainThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static void SetMainThreadId() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Calls back at once on the main thread; from any other, in the main thread's next frame.</summary>
    public static void ExecuteOnMainThread(Action? callback)
    {
        if (callback is null)
            return;

        if (!IsMainThread)
        {
            AwaitingCallbacks.Enqueue(callback);
            return;
        }

        if (!wasDispatched)
        {
            Log.Warning(
                "The main thread dispatcher method was never called. Make sure that the method "
                + "ThreadUtility.InvokeAwaitingCallbacks is invoked, or that FrameHost service is installed for "
                + "Engine.");
        }

        callback();
    }

    /// <summary>
    /// Runs the callbacks queued so far. If one throws, those behind it stay queued for the next call.
    /// </summary>
    public static void InvokeAwaitingCallbacks()
    {
        wasDispatched = true;
        for (var left = AwaitingCallbacks.Count; left > 0 && AwaitingCallbacks.TryDequeue(out var callback); left--)
            callback();
    }

    /// <summary>Runs the method on a new thread, and then the callback on that thread, even after a failure.</summary>
    public static Thread RunMethodInThread(Action? targetMethod, Action? callback = null) =>
        StartThread(targetMethod?.Method.Name, targetMethod, callback);

    public static Thread RunMethodInThreadAsync(Func<Task>? targetMethod, Action? callback = null) =>
        StartThread(targetMethod?.Method.Name, targetMethod is null ? null : () => Await(targetMethod()), callback);

    private static Thread StartThread(string? name, Action? body, Action? callback)
    {
        var thread = new Thread(() => Run(name, body, callback)) { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }

    private static void Run(string? name, Action? body, Action? callback)
    {
        if (body is null)
        {
            Log.Error("Target method passed to the thread is null");
            return;
        }

        Log.InfoFormat("[Thread / {0}] Started", name);
        Log.InfoFormat("[Thread / {0}] Result: {1}", name, Attempt(name, body));
        if (callback is not null)
            Attempt(name, callback);
    }

    // An exception that escaped a thread would end the process.
    private static string Attempt(string? name, Action body)
    {
        try
        {
            body();
            return "Success";
        }
        catch (Exception failure) when (failure is ThreadInterruptedException or OperationCanceledException)
        {
            Log.Error("Thread aborted while executing " + name);
            return "Aborted";
        }
        catch (Exception failure)
        {
            Log.ErrorFormat("Exception while executing thread:\n{0}", failure);
            return "Unexpected error";
        }
    }

    private static void Await(Task task)
    {
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
            Log.Info("Async task cancelled.");
        }
    }
}
