using System.Globalization;
using Brisklane.Engine.Platform;

namespace Maltrove.Privacy;

/// <summary>The device's language and country.</summary>
public static class SystemLocaleProvider
{
    public static CultureInfo CultureInfo => Device.Current.Culture;

    /// <summary>The process's own region when the device's culture names no country.</summary>
    public static RegionInfo RegionInfo
    {
        get
        {
            try
            {
                return new RegionInfo(CultureInfo.Name);
            }
            catch (ArgumentException)
            {
                return RegionInfo.CurrentRegion;
            }
        }
    }
}
