using Maltrove.CrossPromo;

namespace Quenfold.Local;

/// <summary>A downloaded page is never run on a desktop, so every show is reported as failed.</summary>
public sealed class LocalWebViewAds : IWebViewAds
{
    public void Show(
        AdUnit adUnit, string adId, string hostAssetPath, string replacements, IWebViewAdListener listener) =>
        Later.Answer(() => listener.OnAdEvent(adId, "shown", bool.FalseString));

    public void Hide(AdUnit adUnit, string adId) { }

    public void Unload(AdUnit adUnit, string adId) { }
}
