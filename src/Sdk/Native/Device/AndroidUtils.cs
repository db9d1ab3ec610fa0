using Quenfold.HyperCasual;

namespace Quenfold.Native;

/// <summary>Which kind of device and store this build runs on, and what a plug-in call can carry.</summary>
public static class AndroidUtils
{
    public const string DeviceMakerStoreSuffix = ".maker";

    /// <summary>Without the usual mobile services, analytics, remote configuration and messaging are skipped.</summary>
    /// <remarks>Services ask before the facade has started, so the local configuration is read directly.</remarks>
    public static bool IsAltServicesOnly() => PhoneServices.Current.IsAltServicesOnly ??=
        PhoneServices.Current.Device.HasOnlyMakerServices || LocalConfiguration.Load()["FORCE_HMS"].IsTrueInAnyCase();

    public static Storefront GetCurrentStorefront() =>
        PhoneServices.Current.Device.ApplicationIdentifier.EndsWith(DeviceMakerStoreSuffix, StringComparison.Ordinal)
            ? Storefront.DeviceMakerAppStore
            : Storefront.GooglePlayStore;

    /// <summary>A copy without the values that a bundle has no kind of entry for.</summary>
    public static Dictionary<string, object> CreateAndroidBundleFromDictionary(Dictionary<string, object> values) =>
        values.Where(entry => entry.Value is string or bool or int or long or float or double).ToDictionary();
}
