/*
 * Checks when interstitials and the rate-me prompt appear, whom a rewarded video pays, and what a
 * framework restart leaves behind. The pacing tests replay a script of steps: Play or Reach
 * carries out one step and gives it back, with a star if something was shown, so the rebuilt
 * script must equal the expected one. Start has to run before Ads is used, since it passes the
 * remote settings on and starts the framework with the types named in the constructor.
 */
using System.Globalization;
using Brisklane.Engine.Sound;
using Maltrove.Data;
using Tollgrove;

namespace Brisklane.Game.Tests.Adverts;

public sealed class AdsManagerTests : IDisposable
{
    private const string And = "INTERSTITIAL_AD_INTERVAL_DEPENDENCY=AND";

    private readonly SdkRig rig = new();
    private int paid;
    private int refused;

    public AdsManagerTests() => rig.Framework.With(typeof(IDataService), typeof(LevelManager), typeof(AdsManager));

    private static AdsManager Ads => AdsManager.Instance!;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// In a script a letter is a request at that placement, starred when it shows; a number is seconds.
    /// </summary>
    [Theory]
    [InlineData(true, "", "A A A A* A A A*")]
    [InlineData(true, "", "A A B A A*")]
    [InlineData(true, "", "60 A 60 A 60 A A* 10 A*")]
    [InlineData(false, "", "A A A* 8 A 3 A*")]
    [InlineData(false, "", "8 fetch 8 A 3 A*")]
    [InlineData(false, "", "A A video A A A*")]
    [InlineData(false, "RV_RESET_INT_QUEUE=False", "A A video A*")]
    [InlineData(false, And, "A A A A 10 A* 20 A A A*")]
    [InlineData(true, And, "20 A A A A*")]
    [InlineData(false, "INTERSTITIAL_AD_FREQUENCY_INTERVAL= +2 ", "A A* A A*")]
    [InlineData(false, "INTERSTITIAL_AD_FREQUENCY_INTERVAL=1.5", "A A A*")]
    [InlineData(false, "REVIEW_MODE=1", "A A A 20 A")]
    public void Interstitials_are_paced(bool isFirstSession, string remote, string script)
    {
        Start(remote);
        Assert.True(Ads.IsFirstSession);
        // A fresh start counts as a first session, so rows about later sessions have to switch it
        // off here.
        Ads.IsFirstSession = isFirstSession;

        // The stars are stripped before a step runs and come back only if an advert was displayed:
        // "A A* A A*" holds only if the second and fourth requests show. Steps run in order, and
        // each builds on the state left by those before it.
        Assert.Equal(script, string.Join(' ', script.Split(' ').Select(step => Play(step.TrimEnd('*')))));
    }

    [Fact]
    public void Pacing_starts_over_even_when_nothing_could_be_shown()
    {
        Start("PlaceholderAds_Mode=NoFill");
        foreach (var _ in Enumerable.Range(0, 6))
            Play("A");

        // Of six requests just one went through to the network and failed. Had the count not
        // started over after the failure, the requests that followed would have tried again.
        Assert.Single(rig.Heard, "InterstitialFailEvent");
        Assert.False(Ads.IsFirstSession);
    }

    /// <summary>
    /// A number is a level reached, starred when the prompt may be shown, and "rated" marks the
    /// prompt as already shown. The rows pin down the parsing too: "FALSE" turns the prompt off,
    /// while " false" and "0" leave it on.
    /// </summary>
    [Theory]
    [InlineData("", "4 5* 5 7 10* 10* 12 15*")]
    [InlineData("RATEME_FIRST_SHOW=7", "2 5 7* 10 12*")]
    [InlineData("RATEME_INTERVAL=0", "5* 5 6 10")]
    [InlineData("RATEME_INTERVAL=-2", "3 5* 7 9")]
    [InlineData("RATEME_ENABLED=FALSE", "5 10")]
    [InlineData("RATEME_ENABLED= false", "5* 10*")]
    [InlineData("RATEME_ENABLED=0", "5* 10*")]
    [InlineData("REVIEW_MODE=1.0", "5 10")]
    [InlineData("", "5* rated 10 15")]
    public void Rate_me_comes_at_the_starred_levels(string remote, string script)
    {
        Start(remote);

        Assert.Equal(script, string.Join(' ', script.Split(' ').Select(step => Reach(step.TrimEnd('*')))));
    }

    [Theory]
    [InlineData("", false, 1, 0)]
    [InlineData("", true, 0, 1)]
    [InlineData("PlaceholderAds_Mode=Fail", false, 0, 1)]
    [InlineData("PlaceholderAds_Mode=NoFill", false, 0, 1)]
    public void Only_a_finished_video_pays_and_the_sound_always_comes_back(
        string remote, bool cancels, int pays, int refusals)
    {
        Start(remote);
        Ads.ShowVideo("VIDEO_REWARD", () => paid++, () => refused++);
        rig.Host.RunFor(1);
        // After one second the video is still playing and the game is silent; where no video could
        // be shown, the sound is back already.
        Assert.Equal(remote == "" ? 0f : 1f, SoundListener.Volume);
        if (cancels)
            rig.DismissAdvert();

        rig.Host.RunFor(10);

        Assert.Equal((pays, refusals, 1f), (paid, refused, SoundListener.Volume));
    }

    [Fact]
    public void A_framework_restart_ends_the_first_session_and_keeps_one_listener()
    {
        Start("RATEME_VERSION=Bold");
        Core.Data.SaveAllImmediately();
        // The reward callback counts in refused, so the 0 expected below means that the
        // interrupted video never paid after the restart.
        Ads.ShowVideo("old", () => refused++, null);
        rig.Host.RunFrames(2);
        rig.Framework.Stop();
        rig.Host.World.Run(() => Core.Initialize());
        rig.Host.RunFor(10);

        Assert.Equal((false, "bold", 0, 1f), (Ads.IsFirstSession, Ads.RateMeVersion, refused, SoundListener.Volume));
    }

    private static string Reach(string step)
    {
        if (!int.TryParse(step, CultureInfo.InvariantCulture, out var level))
        {
            Ads.RateMeShown.Value = true;
            return step;
        }

        // The stored index counts from zero, so level 5 is index 4.
        Settings.Instance.levelIndex.Value = level - 1;
        return Ads.CanShowRateMe() ? step + "*" : step;
    }

    private void Start(string remote) => rig.Start(remote == "" ? [] : [remote]);

    private string Play(string step)
    {
        if (int.TryParse(step, CultureInfo.InvariantCulture, out var seconds))
        {
            // Waiting steps run at normal time scale, so these seconds count towards the interval
            // between adverts.
            rig.Host.RunFor(seconds);
            return step;
        }

        // Game time stands still while adverts come and go, so that only the script's seconds count.
        Time.Scale = 0f;
        // Drops an event left from an earlier step, so that the star below speaks for this step
        // alone.
        rig.Heard.Remove("InterstitialDisplayEvent");
        if (step == "fetch")
            SdkRig.Refetch(rig.Host);
        else if (step == "video")
            Ads.ShowVideo(step, null, null);
        else
            Ads.TryShowInterstitial(step);

        // Long enough for an advert to come and go, after which the sound must be back.
        rig.Host.RunFor(7);
        Assert.Equal(1f, SoundListener.Volume);
        Time.Scale = 1f;
        return rig.Heard.Remove("InterstitialDisplayEvent") ? step + "*" : step;
    }
}
