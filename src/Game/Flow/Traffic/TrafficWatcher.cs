/*
 * Gathers the stage's cars at each LevelLoaded and clears their IsDriving at ParkEnded. Initialize
 * gives a GameManagerHook the actions that subscribe and unsubscribe, and the hook's presence
 * marks the service as initialized.
 */
using Maltrove;
using Tollgrove.Gameplay;

namespace HCTraffic;

/// <summary>Stops all traffic when the stop-zone mini-game ends.</summary>
public sealed class TrafficWatcher : ICoreService
{
    private List<SplineObject> cars = [];
    private GameManagerHook? hook;

    public bool IsInitialized => hook is not null;

    public void Initialize() => hook ??= new GameManagerHook(
        manager =>
        {
            manager.LevelLoaded += CollectCars;
            manager.ParkEnded += StopCars;
        },
        manager =>
        {
            manager.LevelLoaded -= CollectCars;
            manager.ParkEnded -= StopCars;
        });

    public void Deinitialize()
    {
        hook?.Remove();
        hook = null;
    }

    private void CollectCars() => cars = Stage.FindComponents<SplineObject>();

    /// <summary>
    /// The list dates from the level's loading, so each car is checked before use.
    /// </summary>
    private void StopCars() => cars.ForEach(car => car.OrNull()?.IsDriving = false);
}
