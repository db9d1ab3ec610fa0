using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Routines;

/// <summary>The running routines, resumed in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    /// <summary>Counts the calls of <see cref="Resume"/>, so that no wait ends in the pass that began it.</summary>
    public long Pass { get; private set; }

    public Routine Start(Component owner, IEnumerator<Wait> body, string? name)
    {
        var routine = new Routine(this, owner, body, name);
        if (!owner.Exists() || !owner.SceneObject.IsLive)
        {
            EngineLog.Error($"A routine cannot start on '{owner.Name}', which is not active.");
            routine.Stop();
            return routine;
        }

        owner.SceneObject.HasRunRoutines = true;
        routines.Add(routine);
        routine.Continue();
        return routine;
    }

    /// <summary>Stops the owner's routines: all of them, or those with the name or body.</summary>
    public void Stop(Component owner, string? name = null, IEnumerator<Wait>? body = null)
    {
        foreach (var routine in routines)
        {
            var matches = (name is null || routine.Name == name) && (body is null || routine.Body == body);
            if (routine.Owner == owner && matches)
                routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        Pass++;
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Poll(phase);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
