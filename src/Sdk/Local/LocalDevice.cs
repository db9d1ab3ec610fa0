using System.Globalization;
using Brisklane.Engine.Platform;
using Maltrove;
using Quenfold.Native;

namespace Quenfold.Local;

/// <summary>A desktop computer: no apps to look for, no advertising identifier and no settings screens.</summary>
public sealed class LocalDevice : IDeviceQueries
{
    public string ApplicationIdentifier { get; init; } = Application.Identifier;

    public bool HasOnlyMakerServices => false;

    public string CountryCode
    {
        get
        {
            try
            {
                return new RegionInfo(Device.Current.Culture.Name).ThreeLetterISORegionName;
            }
            catch (ArgumentException)
            {
                // The culture names no country.
                return "";
            }
        }
    }

    public bool HasApp(string packageName) => false;

    public bool RequestAdvertisingIdentifier(IDeviceQueries.AdvertisingIdentifierCallback callback) => false;

    public void OpenSettings(string action) => Log.Info($"There is no settings screen '{action}' on this computer.");
}
