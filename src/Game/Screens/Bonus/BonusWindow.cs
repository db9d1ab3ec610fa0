using Maltrove.Effects;
using Maltrove.UI;
using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>Offers a bonus level for a video, while the camera circles the vehicle.</summary>
public sealed class BonusWindow : ModalWindow, IBackRequestHandler
{
    public const string VideoPlacement = "BONUS_LEVEL";

    public Effect? videoButtons;

    /// <summary>Seconds of game time that the video buttons stay away for.</summary>
    public float refreshDelay = 2;

    private readonly RewardedVideo video = new();
    private GameManagerHook? hook;

    public override int HierarchyPower => 3;

    public void ShowVideo() => video.Show(VideoPlacement, Hide);

    public void RefreshVideo() => videoButtons?.PlayReverse();

    public void PlayEffects() => videoButtons.OrNull()?.Play();

    /// <summary>Goes on to the next ordinary level.</summary>
    public void Decline()
    {
        if (!IsEnabled || video.IsPending)
            return;

        Hide();
        GameManager.LoadNextLevel();
    }

    public void ProcessBackRequest() => Decline();

    protected override void OnWillHide()
    {
        base.OnWillHide();
        GameManager.Instance?.OnIntroAnimation(false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        GameManager.Instance?.OnIntroAnimation(true);
    }

    protected override void Initialize()
    {
        base.Initialize();
        hook = GameManagerHook.LevelLoaded(OnLevelLoaded);
        videoButtons?.PlayReverseFinished += OnButtonsGone;
    }

    protected override void Deinitialize()
    {
        hook?.Remove();
        videoButtons?.PlayReverseFinished -= OnButtonsGone;
        base.Deinitialize();
    }

    private void OnLevelLoaded()
    {
        if (Settings.Instance.CurrentIsBonusLevel)
            Show();
    }

    // On the host, so that the buttons are there for the next showing even if this one ends meanwhile.
    private void OnButtonsGone() => Core.FrameHost.StartRoutine(BringButtonsBack());

    private IEnumerator<Wait> BringButtonsBack()
    {
        yield return Yielders.Get(refreshDelay);
        PlayEffects();
    }
}
