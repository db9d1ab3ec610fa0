using Maltrove.States;

namespace Maltrove.UI.Internal;

/// <summary>Calls back at the configured moments at which a scene may have brought new windows.</summary>
internal sealed class SceneWatcher
{
    private readonly IStateService? states = Core.States;
    private readonly Action look;

    public SceneWatcher(StateEvent moment, Action look)
    {
        this.look = look;
        if (states is null)
        {
            Core.InitializationSucceeded += look;
            Stage.SceneLoaded += OnSceneLoaded;
            return;
        }

        switch (moment)
        {
            case StateEvent.StateChange:
                states.ActiveStateChanged += OnActiveStateChanged;
                break;
            case StateEvent.SceneLoad:
                states.StartSucceeded += look;
                Stage.SceneLoaded += OnSceneLoaded;
                break;
            case StateEvent.StateLoad:
                states.StateWasLoaded += look;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(moment), moment, null);
        }
    }

    public void Stop()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Core.InitializationSucceeded -= look;
        if (states is null)
            return;

        states.ActiveStateChanged -= OnActiveStateChanged;
        states.StartSucceeded -= look;
        states.StateWasLoaded -= look;
    }

    private void OnSceneLoaded(Scene scene) => look();

    private void OnActiveStateChanged(IState? previous, IState? active) => look();
}
