using Brisklane.Engine.Platform;

namespace Maltrove.CrossPromo;

/// <summary>The last resort: opens the tracking address itself, if it is a web address.</summary>
public sealed class DefaultClickTarget : IClickTarget
{
    public int Priority => -1000;

    public Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo) =>
        Task.FromResult(!string.IsNullOrEmpty(adInfo.clickTrackingUrl) && Application.OpenUrl(adInfo.clickTrackingUrl));
}
