using Maltrove.Utility;
using Quenfold.HyperCasual;

namespace Quenfold.Local;

/// <summary>
/// Loads and plays the placeholders behind all three advert SDKs. Every request is answered, in a later frame and in
/// real time.
/// </summary>
public sealed class PlaceholderPlayer : Component
{
    public const string BannerTemplatePath = "Sdk/BannerAdvert";
    public const float VideoSeconds = 3f;
    public const float InterstitialSeconds = 5f;

    // Providers report a video's outcome a second after its close, and a new show before that would wipe the reward.
    private static readonly Wait Rest = Wait.RealSeconds(1f);

    private readonly Slot[] slots = [new(), new(), new()];
    private Transform? banner;

    internal event Action<AdType, AdSignal>? Signalled;

    internal static PlaceholderPlayer Current =>
        NativeProxyUtility.GetOrAddNativeProxy<PlaceholderPlayer>(nameof(PlaceholderPlayer));

    /// <summary>The format that covers the screen, if any.</summary>
    internal AdType? Showing { get; private set; }

    internal bool IsLoading(AdType format) => SlotOf(format).IsLoading;

    internal bool IsLoaded(AdType format) => SlotOf(format).IsLoaded && PlaceholderSettings.HasFill;

    internal void Load(AdType format)
    {
        if (IsLoading(format))
            return;

        SlotOf(format).IsLoading = true;
        Soon(() => FinishLoading(format));
    }

    internal void Show(AdType format)
    {
        if (!IsLoaded(format) || Showing is not null || PlaceholderSettings.FailsToShow)
        {
            Soon(() => Signal(format, AdSignal.ShowFailed));
            return;
        }

        (Showing, SlotOf(format).IsLoaded, SlotOf(format).IsBusy) = (format, false, true);
        Soon(() => StartRoutine(Play(format)));
    }

    /// <summary>Says whether that changed what is on screen.</summary>
    internal bool SetBannerVisible(bool visible)
    {
        var wasVisible = banner is not null;
        if (visible && IsLoaded(AdType.banner))
        {
            banner ??= Overlay.Open<Transform>(BannerTemplatePath);
        }
        else
        {
            banner?.SceneObject.Destroy();
            banner = null;
        }

        return wasVisible != banner is not null;
    }

    internal void DestroyBanner()
    {
        SetBannerVisible(false);
        SlotOf(AdType.banner).IsLoaded = false;
    }

    private Slot SlotOf(AdType format) => slots[(int)format];

    private void Signal(AdType format, AdSignal signal) => Signalled?.Invoke(format, signal);

    private void Soon(Action answer) => Later.Answer(() =>
    {
        if (this.Exists())
            answer();
    });

    private void FinishLoading(AdType format)
    {
        if (SlotOf(format) is not { IsLoading: true, IsBusy: false } slot)
            return;

        (slot.IsLoading, slot.IsLoaded) = (false, PlaceholderSettings.HasFill);
        Signal(format, slot.IsLoaded ? AdSignal.Loaded : AdSignal.LoadFailed);
    }

    private IEnumerator<Wait> Play(AdType format)
    {
        var isVideo = format == AdType.rewarded;
        var screen = Overlay.Open<AdvertScreen>(
            isVideo ? AdvertScreen.VideoTemplatePath : AdvertScreen.InterstitialTemplatePath);
        if (screen is not null)
        {
            Signal(format, AdSignal.Opened);
            yield return Wait.For(screen.Play(isVideo ? VideoSeconds : InterstitialSeconds));
            if (isVideo && !screen.WasDismissed)
                Signal(format, AdSignal.Rewarded);
        }

        // Begun before the provider hears of the close, so that the next advert is ready just as the outcome arrives.
        this.After(Rest, () =>
        {
            SlotOf(format).IsBusy = false;
            FinishLoading(format);
        });
        Showing = null;
        Signal(format, screen is null ? AdSignal.ShowFailed : AdSignal.Closed);
    }

    private sealed class Slot
    {
        public bool IsLoading { get; set; }

        public bool IsLoaded { get; set; }

        /// <summary>On screen or resting, so that a load has to wait.</summary>
        public bool IsBusy { get; set; }
    }
}
