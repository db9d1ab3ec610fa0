namespace Maltrove.CrossPromo;

/// <summary>The plug-in that draws cross-promotions in a web view.</summary>
public interface IWebViewAds
{
    /// <param name="replacements">A JSON object from the page's placeholders to the files they stand for.</param>
    void Show(AdUnit adUnit, string adId, string hostAssetPath, string replacements, IWebViewAdListener listener);

    /// <summary>For banners and squares. Only the player closes a full-screen advert.</summary>
    void Hide(AdUnit adUnit, string adId);

    /// <inheritdoc cref="Hide"/>
    void Unload(AdUnit adUnit, string adId);
}
