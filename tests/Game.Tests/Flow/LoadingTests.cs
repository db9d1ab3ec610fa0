/*
 * Follows loads and unloads through a journal of scene and manager events, written in the order
 * they occur. The constructor subscribes before anything loads, and Drain returns the entries
 * since the last call, so each assertion covers one step. Other tests watch the frame rate, the
 * start of the game, the graphics profile and the sound switch.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;
using Maltrove.Audio;
using Tollgrove;
using Tollgrove.Gameplay;

namespace Brisklane.Game.Tests.Flow;

public sealed class LoadingTests : IDisposable
{
    private readonly LevelRig rig = new();
    private readonly List<string> journal = [];

    public LoadingTests()
    {
        Stage.SceneLoaded += scene => journal.Add("+" + scene.Name);
        Stage.SceneUnloaded += scene => journal.Add("-" + scene.Name);
        rig.Manager.VehicleLoaded += () => journal.Add("vehicle");
        // The entry differs if the loading window is already gone, so a plain "level" also proves
        // that the cover was still up at this moment.
        rig.Manager.LevelLoaded += () => journal.Add(rig.Loading.IsVisible ? "level" : "level-uncovered");
        rig.Manager.GameStarted += () => journal.Add("started");
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_level_loads_once_behind_the_loading_window_and_starts_at_the_first_throttle()
    {
        rig.Manager.LoadLevel();
        // Asks for a load while the first is still under way. One set of journal entries and an
        // attempt count of 1 show that the second request is dropped.
        rig.Load();
        // Gives the window time to hide, and shows that the game does not start by itself.
        rig.RunFor(2);

        Assert.Equal("+Scenery_1 +level_01 vehicle level", Drain());
        Assert.Equal(("Scenery_1", "level_01"), (Stage.Active.Name, rig.Vehicle.SceneObject.Scene.Name));
        Assert.False(rig.Loading.IsVisible || rig.Manager.IsGameStarted);
        Assert.Equal(1, Core.Data.GetProperty("level_01_attempts", 0)!.Value);
        Assert.Contains("No finish condition in level 'level_01'", rig.Framework.Warnings);

        rig.TouchThrottle();
        Assert.Equal("started", Drain());
    }

    [Fact]
    public void A_scenery_is_kept_for_as_long_as_the_levels_share_it()
    {
        rig.Play();
        Drain();

        rig.Load(GameManager.RestartLevel);
        Assert.Equal("-level_01 +level_01 vehicle level", Drain());
        rig.Load(GameManager.FreeDrive);
        Assert.Equal("-level_01 +free_drive vehicle level", Drain());
        // Free drive leaves the level index at 0 but counts as an attempt: load, restart and free
        // drive make 3.
        Assert.Equal((0, 3), (Settings.Instance.levelIndex.Value, Settings.Instance.Attempts.Value));

        Settings.Instance.SetLevel(1);
        rig.Load(() =>
        {
            GameManager.LoadNextLevel();
            // The second call falls into the running load and must be ignored, or the game would
            // move on past bonus_01.
            GameManager.LoadNextLevel();
        });
        Assert.Equal("-Scenery_1 +Scenery_2 -free_drive +bonus_01 vehicle level", Drain());
        Assert.Single(Stage.FindComponents<Vehicle>());
    }

    [Fact]
    public void Unloading_outlives_the_manager_and_leaves_the_loading_window_up()
    {
        rig.Play();
        Drain();

        GameManager.UnloadLevel();
        // Destroyed before a single frame has run, so the unloading has to go on without the
        // manager.
        rig.Manager.SceneObject.DestroyNow();
        rig.RunFor(1);

        Assert.Equal("-level_01 -Scenery_1", Drain());
        Assert.True(rig.Loading.IsVisible);
        Assert.Equal(("", ""), (rig.Manager.LastLoadedLevel.Value, rig.Manager.LastLoadedScenery.Value));
    }

    [Fact]
    public void A_load_keeps_the_computers_frame_rate_even_when_it_is_cut_short()
    {
        Application.TargetFrameRate = 30;
        List<int> rates = [];
        rig.Manager.LevelLoaded += () => rates.Add(Application.TargetFrameRate);
        rig.Load();

        // A second load is cut off after five frames, before its LevelLoaded. The seven values are
        // one from the finished load, five from these frames and one read after the manager is
        // gone.
        rig.Manager.LoadLevel();
        for (var i = 0; i < 5; i++)
        {
            rig.Framework.RunFrames();
            rates.Add(Application.TargetFrameRate);
        }

        rig.Manager.SceneObject.DestroyNow();
        rig.RunFor(1);
        Assert.Equal([30, 30, 30, 30, 30, 30, 30], [.. rates, Application.TargetFrameRate]);
    }

    [Fact]
    public void A_vehicle_that_could_not_drive_starts_the_level_as_soon_as_it_can()
    {
        rig.Manager.VehicleLoaded += () => rig.Vehicle.CanDrive = false;
        rig.Play();
        Assert.False(rig.Manager.IsGameStarted);

        rig.Vehicle.CanDrive = true;
        // The throttle was released inside Play, so the start comes from the earlier touch and
        // needs no new one.
        rig.Framework.RunFrames();

        Assert.True(rig.Manager.IsGameStarted);
    }

    /// <summary>
    /// Null leaves the level without a spawner, and "hovercraft" gives it one that asks for an id
    /// missing from the vehicle table. LevelLoaded is raised in both cases, or Play would not get
    /// past its wait.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("hovercraft")]
    public void Without_a_vehicle_the_load_says_so_and_ends(string? vehicle)
    {
        rig.VehicleId = vehicle;
        rig.Play(() => new SceneObject("Finish").Add<PreciseParkingFinish>());
        rig.RunFor(1);

        Assert.Contains("No vehicle loaded!", rig.Framework.Errors);
        Assert.False(rig.Loading.IsVisible || rig.Manager.IsLoading || rig.Manager.IsGameStarted);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void The_levels_look_picks_the_nearest_sun_and_sets_the_fog(int sunCount)
    {
        rig.Scenery = () => new SceneObject("Looks").Add(new GraphicsProfileManager
        {
            sunList = [.. Enumerable.Range(0, sunCount).Select(_ => new SceneObject("Sun"))],
        });
        rig.Load();

        // The second level names no profile, and keeps the look of the first.
        rig.Load(GameManager.LoadNextLevel);

        var suns = LevelRig.Find<GraphicsProfileManager>().sunList;
        // The profile asks for sun 5, so with three suns the last one, index 2, is lit. With none,
        // both sides are empty and the load merely has to survive.
        Assert.Equal(suns.TakeLast(1), suns.Where(sun => sun.ActiveSelf));
        Assert.Equal((true, 0.3f), (Atmosphere.Current.Fog, Atmosphere.Current.FogDensity));
    }

    [Fact]
    public void The_sound_switch_mutes_the_music()
    {
        GameManager.ToggleSound();
        Assert.True(Core.Audio.IsMuted(SoundType.Music));

        GameManager.ToggleSound();
        Assert.False(Core.Audio.IsMuted(SoundType.Music));
    }

    /// <summary>
    /// Empties the journal as it reads, so a call whose result is ignored discards the entries so
    /// far.
    /// </summary>
    private string Drain()
    {
        var entries = string.Join(' ', journal);
        journal.Clear();
        return entries;
    }
}
