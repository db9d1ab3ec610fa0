namespace Tollgrove.Gameplay;

/// <summary>
/// The level loop: load, start at the first throttle, finish or fail, go on. Its events are the hub that the levels,
/// the cameras and the windows listen to.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>The player has set off.</summary>
    public event Action? GameStarted;

    public static GameManager? Instance { get; private set; }

    /// <summary>None between the unloading of one level and the spawn in the next.</summary>
    public Vehicle? Vehicle { get => field.OrNull(); private set; }

    /// <summary>Set by the first start, and never cleared.</summary>
    public bool IsGameStarted { get; private set; }

    public bool IsPaused => Scalar.Approximately(Time.Scale, 0f);

    public void OnGameStarted() => GameStarted?.Invoke();
}
