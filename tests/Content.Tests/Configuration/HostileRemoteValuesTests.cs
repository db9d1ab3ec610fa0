/*
 * Plays a level while the file of remote values holds extreme, mistyped or unreadable content, and
 * checks that the stored settings end as they began. Each test takes a StoredSettings snapshot,
 * has Relaunch swap the file and restart the game, runs PlayOneLevel and compares a second
 * snapshot with the first. The cases share no running game, because xUnit creates and disposes an
 * instance of the class for each one.
 */
using System.Text.Json;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Ostrel.Controller;
using Quenfold.Local;
using Tollgrove.Gameplay;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Configuration;

/// <summary>The whole game, played with the worst that the player's file of remote values can hold.</summary>
public sealed class HostileRemoteValuesTests : IDisposable
{
    private const string ReviewMode = "REVIEW_MODE";

    /// <summary>
    /// One case gives all of these keys the same value at once, so a remote value that is missing
    /// from this list is not put to the test. REVIEW_MODE and ShowVideoForContinue are added only
    /// in the second half of the theory.
    /// </summary>
    private static readonly string[] Keys =
    [
        "LevelOrder", "SteeringSensitivity", "MaxSteerAngle", "ThrottleLimit", "CameraPitchAngle", "ScreenDeadZone",
        "SteeringType", "SteerSensitivity", "ShowFPS", "VideoRewardMultiplier", "SwitchCarRespawnTime",
        "SpeedBoostStartKmh", "SpeedBoostSeconds", "INTERSTITIAL_AD_TIME_INTERVAL",
        "INTERSTITIAL_AD_FREQUENCY_INTERVAL", "INTERSTITIAL_AD_INTERVAL_DEPENDENCY",
        "INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT", "RV_RESET_INT_QUEUE", "NOADS_ENABLED", "NOADS_FIRST_SHOW",
        "NOADS_INTERVAL", "RATEME_ENABLED", "RATEME_FIRST_SHOW", "RATEME_INTERVAL", "RATEME_VERSION",
        "BannerRefreshTime", "BrantleBannerInterval", "BrantleInterstitialInterval", "BrantleRewardedInterval",
        "ironsource_segment_custom_property_name", "ironsource_segment_custom_property_value", "ads_mediation",
        "Pivora_SHOW_IDFA_POPUP", "Pivora_DISABLE_SENDING_IMPRESSION_DATA_IS", "MP_LOG_LEVEL",
        "ImpressionReportServer", "PlaceholderAds_Mode", "PlaceholderAds_Revenue",
    ];

    /// <summary>
    /// The short names serve as the theory's data, which keeps a text of five million characters
    /// out of the test names. The "deep" entry is balanced JSON, but its 10,000 levels go far past
    /// the 64 that System.Text.Json reads by default.
    /// </summary>
    private static readonly Dictionary<string, string> UnreadableFiles = new()
    {
        ["empty"] = "",
        ["binary"] = "\0\u0001\ufffe",
        ["deep"] = $$"""{ "LevelOrder": {{new string('[', 10_000)}}{{new string(']', 10_000)}} }""",
        ["huge"] = $$"""{ "RATEME_VERSION": "{{new string('x', 5_000_000)}}" }""",
        ["bare NaN"] = """{ "ThrottleLimit": NaN }""",
    };

    private readonly RunningGame game = new();

    public static TheoryData<string> Unreadable => [.. UnreadableFiles.Keys];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each value is raw JSON, so 0 arrives as a number while the escaped quotes make "NaN" arrive
    /// as a string.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("3e38")]
    [InlineData("1e308")]
    [InlineData("\"NaN\"")]
    [InlineData("\"-Infinity\"")]
    [InlineData("\"999;-1;x\"")]
    [InlineData("\"file:///{0}\"")]
    [InlineData("false")]
    [InlineData("null")]
    [InlineData("""{ "a": [1] }""")]
    public void One_bad_value_under_every_key_leaves_the_game_playable_and_the_store_clean(string value)
    {
        var before = StoredSettings();
        Relaunch(FileOf(Keys));
        PlayOneLevel();

        // These two come last, because they switch off the video button and the pacing that the others reach.
        SdkRig.WriteRemoteText(FileOf([.. Keys, ReviewMode, "ShowVideoForContinue"]));
        SdkRig.Refetch(game.Host);
        // Read after the refetch but before the restart, so the comparison below also shows that
        // the balance outlives a relaunch.
        var earned = Coins;
        // With the file gone, a hostile value that shows up in the snapshot can only have come
        // from the store.
        Relaunch(file: null);

        Assert.Equal(before, StoredSettings());
        // The index counts from zero, so one win moves it from 0 to 1, which is level_02.
        Assert.Equal((earned, 1, "level_02"), (Coins, LevelIndex, Settings.Instance.levelName.Value));
        Assert.Equal("0", game.Host.Store.GetString("HC_LIFETIME_REVENUE"));

        // The value goes in without added quotes: the keys A and B with the value 0 give { "A": 0,
        // "B": 0 }.
        string FileOf(string[] keys) => $"{{ {string.Join(", ", keys.Select(key => $"\"{key}\": {value}"))} }}";
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_one_short_warning_and_the_shipped_values_hold(string kind)
    {
        var before = StoredSettings();
        Relaunch(UnreadableFiles[kind]);

        var warnings = game.Host.Messages(LogSeverity.Warning);
        // The limit of 300 characters fails a warning that echoes the file's content, which would
        // run to millions for the "huge" case.
        Assert.InRange(Assert.Single(warnings, line => line.Contains(LocalRemoteConfig.FileName)).Length, 0, 300);
        PlayOneLevel();
        Assert.Equal(before, StoredSettings());
    }

    /// <summary>
    /// A key that is absent is left out instead of being read, so a setting that a bad value
    /// creates changes the text just as an altered one does.
    /// </summary>
    private static string StoredSettings()
    {
        string[] numbers = ["steerSensitivity", "#SLMinAngle", "#SLMaxThrottle", "DefaultCameraPitchAngle"];
        string[] counts =
        [
            "ADS_interstitialAdTimeInterval", "ADS_interstitialAdFrequencyInterval",
            "ADS_interstitialAdFirstShowAtPlacement", "ADS_noAdsPopupFirstShow", "ADS_noAdsPopupInterval",
            "ADS_rateMeFirstShow", "ADS_rateMeInterval",
        ];
        string[] switches = ["ADS_rvResetIntQueue", "ADS_noAdsPopupEnabled", "ADS_rateMeEnabled"];
        string[] texts = ["ADS_interstitialAdIntervalDependency", "ADS_rateMeVersion", "ADS_reviewModeVersion"];
        return Read<float>(numbers) + Read<int>(counts) + Read<bool>(switches) + Read<string>(texts);

        static string Read<T>(string[] keys) => JsonSerializer.Serialize(keys
            .Where(key => Core.Data.ContainsPropertyKey(key))
            .ToDictionary(key => key, key => Core.Data.GetProperty<T>(key)!.Value));
    }

    /// <summary>
    /// The file is written or deleted before the restart, so that the new launch finds it in its
    /// final state.
    /// </summary>
    private void Relaunch(string? file)
    {
        if (file is null)
            File.Delete(Path.Combine(Application.DataDirectory, LocalRemoteConfig.FileName));
        else
            SdkRig.WriteRemoteText(file);
        game.Host.World.RaiseQuit();
        game.Crash();
    }

    /// <summary>Sets off, steers, wins, takes the video's reward and arrives in the next level.</summary>
    private void PlayOneLevel()
    {
        game.Play(0);
        var controller = Stage.FindComponent<OneFingerController>()!;
        // Display.Dpi pixels make one inch, so the finger moves an inch to the right on whatever
        // display the host reports.
        var (middle, aside) = (Display.Size / 2, Display.Size / 2 + new Vector2(Display.Dpi, 0));
        game.Host.Send(InputEvent.Down(middle), InputEvent.Move(aside));
        game.Host.RunUntil(() => GameManager.Instance!.Vehicle!.Velocity > 1, 5);
        // An inch of drag has to land between no steering and full lock, which a sensitivity taken
        // as zero or as a huge number would miss.
        Assert.InRange(controller.steerControl.Value, 0.05f, 0.95f);
        Assert.Equal(Vector2.Zero, controller.ScreenDeadZoneInPercent);
        game.Host.Send(InputEvent.Up(aside));

        game.Win();
        game.Hammer(EndScreen.AcquireBonus);
        game.WatchVideo();
        game.Host.RunUntil(() => LevelIndex == 1);
        game.AwaitLevel();
        // The level pays 200 and the video triples it, so 600 also shows that the multiplier in
        // the file did not take hold.
        Assert.Equal(3 * 200, Coins);
    }
}
