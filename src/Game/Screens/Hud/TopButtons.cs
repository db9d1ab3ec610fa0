/*
 * Refresh copies the game manager's stored sound switch to the two icons, on attaching and again
 * at each LevelLoaded; between those, whoever flips the switch has to call it.
 */
using Tollgrove.Gameplay;

/// <summary>Shows the one of the two sound icons that matches the stored switch.</summary>
public sealed class TopButtons : Component
{
    public SceneObject soundOn = null!;
    public SceneObject soundOff = null!;

    private GameManagerHook? hook;

    public void Refresh()
    {
        // Without a manager there is no switch to read, so both icons keep their state.
        if (GameManager.Instance is not { } manager)
            return;

        soundOn.SetActive(manager.soundEnabled.Value);
        soundOff.SetActive(!manager.soundEnabled.Value);
    }

    protected override void OnStart() => hook = new GameManagerHook(Attach, manager => manager.LevelLoaded -= Refresh);

    protected override void OnDestroy() => hook?.Remove();

    private void Attach(GameManager manager)
    {
        manager.LevelLoaded += Refresh;
        Refresh();
    }
}
