/*
 * Listens for successful fetches of the remote configuration and copies what it accepts into a
 * table of boxed values, from which HasOverride and GetOverrideValue answer. Initialize must run
 * first, since it reads the configured keys that the fetch handler walks through. Fixed keys are
 * range-checked and also written to their settings; configured keys are parsed by their declared
 * type and go to the table alone. DataFetched tells listeners when a pass is complete.
 */
using Brisklane.Engine.Platform;
using Maltrove;
using Quenfold.HyperCasual;

namespace Tollgrove;

/// <summary>
/// Applies remote values at every fetch. Four fixed keys write stored settings; the configured keys fill a typed table
/// that components read.
/// </summary>
public sealed class RemoteOverride : ICoreService
{
    public const string SteeringSensitivityKey = "SteeringSensitivity";
    public const string MaxSteerAngleKey = "MaxSteerAngle";
    public const string ThrottleLimitKey = "ThrottleLimit";
    public const string CameraPitchAngleKey = "CameraPitchAngle";

    private static readonly string[] Axes = [".x", ".y", ".z"];

    /// <summary>
    /// The targets are functions, so a setting is looked up only once a value for it has been
    /// accepted.
    /// </summary>
    private static readonly (string Key, RemoteRange Range, Func<SmartProperty<float>> Target)[] FixedKeys =
    [
        (SteeringSensitivityKey, RemoteRange.Sensitivity,
            () => Core.Data.GetProperty("steerSensitivity", 1.25f, "Local")!),
        (MaxSteerAngleKey, RemoteRange.SteerAngle, () => OfLimiter(() => LimiterCalibration.minSteeringAngle)),
        (ThrottleLimitKey, RemoteRange.Throttle, () => OfLimiter(() => LimiterCalibration.maxThrottle)),
        (CameraPitchAngleKey, RemoteRange.CameraPitch, () => Core.Data.GetProperty("DefaultCameraPitchAngle", 10f)!),
    ];

    /// <summary>
    /// Entries are replaced but never removed, so a key absent from a later fetch keeps its earlier
    /// value. The boxed type matters: an Int entry read as float yields 0.
    /// </summary>
    private readonly Dictionary<string, object> overrides = [];
    private RemoteOverrideConfigNode config = null!;

    /// <summary>Raised each time that values have been applied.</summary>
    public event Action? DataFetched;

    public bool IsInitialized { get; private set; }

    public bool IsDataFetched { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
            return;

        config = Core.Config.GetDeserializedPropertyTree<RemoteOverrideConfigNode>(RemoteOverrideConfigNode.NodeKey);
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent += RemoteConfigFetchedSuccessful;
        // A fetch may have finished before the subscription above, and its event would then be
        // missed, so its values are applied at once.
        if (RemoteConfigBridge.ConfigFetched)
            RemoteConfigFetchedSuccessful();
        IsInitialized = true;
    }

    public void Deinitialize()
    {
        // Only the subscription ends here. The table and IsDataFetched stay as they are, so values
        // already fetched can still be read.
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent -= RemoteConfigFetchedSuccessful;
        IsInitialized = false;
    }

    public bool HasOverride(string key) => overrides.ContainsKey(key);

    /// <summary>The type's zero when the key is missing or holds another type.</summary>
    public T? GetOverrideValue<T>(string key) => overrides.GetValueOrDefault(key) is T value ? value : default;

    public void RemoteConfigFetchedSuccessful()
    {
        foreach (var (key, range, target) in FixedKeys)
        {
            // A missing or refused value changes neither the table nor the setting, and the
            // remaining keys are still handled.
            if (!RemoteConfigBridge.TryGetFloat(key, out var value) || !range.Admits(key, value))
                continue;

            Store(key, value);
            target().Value = value;
        }

        foreach (var key in config.keys)
        {
            if (RemoteConfigBridge.GetValueForKey(key.id) is not { Length: > 0 } text)
                continue;

            EngineLog.Error($"[RemoteOverride] '{key.id}' -> '{text}'");
            Apply(key.id, key.type, text);
        }

        // Set before the event, so that listeners already see the data as fetched.
        IsDataFetched = true;
        DataFetched?.Invoke();
    }

    private static SmartProperty<float> OfLimiter(Func<SmartProperty<float>> setting)
    {
        // The limiter is initialised before its setting is read, which is why the setting arrives
        // as a function and not as a value.
        LimiterCalibration.Initialize();
        return setting();
    }

    private void Apply(string key, KeyType type, string text)
    {
        // A number that cannot be read becomes null and is not stored, so the previous entry
        // survives. A type outside the enum throws and ends the pass before DataFetched.
        object? value = type switch
        {
            KeyType.String => text,
            KeyType.Bool => text.IsTrueInAnyCase(),
            KeyType.Int => text.TryReadInt(out var whole) ? whole : null,
            KeyType.Float => text.TryReadFloat(out var number) ? number : null,
            KeyType.Vector2 => new Vector2(ApplyAxes(key, text, 2)),
            KeyType.Vector3 => new Vector3(ApplyAxes(key, text, 3)),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        if (value is not null)
            Store(key, value);
    }

    // Each axis is a key of its own, so one that is left out keeps the value of an earlier fetch.
    private float[] ApplyAxes(string key, string text, int count)
    {
        // Zip stops at the shorter side. For a Vector3 key "offset", the text "1;2" writes
        // "offset.x" and "offset.y" only; "offset.z" keeps its earlier value, or reads as 0 if it
        // has none. Parts beyond the count are dropped.
        foreach (var (axis, part) in Axes.Take(count).Zip(text.Split(';')))
            Apply(key + axis, KeyType.Float, part);
        return [.. Axes.Take(count).Select(axis => GetOverrideValue<float>(key + axis))];
    }

    private void Store(string key, object value)
    {
        Log.InfoFormat("Remote Override key: '{0}' value: '{1}'", key, value);
        overrides[key] = value;
    }
}
