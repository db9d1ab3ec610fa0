namespace Quenfold.Native;

/// <summary>What the SDK layer asks the operating system about the device and what is installed on it.</summary>
public interface IDeviceQueries
{
    /// <summary>Answers a request for the advertising identifier.</summary>
    delegate void AdvertisingIdentifierCallback(string identifier, bool trackingEnabled, string error);

    string ApplicationIdentifier { get; }

    /// <summary>The device has its maker's mobile services in place of the usual ones.</summary>
    bool HasOnlyMakerServices { get; }

    /// <summary>The three-letter ISO code.</summary>
    string CountryCode { get; }

    bool HasApp(string packageName);

    /// <summary>False when the platform cannot serve the request; the callback then never comes.</summary>
    bool RequestAdvertisingIdentifier(AdvertisingIdentifierCallback callback);

    void OpenSettings(string action);
}
