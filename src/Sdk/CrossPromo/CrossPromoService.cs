/*
 * Joins the parts of cross-promotion: a waterfalls source fills one controller per unit, the
 * controllers hand out adverts, and two target chains carry out the impressions and clicks that
 * those adverts send back here. Initialize reads the configuration, creates the source by its
 * class name and starts the source last; without a usable source the service stays uninitialized.
 * The controllers share this object's configuration, download manager and filter. An impression
 * also moves its placement's queue on.
 */
using Maltrove.Assets;
using Maltrove.Privacy;
using Maltrove.Utility;

namespace Maltrove.CrossPromo;

/// <summary>
/// Offers the adverts that the configured source delivers, downloading their assets ahead, and reports their
/// impressions and clicks.
/// </summary>
[RequiredServices(typeof(IAssetsService))]
[InitializeAfterServices(typeof(IConsentService))]
public sealed class CrossPromoService : ICoreService, ICrossPromoService
{
    private const string CannotInitialize = "Could not initialize Cross Promo service. The waterfall source ";

    /// <summary>
    /// The position of each type is its AdUnit number, so the order must follow the enum: Rewarded
    /// stands at index 3, and AdUnit.Rewarded is 3.
    /// </summary>
    private static readonly Type[] AdTypes =
        [typeof(EmbeddedSquare), typeof(Banner), typeof(Interstitial), typeof(Rewarded)];

    private readonly TargetChain<IImpressionTarget> impressionTargets =
        new("[cp] Error when processing impression.\n{0}", "[cp] Could not find suitable target for impression!");

    private readonly TargetChain<IClickTarget> clickTargets =
        new("[cp] Error when processing click.\n{0}", "[cp] Could not find suitable target for invoking click!");

    /// <summary>
    /// Indexed by AdUnit number as well, so the constructor must list the controllers in the enum's
    /// order.
    /// </summary>
    private readonly AdUnitController[] controllers;
    private IWaterfallsSource? source;

    public CrossPromoService() => controllers =
    [
        new EmbeddedSquareController(this),
        new BannerController(this),
        new InterstitialController(this),
        new RewardedController(this),
    ];

    public bool IsInitialized { get; private set; }

    internal CrossPromoConfigNode Configuration { get; private set; } = new();

    internal AssetsDownloadManager Downloads { get; } = new();

    internal IAdFilter Filter { get; } = new LocalAdFilter();

    /// <summary>
    /// Matches the exact type. An interface such as IAd gives index -1 and so the exception.
    /// </summary>
    public static AdUnit ConvertTypeToAdUnit(Type type) => Array.IndexOf(AdTypes, type) is >= 0 and var unit
        ? (AdUnit)unit
        : throw new ArgumentException($"Unsupported ad type: {type}");

    public void Initialize()
    {
        if (IsInitialized)
            return;

        Configuration = Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.NodeKey);
        source = CreateSource(Configuration.waterfallsSource);
        // IsInitialized is still false here, so a later call tries again from the start.
        if (source is null)
            return;

        Downloads.MaximumActiveDownloads = Configuration.maximumConcurrentDownloads;
        IsInitialized = true;
        impressionTargets.Initialize();
        clickTargets.Initialize();
        Filter.Initialize();
        Array.ForEach(controllers, controller => controller.Initialize());
        // Comes last, because the source may deliver through GetController, and the queues it
        // fills need the filter, the download limit and the controllers in place.
        source.Initialize(GetController);
    }

    public void Deinitialize()
    {
        if (!IsInitialized)
            return;

        impressionTargets.Deinitialize();
        clickTargets.Deinitialize();
        Array.ForEach(controllers, controller => controller.Deinitialize());
        Filter.Deinitialize();
        source?.Deinitialize();
        // Drops the downloads that still wait; those already running go on to their callbacks.
        Downloads.StopAllDownloads();
        IsInitialized = false;
    }

    /// <summary>
    /// An unknown placement gives false, while a null or empty one is replaced by the unit's
    /// default.
    /// </summary>
    public bool IsAdAvailable(AdUnit adUnit, string? placement = null) =>
        GetController(adUnit).IsAdAvailableForPlacement(OrDefault(placement, adUnit));

    public IAd? GetAd(AdUnit adUnit, string? placement = null) =>
        GetController(adUnit).GetAdForPlacement(OrDefault(placement, adUnit));

    /// <summary>Reports the impression, and then moves its placement on to the next advert.</summary>
    public async Task ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        // The chain logs a target's failure and doesn't throw it, so the queue moves on even when
        // no target could report the impression.
        await impressionTargets.Execute(target => target.ExecuteImpression(adUnit, info));
        GetController(adUnit).AdvanceQueue(info.placementIdentifier);
    }

    public Task ExecuteClickAsync(AdUnit adUnit, DisplayedAdInfo info) =>
        clickTargets.Execute(target => target.ExecuteClick(adUnit, info));

    /// <summary>
    /// Null, with an error logged, when the name is empty or the created object is not a source.
    /// </summary>
    private static IWaterfallsSource? CreateSource(string typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            Log.Error(CannotInitialize + "is not set!");
        else if (ReflectionUtility.CreateInstance(typeName) is IWaterfallsSource created)
            return created;
        else
            Log.Error(CannotInitialize + "instance type is not assignable to IWaterfallsSource!");
        return null;
    }

    /// <summary>
    /// A number outside the array gives null and then the exception: 3 finds the rewarded
    /// controller, 4 throws.
    /// </summary>
    private IAdUnitController GetController(AdUnit adUnit) =>
        controllers.ElementAtOrDefault((int)adUnit) ?? throw new ArgumentOutOfRangeException(nameof(adUnit));

    /// <summary>
    /// The default comes from the unit's own settings, so two units may use different ones.
    /// </summary>
    private string OrDefault(string? placement, AdUnit adUnit) =>
        string.IsNullOrEmpty(placement) ? Configuration.For(adUnit).defaultPlacementIdentifier : placement;
}
