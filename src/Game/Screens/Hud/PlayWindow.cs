/*
 * Follows the game manager's events: LevelLoaded shows the window, and VehicleLoaded or
 * GameStarted, whichever comes first, hides it. OnWillShow decides once per showing which parts
 * are visible and whether the icon blinks, and OnFrame then only reads that decision. Initialize
 * has to run before the first showing, because it fetches the stored flag and the two services
 * that OnWillShow reads without a null check.
 */
using Brisklane.Engine.Canvas;
using IdleIncome;
using Maltrove;
using Maltrove.UI;
using Offer;
using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>
/// What a level shows until the player sets off: the way to the city, and whether income waits there. The first
/// time that the city is open, nothing else can be touched.
/// </summary>
public sealed class PlayWindow : HudWindow
{
    public Button deRoviButton = null!;
    public SceneObject raycastBlocker = null!;
    public Image icon = null!;
    public Sprite[] sprites = [];

    /// <summary>Seconds for each of the <see cref="sprites"/>.</summary>
    public float blinkDuration;

    public SceneObject? incomeBadge;
    public SceneObject? maxedBadge;

    private SmartProperty<bool> deRoviTutorialUICompleted = null!;
    private OfferSystem offerSystem = null!;
    private IdleIncomeService idleIncomeService = null!;
    private bool runBlinkAnimation;
    private float currentBlinkTime;
    private int spriteIndex;
    private GameManagerHook? hook;

    /// <summary>
    /// Only sets the stored flag. A running blink and the raised blocker stay as they are until
    /// OnWillShow reads the flag at the next showing.
    /// </summary>
    public void SetTutorialCompleted() => deRoviTutorialUICompleted.Value = true;

    protected override void OnWillShow()
    {
        base.OnWillShow();
        var cityIsOpen = offerSystem.WelcomeOffersCompleted() && !Settings.Instance.CurrentIsBonusLevel;
        deRoviButton.SceneObject.SetActive(cityIsOpen);
        // One condition drives both the blink and the blocker, so touches are blocked only while
        // the icon points to the way out. A bonus level counts as a closed city and never starts
        // either.
        runBlinkAnimation = cityIsOpen && !deRoviTutorialUICompleted.Value;
        raycastBlocker.SetActive(runBlinkAnimation);
        incomeBadge?.SetActive(idleIncomeService.HasIncomeToCollect());
        maxedBadge?.SetActive(idleIncomeService.HasMaxedIncome());
    }

    protected override void Initialize()
    {
        base.Initialize();
        deRoviTutorialUICompleted = Core.Data.GetProperty("deRoviTutorialUICompleted", false)!;
        offerSystem = Core.GetService<OfferSystem>()!;
        idleIncomeService = Core.GetService<IdleIncomeService>()!;
        hook = new GameManagerHook(Attach, Detach);
    }

    protected override void Deinitialize()
    {
        hook?.Remove();
        base.Deinitialize();
    }

    protected override void OnFrame()
    {
        if (!runBlinkAnimation || sprites.Length == 0)
            return;

        // With 3 sprites and a duration of 0.5, the index goes 1, 2, 0, 1, one step per half
        // second at the earliest. Time beyond the duration is dropped, so a long frame never skips
        // a sprite.
        currentBlinkTime += Time.Delta;
        if (currentBlinkTime < blinkDuration)
            return;

        (currentBlinkTime, spriteIndex) = (0, (spriteIndex + 1) % sprites.Length);
        icon.Sprite = sprites[spriteIndex];
    }

    private void Attach(GameManager manager)
    {
        manager.LevelLoaded += Show;
        manager.VehicleLoaded += Hide;
        manager.GameStarted += Hide;
    }

    private void Detach(GameManager manager)
    {
        manager.LevelLoaded -= Show;
        manager.VehicleLoaded -= Hide;
        manager.GameStarted -= Hide;
    }
}
