/*
 * Turns a request for consent into views shown one after another, and their answers into stored
 * and announced decisions. Initialize builds the controller over the stores, then the views, and
 * starts the automatic asking without waiting for it. Both asking methods take a snapshot of the
 * statuses before a view opens; ApplyConsentStatusChange compares the answers with it, then writes
 * and announces the differences and saves once. A change that the platform reports by itself
 * reaches the same event through the controller. Deinitialize clears the controller field, and
 * code that resumes after a wait checks that field before it applies answers.
 */
using Maltrove.Utility;
using Quenfold.HyperCasual;
using Statuses = System.Collections.Generic.IReadOnlyList<
    (Maltrove.Privacy.ConsentType Type, Maltrove.Privacy.ConsentStatus Status)>;

namespace Maltrove.Privacy;

/// <summary>
/// Asks for missing decisions through the configured views, and keeps them in the configured store. Without its
/// configuration node, everything stays undecided.
/// </summary>
public sealed class ConsentService : CoreService, ICoreService, IConsentService
{
    private const string Self = nameof(ConsentService);
    private const string Node = nameof(ConsentConfigNode);
    private const string Asking = $"{Self} {nameof(AskForConsentAsync)}";

    /// <summary>
    /// The flags 1, 2, 4, 8 and 16, without None and All. A flag added to the enum joins by itself,
    /// but All must be widened too, or masks made from All will leave it out.
    /// </summary>
    private static readonly ConsentType[] SingleTypes =
        [.. Enum.GetValues<ConsentType>().Except([ConsentType.None, ConsentType.All])];

    /// <summary>
    /// Null before Initialize, after Deinitialize and without the configuration node. Statuses then
    /// read as Unknown, and setting one does nothing.
    /// </summary>
    private ConsentStatusController? consentStatusController;
    private List<ConsentViewInfo> consentViewsInfo = [];
    private ConsentViewInfo? consentConfigurationView;

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    private ConsentType SupportedConsentTypes => Union(consentViewsInfo.Select(info => info.ConsentType));

    public ConsentStatus GetConsentStatus(ConsentType consentType)
    {
        // None, All and any combination of flags are absent from the array, so they end in the
        // warning below.
        if (SingleTypes.Contains(consentType))
            return consentStatusController?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

        Log.WarningFormat(
            "{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            Self,
            nameof(GetConsentStatus),
            nameof(consentType));
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus)
    {
        foreach (var type in Split(consentType))
            consentStatusController?.SetConsentStatus(type, consentStatus);
    }

    public async Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType)
    {
        // What remains are the requested types that no view serves: a request for 9 with views for
        // 7 leaves 8, AdvertisingIdentifier. One such type refuses the whole request before
        // anything is shown.
        var unsupported = consentType & ~SupportedConsentTypes;
        if (unsupported != ConsentType.None || consentStatusController is null)
        {
            Log.Error($"{Asking} unable to ask for consent of type '{unsupported}'. Supported consent types are " +
                $"'{SupportedConsentTypes}'. Configure consent views for missing types in '{Node}'.");
            return new ConsentViewResult("Unable to ask for consent. Unsupported consent type.");
        }

        // The stores must be ready before the snapshot, or a decision still being loaded could
        // count as a change.
        await consentStatusController.WaitForInitialization();
        var previous = StatusesOf(ConsentType.All);
        List<(ConsentType, ConsentStatus)> gathered = [];
        foreach (var info in consentViewsInfo.FindAll(info => (info.ConsentType & consentType) != 0))
        {
            var result = await Ask(info, consentType);
            // Answers are only gathered here. An error from a later view ends the request, and
            // what earlier views collected is neither stored nor announced.
            if (result.HasError)
                return result;

            gathered.AddRange(result.ConsentsStatuses);
        }

        ApplyConsentStatusChange(previous, gathered);
        return new ConsentViewResult(gathered);
    }

    public async Task<ConsentViewResult> OpenConsentManagementAsync()
    {
        // Also the way out after Deinitialize, which clears the view.
        if (consentConfigurationView?.CreateView() is not { } view)
            return new ConsentViewResult("Configuration consent view is not configured.");

        var previous = StatusesOf(ConsentType.All);
        var result = await view.Show(previous);
        if (!result.HasError)
            ApplyConsentStatusChange(previous, result.ConsentsStatuses);
        return result;
    }

    protected override void Initialize()
    {
        if (!Core.Config.ContainsKey(ConsentConfigNode.NodeKey))
        {
            Log.Error($"'{Node}' is not set up. This is required for {Self} to work.");
            return;
        }

        var configNode = Core.Config.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.NodeKey);
        // The order matters: when the stores are ready at once, the automatic asking can run
        // straight on into AskForConsentAsync, which needs both the controller and the list of
        // views.
        consentStatusController = new ConsentStatusController(configNode.consentStatusDataTypeName);
        consentStatusController.ConsentStatusChanged += RaiseConsentStatusChanged;
        CreateViewsInfos(configNode);
        AskForConsentAutomatically(configNode, consentStatusController).Forget();
    }

    protected override void Deinitialize()
    {
        consentStatusController?.ConsentStatusChanged -= RaiseConsentStatusChanged;
        (consentViewsInfo, consentConfigurationView, consentStatusController) = ([], null, null);
    }

    /// <summary>
    /// A mask of 5 gives PrivacyPolicy and Profiling; None gives nothing.
    /// </summary>
    private static IEnumerable<ConsentType> Split(ConsentType mask) => SingleTypes.Where(type => mask.HasFlag(type));

    private static ConsentType Union(IEnumerable<ConsentType> masks) =>
        masks.Aggregate(ConsentType.None, (union, mask) => union | mask);

    private Statuses StatusesOf(ConsentType mask) => [.. Split(mask).Select(type => (type, GetConsentStatus(type)))];

    private void RaiseConsentStatusChanged(ConsentType type, ConsentStatus status) =>
        ConsentStatusChanged?.Invoke(type, status);

    /// <summary>
    /// Entries that name the same class share one info, whose mask is the union of theirs: one
    /// entry for type 1 and one for type 2 give a single view for 3, shown once. An entry with an
    /// empty or unknown name is skipped.
    /// </summary>
    private void CreateViewsInfos(ConsentConfigNode configNode)
    {
        Dictionary<string, ConsentViewInfo> known = [];
        foreach (var view in configNode.consentTypeViewConfigurations ?? [])
            GetOrCreateConsentViewInfo(view.consentViewTypeName)?.ConsentType |= view.consentType;

        // Sorting has to wait until the masks are complete, because PriorityIndex is worked out
        // from them. The list is copied before the management view is looked up, so a class named
        // only for management is not among the views that ask for single types.
        consentViewsInfo = [.. known.Values.OrderBy(info => info.PriorityIndex)];
        consentConfigurationView = GetOrCreateConsentViewInfo(configNode.consentManagementViewTypeName);

        ConsentViewInfo? GetOrCreateConsentViewInfo(string name)
        {
            if (string.IsNullOrEmpty(name))
                return null;
            if (known.TryGetValue(name, out var info))
                return info;
            if (ReflectionUtility.GetTypeIncludingFormerNames(name) is { } type)
                return known[name] = new ConsentViewInfo(type);

            Log.Error($"{Self} consent view type '{name}' not found. Check '{Node}'.");
            return null;
        }
    }

    private async Task AskForConsentAutomatically(ConsentConfigNode configNode, ConsentStatusController controller)
    {
        Log.Info($"{Self} {nameof(AskForConsentAutomatically)}");
        var automatic = configNode.consentTypeViewConfigurations?
            .Where(view => view.askForConsentAutomatically && !string.IsNullOrEmpty(view.consentViewTypeName))
            .Select(view => view.consentType);
        // A list that is present but has no automatic entry gives None, so nothing is asked; only
        // a missing list gives All.
        var mask = automatic is null ? ConsentType.All : Union(automatic);

        await controller.WaitForInitialization();
        var undecided = Union(Split(mask).Where(type => controller.GetConsentStatus(type) == ConsentStatus.Unknown));
        // During the wait the service may have stopped, or started again with another controller.
        // In both cases this older run must not open a view.
        if (undecided != ConsentType.None && controller == consentStatusController)
            await AskForConsentAsync(undecided);
    }

    private async Task<ConsentViewResult> Ask(ConsentViewInfo info, ConsentType requested)
    {
        var asking = $"{Asking} for type {info.ConsentType} using view {info.Name}.";
        Log.Info(asking);
        var view = info.CreateView();
        // The types that the view was configured for but does not support. PrivacyPolicyView
        // supports 23, so a configured 9 leaves 8 and fails. A view that could not be created
        // supports nothing, and its whole mask is reported.
        var uncovered = info.ConsentType & ~(view?.SupportedConsentTypes ?? ConsentType.None);
        if (view is null || uncovered != ConsentType.None)
        {
            Log.Error($"{Asking} '{info.Name}' does not support consent types '{uncovered}'. " +
                $"Asking for consent type '{requested}' failed. Fix configuration in '{Node}'.");
            return new ConsentViewResult("Configuration error. Invalid consent type for view.");
        }

        var result = await view.Show(StatusesOf(info.ConsentType));
        var pairs = string.Join(", ", result.ConsentsStatuses.Select(entry => $"{entry.Type}: {entry.Status}"));
        Log.Info($"{asking} Result is {(result.HasError ? $"an error: '{result.Error}'." : pairs)}");
        return result;
    }

    private void ApplyConsentStatusChange(Statuses previous, Statuses decided)
    {
        // A view may still have been open when the service stopped.
        if (consentStatusController is not { } controller)
            return;

        // The snapshot comes from Split, so no type occurs twice and the dictionary can be built.
        // A type that is missing from it counts as Unknown.
        var before = previous.ToDictionary();
        // With Analytics Unknown and PrivacyPolicy Granted before, two Granted answers make one
        // change, for Analytics.
        var changes = decided.Where(entry => entry.Status != before.GetValueOrDefault(entry.Type)).ToList();
        foreach (var (type, status) in changes)
        {
            Log.Info($"{Self} {nameof(ApplyConsentStatusChange)} consent type '{type}' status changed " +
                $"from '{before.GetValueOrDefault(type)}' to '{status}'.");
            controller.SetConsentStatus(type, status);
            // Setting a status through the controller does not announce it for the configured
            // store, so the event is raised here, after the write, and a listener that reads the
            // status back finds the new one.
            RaiseConsentStatusChanged(type, status);
        }

        // One save covers all changes. It is not awaited, so the caller may get its result before
        // the data is written.
        if (changes.Count > 0)
            controller.SaveConsentStatuses().Forget();
    }
}
