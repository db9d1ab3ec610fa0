using Brisklane.Engine.Platform;
using Quenfold.Native;

namespace Maltrove.CrossPromo;

/// <summary>
/// Follows the tracking address through its redirects out of sight, and opens only the store page at their end.
/// </summary>
public sealed class RedirectAndOpenStoreClickTarget : IClickTarget
{
    private const int MostRedirects = 10;

    public int Priority => 80;

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
        var next = adInfo.clickTrackingUrl;
        for (var hop = 0; hop <= MostRedirects && WebAddress.TryParse(next, out var address); hop++)
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            if (response.Headers.Location is not { } location)
                return hop > 0 && Application.OpenUrl(address.AbsoluteUri);

            next = new Uri(address, location).AbsoluteUri;
        }

        return false;
    }
}
