namespace Maltrove.CrossPromo;

/// <summary>Takes a web view's events to a controller, for as long as its named object exists.</summary>
internal sealed class WebViewAdProxy : Component, IWebViewAdListener
{
    public IWebViewAdListener? Controller { get; set; }

    public void OnAdEvent(string adId, string eventId, string data) => Controller?.OnAdEvent(adId, eventId, data);

    protected override void OnDestroy() => Controller = null;
}
