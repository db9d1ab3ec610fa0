using Brisklane.Engine.Platform;
using Maltrove;
using Maltrove.Audio;
using Maltrove.Events;
using Tollgrove.Cameras;
using Tollgrove.UI;

namespace Tollgrove.Gameplay;

/// <summary>
/// The level loop: load, start at the first throttle, finish or fail, go on. Its events are the hub that the levels,
/// the cameras and the windows listen to.
/// </summary>
public sealed class GameManager : Component
{
    private const string SettleRoutine = "Settle";
    private const string EndRoutine = "EndSequence";

    private LevelScenes scenes = null!;

    /// <summary>A game manager has woken. <see cref="GameManagerHook"/> follows this for a listener.</summary>
    public static event Action? InstanceInit;

    /// <summary>After each load and each vehicle switch.</summary>
    public event Action? VehicleLoaded;

    public event Action? LevelLoaded;

    /// <summary>The player has set off.</summary>
    public event Action? GameStarted;

    /// <summary>The level was won or lost.</summary>
    public event Action? GameFinished;

    public event Action<bool>? IntroAnimation;

    public event Action? OutroAnimation;

    /// <summary>The stop-zone mini-game is over.</summary>
    public event Action? ParkEnded;

    /// <summary>A failed run goes on.</summary>
    public event Action? ResumeEvent;

    public static GameManager? Instance { get; private set; }

    public SmartProperty<string> LastLoadedScenery => scenes.Scenery;

    public SmartProperty<string> LastLoadedLevel => scenes.Level;

    /// <summary>None between the unloading of one level and the spawn in the next.</summary>
    public Vehicle? Vehicle { get => field.OrNull(); private set; }

    public PreciseParkingFinish? ParkingFinish { get => field.OrNull(); private set; }

    /// <summary>The switch for music and vibration.</summary>
    public SmartProperty<bool> soundEnabled { get; private set; } = null!;

    /// <summary>Set by the first start, and never cleared.</summary>
    public bool IsGameStarted { get; private set; }

    /// <summary>The level is neither won nor lost.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>
    /// Hits and parking count. During a load they would belong to the level that is on its way out, and during a
    /// switch to another screen to one that is gone before its end screen could show.
    /// </summary>
    public bool IsUndecided => IsPlaying && !IsLoading && Core.States is not { IsSwitchingState: true };

    public bool CanContinue { get; set; }

    public bool CanHandleOutroAnimation { get; private set; }

    public bool IsPaused => Scalar.Approximately(Time.Scale, 0f);

    /// <summary>The vehicle that the last switch point offered.</summary>
    public string? VehicleTypeChangeTo { get; set; }

    [EventMethod]
    public static void LoadNextLevel()
    {
        if (Instance is not { IsLoading: false } manager)
            return;

        if (Settings.Instance.TryAdvance())
            manager.LoadLevel();
        else
            LevelEndWindows.ShowEndOfGame();
    }

    [EventMethod]
    public static void LoadLevelCommand() => Instance?.LoadLevel();

    [EventMethod]
    public static void RunOutroAnimation() => Instance?.HandleOutroAnimation();

    [EventMethod]
    public static void RestartLevel()
    {
        if (Instance is null)
            return;

        Instance.LoadLevel();
        AdsManager.Instance?.TryShowInterstitial("RESTART");
    }

    [EventMethod]
    public static void UnloadLevel()
    {
        // On the host, because the state switch that follows takes this object away.
        if (Instance is not null)
            Core.FrameHost.StartRoutine(Instance.Unload());
    }

    [EventMethod]
    public static void ToggleSound()
    {
        if (Instance is null)
            return;

        Instance.soundEnabled.Value = !Instance.soundEnabled.Value;
        UpdateMusicVolume();
    }

    [EventMethod]
    public static void FreeDrive()
    {
        Settings.Instance.SetFreeDrive();
        Instance?.LoadLevel();
    }

    public static void UpdateMusicVolume()
    {
        if (Instance is not null)
            Core.Audio.SetMute(!Instance.soundEnabled.Value, SoundType.Music);
    }

    /// <summary>Loads the level that <see cref="Settings"/> names, unless a load is under way.</summary>
    public void LoadLevel()
    {
        if (!IsLoading)
            LoadLevel(Settings.Instance.levelName.Value, Settings.Instance.sceneryName.Value);
    }

    public void LoadLevel(string levelName, string sceneryName)
    {
        StopRoutine(EndRoutine);
        StopRoutine(SettleRoutine);
        CanHandleOutroAnimation = CanContinue = IsLoading = true;
        LevelScenes.ShowLoadingWindow();
        Time.Scale = 1f;
        Settings.Instance.levelName.Value = levelName;
        StartRoutine(Load(levelName, sceneryName));
        IsPlaying = true;
        PauseGamePlay(false);
        LevelStart.Record(Settings.Instance);
    }

    /// <summary>Unloads the level and its scenery, and leaves the loading window up.</summary>
    public IEnumerator<Wait> Unload() => scenes.Unload();

    public void OnVehicleLoaded()
    {
        Vehicle = Stage.FindComponent<Vehicle>();
        if (Vehicle?.Get<Drivetrain>() is { } drivetrain)
            drivetrain.StartRoutine(drivetrain.StartUpRoutine(), nameof(Drivetrain.StartUpRoutine));
        VehicleLoaded?.Invoke();
    }

    /// <summary>Adopts the vehicle that the player switched to.</summary>
    public void ReloadVehicle(Vehicle vehicle)
    {
        Vehicle = vehicle;
        VehicleLoaded?.Invoke();
        StartWaitingForPlayer();
    }

    public void StartWaitingForPlayer()
    {
        if (Vehicle is not null)
            StartRoutine(WaitForStart(needsThrottle: Vehicle.CanDrive));
    }

    public void HandleGameFinish()
    {
        if (!IsUndecided)
            return;

        OnGameFinished();
        StartRoutine(EndSequence(), EndRoutine);
    }

    public void HandleGameFail()
    {
        if (!IsUndecided)
            return;

        OnGameFinished();
        LevelEndWindows.ShowFailure();
        PauseGamePlay(true);
    }

    /// <summary>Continues a failed run.</summary>
    public void Resume()
    {
        CanHandleOutroAnimation = IsPlaying = true;
        PauseGamePlay(false);
        ResumeEvent?.Invoke();
    }

    public void HandleOutroAnimation()
    {
        // During a load it is the last level's vehicle that rolls into the trigger, and it must not use up the outro.
        if (!CanHandleOutroAnimation || IsLoading)
            return;

        OnOutroAnimation();
        if (ParkingFinish is not null)
            CameraSettingsManager.Instance.CarCamera?.SetParkingCamera(ParkingFinish.Transform);
        CanHandleOutroAnimation = false;
    }

    public void PauseLevel(bool pause) => PauseGamePlay(pause);

    /// <param name="pauseAudio">Has no effect: sound ignores the time scale.</param>
    public void PauseLevel(bool pauseGameplay, bool pauseAudio) => PauseGamePlay(pauseGameplay);

    public void PauseGamePlay(bool pauseGameplay)
    {
        var target = pauseGameplay ? 0f : 1f;
        if (!Scalar.Approximately(Time.Scale, target))
            Time.Scale = target;
    }

    public void ShowPopup(string popupKey, Action? yesAction, Action? noAction) =>
        (Core.UI.GetWindow(popupKey) as PopupWindow)?.InitializeAndShow(yesAction, noAction);

    public void ShowPopup(string popupKey, Action? okAction) =>
        (Core.UI.GetWindow(popupKey) as PopupWindow)?.InitializeAndShow(okAction);

    public void OnGameFinished()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        GameFinished?.Invoke();
    }

    public void OnLevelLoaded() => LevelLoaded?.Invoke();

    public void OnGameStarted() => GameStarted?.Invoke();

    public void OnIntroAnimation(bool isPlaying) => IntroAnimation?.Invoke(isPlaying);

    public void OnOutroAnimation() => OutroAnimation?.Invoke();

    public void OnParkEnded() => ParkEnded?.Invoke();

    public void PrintOutroDelegates() => PrintListeners(nameof(OutroAnimation), OutroAnimation);

    public void PrintParkEndedDelegates() => PrintListeners(nameof(ParkEnded), ParkEnded);

    protected override void OnWake()
    {
        Instance ??= this;
        soundEnabled = Core.Data.GetProperty("SoundEnabled", true)!;
        scenes = new LevelScenes();
        UpdateMusicVolume();
        InstanceInit?.Invoke();
    }

    protected override void OnApplicationQuit() => PauseGamePlay(false);

    protected override void OnDestroy()
    {
        Time.Scale = 1f;
        if (Instance == this)
            Instance = null;
    }

    private static void PrintListeners(string eventName, Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Error($"[{eventName}] {listener.Target} -> {listener.Method}");
    }

    private IEnumerator<Wait> EndSequence()
    {
        yield return Yielders.Get(0.75f);
        CameraSettingsManager.Instance.CarCamera?.PopConfiguration();
        yield return Yielders.Get(0.75f);

        // A stop zone or a bonus level may have slowed time, which would drag out every count on the screens.
        PauseGamePlay(false);
        yield return Wait.For(LevelEndWindows.ShowSuccess());
    }

    private IEnumerator<Wait> Load(string levelName, string sceneryName)
    {
        yield return Wait.For(scenes.Load(levelName, sceneryName));

        ParkingFinish = Stage.FindComponent<PreciseParkingFinish>();
        if (ParkingFinish is not null)
            ParkingFinish.FinishGame += HandleGameFinish;
        else
            Log.Warning($"No finish condition in level '{levelName}'");

        if (Stage.FindComponent<VehicleSpawner>() is { } spawner)
        {
            spawner.SpawnForLevel(Stage.Find(levelName));
            yield return Wait.NextFrame;
        }
        else
        {
            Log.Warning("No Vehicle Spawner loaded! Trying to find vehicle");
        }

        if (Stage.FindComponent<Vehicle>() is not null)
            OnVehicleLoaded();
        else
            Log.Error("No vehicle loaded!");

        IsLoading = false;
        StartRoutine(Settle(), SettleRoutine);
    }

    // Lets the vehicle drop onto its springs, and the camera find it, behind the loading window.
    private IEnumerator<Wait> Settle()
    {
        yield return Wait.For(Util.WaitForFrames(2 + 3));
        PauseGamePlay(false);
        IsPlaying = true;
        SignalLoadingFinished();
    }

    private void SignalLoadingFinished()
    {
        OnLevelLoaded();
        StartWaitingForPlayer();

        // Play makes too little garbage to ever set off the collection that frees the last level and this one's scraps.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LevelScenes.HideLoadingWindow();

        // A desktop can lose power without a pause or a quit to save on.
        Core.Data.SaveAll();
    }

    private IEnumerator<Wait> WaitForStart(bool needsThrottle)
    {
        if (needsThrottle)
            yield return Wait.NextFrame;
        while (Vehicle is not { CanDrive: true }
            || (needsThrottle && Scalar.Approximately(PlayerInput.Instance.Throttle, 0f)))
        {
            yield return Wait.NextFrame;
        }

        IsGameStarted = true;
        OnGameStarted();
    }
}
