using System.Text.Json;
using System.Text.Json.Nodes;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;
using Maltrove;
using Maltrove.CrossPromo;
using Quenfold.HyperCasual;
using Quenfold.Local;

namespace Brisklane.Testing;

/// <summary>
/// The SDK's services over their local implementations, with bare overlays in place of the content's.
/// </summary>
internal sealed class SdkRig : IDisposable
{
    public const string ConsentNode = """
        {
          "consentStatusDataTypeName": "Maltrove.Privacy.KeyValueConsentStatusData",
          "consentTypeViewConfigurations": [
            {
              "consentType": 7,
              "consentViewTypeName": "Maltrove.Privacy.PrivacyPolicyView",
              "askForConsentAutomatically": true
            }
          ]
        }
        """;

    private readonly Action stopListening;

    /// <param name="settings">The SDK's local configuration, as "key=value".</param>
    /// <param name="bare">Without the messaging and crash-reporting services, and without the local configuration.</param>
    public SdkRig(
        string? dataDirectory = null, string? consentNode = ConsentNode, string[]? settings = null, bool bare = false)
    {
        Framework = new CoreHost(dataDirectory).With(SdkServices.BeforeGame.Except([typeof(CrossPromoService)]));
        if (!bare)
            Framework.With(SdkServices.AfterGame);
        if (consentNode is not null)
            Framework.Configure("consent", consentNode);

        var entries = ToTable(settings ?? []).Select(entry => $"<key>{entry.Key}</key><string>{entry.Value}</string>");
        if (!bare)
        {
            Resources.Register(
                LocalConfiguration.ResourcePath, () => $"<plist><dict>{string.Concat(entries)}</dict></plist>");
        }
        RegisterOverlays();
        stopListening = Listen(typeof(Pivora), null, Heard);
    }

    public CoreHost Framework { get; }

    public HeadlessHost Host => Framework.Host;

    public KeyValueStore Store => Host.Store;

    /// <summary>The names of the facade's events, as they were raised.</summary>
    public List<string> Heard { get; } = [];

    public static PrivacyNotice? Notice => Stage.FindComponent<PrivacyNotice>();

    public static AdvertScreen? Advert => Stage.FindComponent<AdvertScreen>();

    /// <summary>Each line of the analytics file as "name key=value key=value".</summary>
    public static List<string> Analytics
    {
        get
        {
            var path = Path.Combine(Application.DataDirectory, LocalAnalytics.FileName);
            return File.Exists(path) ? [.. File.ReadLines(path).Select(line => Describe(JsonNode.Parse(line)!))] : [];
        }
    }

    /// <summary>Records the names of a type's events that have no argument. Returns the way to stop.</summary>
    public static Action Listen(Type type, object? source, List<string> heard)
    {
        var stop = () => { };
        foreach (var info in type.GetEvents().Where(info => info.EventHandlerType == typeof(Action)))
        {
            Action handler = () => heard.Add(info.Name);
            info.AddEventHandler(source, handler);
            stop += () => info.RemoveEventHandler(source, handler);
        }

        return stop;
    }

    /// <summary>Writes the player's file of remote values, from "key=value" entries.</summary>
    public static void WriteRemote(params string[] entries) =>
        WriteRemoteText(JsonSerializer.Serialize(ToTable(entries)));

    public static void WriteRemoteText(string text) =>
        File.WriteAllText(Path.Combine(Application.DataDirectory, LocalRemoteConfig.FileName), text);

    /// <summary>Goes to the background and back, which fetches the remote values.</summary>
    public static void Refetch(HeadlessHost host)
    {
        host.World.SetPaused(true);
        host.World.SetPaused(false);
        host.RunFrames(2);
    }

    /// <summary>Starts the framework and the facade, and leaves the notice as it is.</summary>
    public SdkRig Launch()
    {
        Framework.Start();
        Host.World.Run(Pivora.StartPivora);
        Host.RunFrames(3);
        return this;
    }

    /// <summary>Launches, accepts the notice, and lets the provider load its first adverts.</summary>
    public SdkRig Start(params string[] remoteValues)
    {
        WriteRemote(remoteValues);
        Launch().Accept();
        Host.RunFor(1);
        Heard.Clear();
        return this;
    }

    public void Accept()
    {
        Notice?.acceptButton.OnPointerClick(new PointerEvent());
        Host.RunFrames(2);
    }

    public void Fetch(params string[] remoteValues)
    {
        WriteRemote(remoteValues);
        Refetch(Host);
        Heard.Remove(nameof(Pivora.BackFromBackgroundEvent));
    }

    public void DismissAdvert()
    {
        Host.RunUntil(() => Advert is not null, 1);
        Advert!.closeButton.OnPointerClick(new PointerEvent());
        Host.RunFrames(2);
    }

    public void Dispose()
    {
        stopListening();
        Framework.Dispose();
    }

    private static Dictionary<string, string> ToTable(string[] entries) =>
        entries.Select(entry => entry.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

    private static string Describe(JsonNode line) =>
        line["name"] + string.Concat(line["parameters"]!.AsObject().Select(entry => $" {entry.Key}={entry.Value}"));

    private static void RegisterOverlays()
    {
        Resources.Register(PrivacyNotice.TemplatePath, () => Bare(owner => new PrivacyNotice
        {
            title = Piece<TextLabel>(owner),
            content = Piece<TextLabel>(owner),
            acceptButton = Piece<Button>(owner),
            termsButton = Piece<Button>(owner),
            privacyButton = Piece<Button>(owner),
        }));
        foreach (var path in (string[])[AdvertScreen.VideoTemplatePath, AdvertScreen.InterstitialTemplatePath])
            Resources.Register(path, () => Bare(owner => new AdvertScreen { closeButton = Piece<Button>(owner) }));
        Resources.Register(PlaceholderPlayer.BannerTemplatePath, () => new SceneObject("Banner"));
    }

    private static Component Bare(Func<SceneObject, Component> create)
    {
        var owner = new SceneObject("Overlay", null, new LayoutRect());
        return owner.Add(create(owner));
    }

    private static T Piece<T>(SceneObject owner)
        where T : Component, new() => owner.AddRect(typeof(T).Name, new LayoutRect()).SceneObject.Add<T>();
}
