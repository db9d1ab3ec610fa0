using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Scenes;

/// <summary>A load or unload that takes place at the start of a later frame. A routine can wait for it.</summary>
public sealed class SceneOperation : Wait
{
    private readonly Func<bool> work;

    internal SceneOperation(Func<bool> work) => this.work = work;

    public event Action<SceneOperation>? Completed;

    /// <summary>A scene is built in one go, so this steps from 0 to 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    public bool IsDone { get; private set; }

    /// <summary>False when there was no such scene or its recipe threw.</summary>
    public bool Succeeded { get; private set; }

    internal override bool IsAlreadyOver => IsDone;

    internal override bool IsOver(Routine routine) => IsDone;

    internal void Run()
    {
        Succeeded = work();
        IsDone = true;
        EngineLog.Guard(Completed, this);
    }
}
