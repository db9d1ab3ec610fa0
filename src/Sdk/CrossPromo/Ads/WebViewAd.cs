/*
 * Draws one advert through the web-view plug-in and turns the plug-in's reports back into events.
 * Show registers the advert with its controller under its GUID; the controller looks that id up
 * when a report arrives and calls OnShown, Click or OnHidden. A successful show also sends the
 * impression, and a click is followed in the background before AfterClick lets a subclass react.
 * Destroy is final: Show, Click, Hide and Impress throw after it.
 */
using System.Text.Json;
using Quenfold.HyperCasual;
using Quenfold.Native;

namespace Maltrove.CrossPromo;

/// <summary>
/// A cross-promotion that the web-view plug-in draws. Its controller passes on what the plug-in reports.
/// </summary>
public abstract class WebViewAd : IAd
{
    private readonly AdUnitController controller;
    private readonly string placement;
    private AdData data;
    private bool isDestroyed;

    private protected WebViewAd(AdUnitController controller, AdData data, string placement) =>
        (this.controller, this.data, this.placement) = (controller, data, placement);

    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    internal string Id { get; } = Guid.NewGuid().ToString();

    private static IWebViewAds WebViews => PhoneServices.Current.WebViewAds;

    private bool IsFullscreen => controller.Unit is AdUnit.Interstitial or AdUnit.Rewarded;

    public void Show()
    {
        RequireAlive();
        // The file may be null here, because an advert with an empty content address counts as
        // ready without a download.
        var contents = JsonSerializer.Serialize(
            new Dictionary<string, string?> { ["$asset_path_0$"] = data.localContentAssetUrl });
        var page = data.localHostAssetUrl ?? "";
        Log.Info($"[CP] Show {controller.UnitName} with id {Id}.\nHost asset {page}\nContents:{contents}");

        // A banner that was hidden has been forgotten, and may be shown again.
        controller.Hold(this);
        // The advert is held before this call, so a report finds it by its id however soon it
        // comes.
        WebViews.Show(controller.Unit, Id, page, contents, controller.Listener);
    }

    public void Click()
    {
        RequireAlive();
        FollowClick().Forget();
    }

    public void Hide()
    {
        RequireAlive();
        if (!IsFullscreen)
            WebViews.Hide(controller.Unit, Id);
    }

    public void Destroy()
    {
        if (isDestroyed)
            return;

        isDestroyed = true;
        // Later reports for this id find nothing in the controller, so they raise no event on the
        // destroyed advert.
        controller.Forget(this);
        if (!IsFullscreen)
            WebViews.Unload(controller.Unit, Id);
    }

    public void Impress()
    {
        RequireAlive();
        controller.Service.ExecuteImpression(controller.Unit, data.Describe(placement)).Forget();
    }

    internal void OnShown(bool succeeded)
    {
        // Goes before the event, because a ShowFailed or Shown handler may destroy the advert, and
        // Impress would then throw.
        if (succeeded)
            Impress();
        (succeeded ? Shown : ShowFailed)?.Invoke();
    }

    internal virtual void OnHidden(bool isRewardEarned) => Hidden?.Invoke();

    /// <summary>The click has been followed, and the advert is still in use.</summary>
    private protected virtual void AfterClick()
    {
    }

    /// <summary>
    /// Swaps the content under the same id, and replays the current advert when no other is ready.
    /// </summary>
    private protected void ShowNext()
    {
        data = controller.NextReadyAd(placement) ?? data;
        Show();
    }

    private async Task FollowClick()
    {
        try
        {
            await controller.Service.ExecuteClickAsync(controller.Unit, data.Describe(placement));
            Clicked?.Invoke();
            // The game may have destroyed the advert during the await or in a Clicked handler, and
            // showing or hiding it would then throw.
            if (!isDestroyed)
                AfterClick();
        }
        catch (Exception failure)
        {
            Log.ErrorFormat("[CP] Exception during click.\n{0}", failure);
        }
    }

    private void RequireAlive()
    {
        const string message = "This ad is disposed and should no longer be used. Request new ad through the service.";
        if (isDestroyed)
            throw new ObjectDisposedException(null, message);
    }
}
