/*
 * Counts pickups during a bonus level and enlarges the player's vehicle whenever the count passes
 * a requirement that doubles each time. The window shows itself when a bonus level starts and
 * hides on the outro or the next load. Its visibility also gates the counting, so pickups in
 * ordinary levels are ignored.
 */
using Brisklane.Engine.Canvas;
using Maltrove.UI;
using Tollgrove.Gameplay;
using Tollgrove.Pickup;

namespace Tollgrove.UI;

/// <summary>The bar that a bonus level's pickups fill. Each time it runs over, the vehicle grows.</summary>
public sealed class BonusLevelProgressWindow : HudWindow
{
    private const int FirstRequirement = 10;

    public Slider progressSlider = null!;
    public float levelUpIncrease = 1.2f;

    private PickupManager? pickupManager;
    private GameManagerHook? hook;

    /// <summary>
    /// The setter also moves the slider's upper end, so bar and requirement can't drift apart.
    /// </summary>
    public int NextLevelRequirement { get; private set => progressSlider.MaxValue = field = value; }

    /// <summary>Pickups since the last level-up.</summary>
    public int CurrentCollected { get; private set => progressSlider.Value = field = value; }

    public void LevelUp()
    {
        if (Vehicle.OfPlayer is not { } vehicle)
            return;

        vehicle.Transform.LocalScale *= levelUpIncrease;
        // Growth slows the game by half its excess: 1.2 gives a factor of 0.9, and a second
        // level-up brings the scale to 0.81.
        Time.Scale *= 1 + (1 - levelUpIncrease) * 0.5f;
        foreach (var wheel in vehicle.GetAllInChildren<Wheel>())
            wheel.radius *= levelUpIncrease;
    }

    protected override void Initialize()
    {
        base.Initialize();
        hook = new GameManagerHook(Attach, Detach);
        pickupManager = Core.GetService<PickupManager>();
        pickupManager?.ItemCollected += OnItemCollected;
    }

    protected override void Deinitialize()
    {
        hook?.Remove();
        pickupManager?.ItemCollected -= OnItemCollected;
        base.Deinitialize();
    }

    private void Attach(GameManager manager)
    {
        manager.GameStarted += OnGameStarted;
        manager.OutroAnimation += Hide;
        manager.LevelLoaded += Hide;
    }

    private void Detach(GameManager manager)
    {
        manager.GameStarted -= OnGameStarted;
        manager.OutroAnimation -= Hide;
        manager.LevelLoaded -= Hide;
    }

    private void OnGameStarted()
    {
        if (!Settings.Instance.CurrentIsBonusLevel)
            return;

        (NextLevelRequirement, CurrentCollected) = (FirstRequirement, 0);
        Show();
    }

    private void OnItemCollected(string type, int added, int total)
    {
        if (!IsVisible)
            return;

        CurrentCollected += added;
        // Reaching the requirement is not enough: the first level-up comes at 11 pickups, not 10.
        // The next requirements are 20 and 40, and any surplus is discarded.
        if (CurrentCollected <= NextLevelRequirement)
            return;

        NextLevelRequirement *= 2;
        LevelUp();
        CurrentCollected = 0;
    }
}
