/*
 * Reports an impression with a plain GET and takes any success status as delivered. False, for an
 * unusable address or after the last failed attempt, passes the impression to the next target in
 * the chain.
 */
using Quenfold.Native;

namespace Maltrove.CrossPromo;

/// <summary>Requests the advert's impression address, up to three times.</summary>
public sealed class DefaultImpressionTarget : IImpressionTarget
{
    private const int Attempts = 3;

    public int Priority => 0;

    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (!WebAddress.TryParse(adInfo.impressionTrackingUrl, out var address))
            return false;

        using var client = new HttpClient();
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            if (await Succeeds(client, address))
                return true;

            Log.WarningFormat("[cp] Can't execute impression request on attempt {0} of 3.", attempt);
        }

        return false;
    }

    private static async Task<bool> Succeeds(HttpClient client, Uri address)
    {
        try
        {
            // The status alone decides, so the body is not waited for.
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // Network errors and timeouts, which HttpClient raises as TaskCanceledException, count
            // as one failed attempt. Other exceptions end the attempts and reach the chain.
            return false;
        }
    }
}
