namespace Tollgrove.Gameplay;

/// <summary>
/// Keeps a listener attached to the game manager, whichever of the two comes first and however often the manager is
/// replaced, until the hook is removed.
/// </summary>
public sealed class GameManagerHook
{
    private readonly Action<GameManager> attach;
    private readonly Action<GameManager> detach;
    private GameManager? attached;

    public GameManagerHook(Action<GameManager> attach, Action<GameManager> detach)
    {
        (this.attach, this.detach) = (attach, detach);
        GameManager.InstanceInit += Follow;
        Follow();
    }

    public static GameManagerHook LevelLoaded(Action handler) =>
        new(manager => manager.LevelLoaded += handler, manager => manager.LevelLoaded -= handler);

    public static GameManagerHook VehicleLoaded(Action handler) =>
        new(manager => manager.VehicleLoaded += handler, manager => manager.VehicleLoaded -= handler);

    public void Remove()
    {
        GameManager.InstanceInit -= Follow;
        AttachTo(null);
    }

    private void Follow() => AttachTo(GameManager.Instance);

    private void AttachTo(GameManager? manager)
    {
        if (manager == attached)
            return;

        if (attached is not null)
            detach(attached);
        attached = manager;
        if (manager is not null)
            attach(manager);
    }
}
