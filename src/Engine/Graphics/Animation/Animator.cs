using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Graphics.Animation;

/// <summary>Runs an <see cref="AnimationGraph"/> on its object, after the components that set its parameters.</summary>
[CallOrder(100)]
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];

    public AnimationGraph? Graph { get; set; }

    public AnimationState? State { get => field ?? Graph?.States.FirstOrDefault(); private set; }

    /// <summary>Clip lengths played since the state was entered. It runs past 1, and below 0 in reverse.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsIn(string stateName) => State is { } state && ReferenceEquals(Graph?.Find(stateName), state);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1f : 0f;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Jumps to a state, by name or full name.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (Graph?.Find(stateName) is { } state)
            (State, NormalizedTime) = (state, normalizedTime);
        else
            EngineLog.Warning($"The animator of '{Name}' has no state '{stateName}'.");
    }

    protected override void OnFrame()
    {
        if (Graph is null)
            return;

        foreach (var transition in Graph.Transitions)
        {
            if (transition.From == State?.Name && GetBool(transition.Parameter) == transition.Value)
            {
                Play(transition.To);
                break;
            }
        }

        if (State is not { Clip: { } clip } state)
            return;

        var speed = state.SpeedParameter is null ? 1f : GetFloat(state.SpeedParameter);
        NormalizedTime += clip.ProgressIn(Time.Delta * speed);
        clip.Sample(Transform, NormalizedTime);
    }
}
