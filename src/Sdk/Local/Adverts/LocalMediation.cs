/*
 * Forwards the placeholder player's signals to listeners and adds an impression for each showing.
 * Connect is called once to start the flow; signals then pass through Relay, which a subclass can
 * extend.
 */
using Quenfold.HyperCasual;

namespace Quenfold.Local;

/// <summary>
/// What the two local mediation SDKs share: the placeholder player's signals, and an impression for each showing.
/// </summary>
public abstract class LocalMediation : IMediationSdk
{
    private const string Network = "placeholder";

    public event Action<AdType, AdSignal>? Signalled;

    public event Action<ImpressionData>? ImpressionTracked;

    private protected static PlaceholderPlayer Player => PlaceholderPlayer.Current;

    private protected void Connect() => Player.Signalled += Relay;

    private protected virtual void Relay(AdType format, AdSignal signal)
    {
        // A banner goes up as soon as it loads. The first load changes the screen and earns an
        // impression; a reload while the banner is visible changes nothing and earns none.
        var bannerAppeared = (format, signal) == (AdType.banner, AdSignal.Loaded) && Player.SetBannerVisible(true);
        Signalled?.Invoke(format, signal);
        if (signal == AdSignal.Opened || bannerAppeared)
            ImpressionTracked?.Invoke(Describe(format.ToString(), PlaceholderSettings.Revenue));
    }

    private static ImpressionData Describe(string format, double revenue) => new(
        Network,
        format,
        $"{Network}_{format}",
        "USD",
        revenue,
        new Dictionary<string, object?> { ["network"] = Network, ["format"] = format, ["revenue"] = revenue });
}
