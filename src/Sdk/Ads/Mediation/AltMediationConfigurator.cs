namespace Quenfold.HyperCasual;

/// <summary>Builds the alternative mediation SDK's start-up configuration from the SDK parameters.</summary>
public static class AltMediationConfigurator
{
    // One row a network: the adapter's settings, and the parameters that they come from.
    private static readonly (string Setting, string Parameter)[][] Networks =
    [
        [("KEY_FYBER_APP_ID", "Fyber_AppId")],
        [("appId", "AdColony_appId"), ("allZoneIds", "adColony_allZoneIds")],
        [("sdk_key", "AppLovin_id")],
        [("appId", "ChartBoost_id"), ("appSignature", "ChartBoost_signature")],
        [("app_id", "Pangle_id")],
        [("sdkKey", "Tapjoy_sdk_key")],
        [("appId", "Vungle_id")],
        [("applicationKey", "IronSource_moPub_id")],
    ];

    private static int LogLevel => Pivora.GetParameter("MP_LOG_LEVEL") switch
    {
        "Debug" => 20,
        "Info" => 30,
        _ => 70,
    };

    /// <summary>A network takes part only when every one of its parameters is set.</summary>
    public static AltMediationConfiguration GetConfiguration(string adUnitId) =>
        new(adUnitId, LogLevel, [.. Networks.Select(Describe).Where(network => !network.Settings.Values.Contains(""))]);

    // An adapter is named like the first word of its parameters.
    private static MediatedNetwork Describe((string Setting, string Parameter)[] settings) => new(
        settings[0].Parameter.Split('_')[0] + "AdapterConfiguration",
        settings.ToDictionary(entry => entry.Setting, entry => Pivora.GetParameter(entry.Parameter)));
}
