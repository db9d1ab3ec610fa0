namespace Maltrove.CrossPromo;

/// <summary>Hears what happens in a web view.</summary>
public interface IWebViewAdListener
{
    /// <param name="eventId">"shown", "click" or "hidden"; for banners also "override" and "unloaded".</param>
    /// <param name="data">Whether the show succeeded, or whether the reward was earned.</param>
    void OnAdEvent(string adId, string eventId, string data);
}
