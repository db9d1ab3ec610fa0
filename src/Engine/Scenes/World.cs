using System.Runtime.CompilerServices;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Scenes;

/// <summary>
/// Everything that the engine holds for one run, and the frame loop over it. A host creates and drives it.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly List<EngineSystem> systems = [];
    private readonly List<(EngineObject Target, double Time)> doomed = [];
    private readonly MainThreadContext mainThread = new();
    private bool quitRaised;

    /// <summary>Becomes the <see cref="Current"/> world.</summary>
    public World(IHost host, int seed)
    {
        Host = host;
        Clock = new FrameClock(host.Clock);
        Random = new RandomSource(seed);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No host has created a world.");

    public static bool HasCurrent => current is not null;

    public IHost Host { get; }

    /// <summary>The rate that the host should hold; 0 or less leaves it to the display.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>The game has asked to end; the host answers with <see cref="RaiseQuit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    public bool IsPaused { get; private set; }

    internal FrameClock Clock { get; }

    internal RandomSource Random { get; }

    internal StageState Stage { get; } = new();

    internal ComponentSchedule Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    public T System<T>()
        where T : EngineSystem, new()
    {
        // Each system is made here, so it is of the very type asked for. Comparing types spares the general cast,
        // which in code shared by all reference types is a call for every system passed, and physics asks per query.
        foreach (var system in systems)
        {
            if (system.GetType() == typeof(T))
                return Unsafe.As<T>(system);
        }

        var created = new T();
        systems.Add(created);
        return created;
    }

    /// <summary>Queues work for the start of the next frame. Safe from any thread.</summary>
    public void Post(Action work) => mainThread.Post(static state => ((Action)state!)(), work);

    /// <summary>
    /// Runs game code outside a frame, such as start-up, so that its awaits continue on the main thread.
    /// </summary>
    public void Run(Action work)
    {
        using var scope = mainThread.Enter();
        work();
    }

    /// <summary>Runs one frame, for as much time as the host's clock has moved since the last.</summary>
    public void RunFrame(Action? draw = null)
    {
        using var scope = mainThread.Enter();
        Clock.BeginFrame();
        System<InputSystem>().Dispatch();
        mainThread.RunPosted();
        Stage.RunOperations();

        while (Clock.TryBeginStep())
        {
            ForSystems(static system => system.BeforeStep());
            Components.RunStep();
            ForSystems(static system => system.Step());
            Routines.Resume(RoutinePhase.Step);
        }

        ForSystems(static system => system.BeforeFrame());
        Components.RunFrame();
        Routines.Resume(RoutinePhase.Frame);
        Components.RunLateFrame();
        ForSystems(static system => system.AfterFrame());
        draw?.Invoke();
        ForSystems(static system => system.AfterDraw());
        Routines.Resume(RoutinePhase.EndOfFrame);
        DestroyDoomed();
    }

    /// <summary>
    /// Tells the game that it goes to the background or returns, and writes the store on the way out.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Broadcast(Callback.ApplicationPause, paused);
        if (paused)
            Host.Store.Flush();
    }

    public void SetFocused(bool focused) => Broadcast(Callback.ApplicationFocus, focused);

    /// <summary>Tells the game, once, that the application ends, and writes the store.</summary>
    public void RaiseQuit()
    {
        if (quitRaised)
            return;

        quitRaised = true;
        Broadcast(Callback.ApplicationQuit);
        Host.Store.Flush();
    }

    /// <summary>
    /// Destroys every object. Without <see cref="RaiseQuit"/> first, nothing is written: that is a crash.
    /// </summary>
    public void Dispose()
    {
        if (current != this)
            return;

        using var scope = mainThread.Enter();
        while (Stage.Loaded.Count > 1)
            Scenes.Stage.Unload(Stage.Loaded[^1]);
        Stage.Persistent.Clear();
        ForSystems(static system => system.Shutdown());
        if (quitRaised)
            Host.Store.Flush();
        current = null;
    }

    internal void DestroyLater(EngineObject target, float delay) => doomed.Add((target, Clock.Scaled + delay));

    private void DestroyDoomed()
    {
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time > Clock.Scaled)
                doomed[kept++] = doomed[i];
            else
                EngineLog.Guard(static target => target.DestroyNow(), doomed[i].Target);
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private void ForSystems(Action<EngineSystem> turn)
    {
        for (var i = 0; i < systems.Count; i++)
            EngineLog.Guard(turn, systems[i]);
    }

    private void Broadcast(Callback callback, bool flag = false)
    {
        using var scope = mainThread.Enter();
        foreach (var component in Scenes.Stage.FindComponents<Component>().OrderBy(found => found.Traits.Order))
        {
            if (component.SceneObject.IsLive && !component.IsDestroyed)
                component.Call(callback, flag);
        }
    }
}
