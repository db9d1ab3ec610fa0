/*
 * Checks a running game in three ways: at every frame, when a scene loads, and when its owner
 * calls CheckAtRest or CheckListeners. Each frame goes first to the Bookkeeper, then every tenth
 * frame the passing states are polled. Those states are normal for a moment and become faults only
 * by lasting, whereas the other checks report at once. Everything ends in the shared Faults, which
 * tells a repeated fault only once.
 */
using Brisklane.Engine.Input;
using Brisklane.Engine.Sound;
using Brisklane.Playtest.Sessions;
using Maltrove.Audio;
using Ostrel.States;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Checking;

/// <summary>Watches a game for what must hold whatever the player does. It starts on a game that is running.</summary>
internal sealed class Referee
{
    /// <summary>Frames, because the clock may jump. No transition takes this long.</summary>
    private const int Grace = 150;

    private const int FramesBetweenLooks = 10;
    private const int MostLastingObjects = 1200;

    /// <summary>
    /// Each condition describes the bad state, and its entry in lasted has the same index. When
    /// there is no driven vehicle, the comparisons on it come out false, so its count starts again.
    /// </summary>
    private readonly (string Fault, Func<bool> Holds)[] passingStates;
    private readonly int[] lasted;
    private readonly Bookkeeper books;
    private bool hasLoadedSinceLook;
    private bool wasAudibleSinceLook;
    private int frames;

    public Referee(Session session, Faults faults)
    {
        (Faults, books) = (faults, new Bookkeeper(faults));
        passingStates =
        [
            ("Time stands still with nothing to click", () => Time.Scale == 0f && !IsAsking),
            ("The sound stays off", () => !wasAudibleSinceLook),
            ("The music has stopped", () => GameplayState.MusicAudioSource is not { IsPlaying: true }),
            ("The music ignores its switch", () => Core.Audio.IsMuted(SoundType.Music) == IsMusicWanted),
            ("The loading window stays up", () => Sights.IsLoadingWindowUp && !hasLoadedSinceLook),
            ("The vehicle has left the world", () => Driven?.Position.Y is < -20f or float.NaN),
            ("The vehicle lies on its side or roof", () => Driven?.Up.Y < 0.3f),
            ("The throttle is open with no finger down", () =>
                InputSystem.Current.Pointers.Count == 0 && Driven is not null
                && GameManager.Instance!.CanHandleOutroAnimation && PlayerInput.Instance.Throttle > 0f),
        ];
        // Sized from the table, and both must exist before the subscription below lets CheckFrame
        // use them.
        lasted = new int[passingStates.Length];
        session.FrameRan += CheckFrame;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    public Faults Faults { get; }

    /// <summary>
    /// With time stopped, any of these gives the player a way on, so the standstill is no fault.
    /// </summary>
    private static bool IsAsking => Sights.IsModalUp || Sights.IsAdvertUp || Hand.FindButton("OnClick") is not null;

    private static bool IsMusicWanted => Core.Data.GetProperty("SoundEnabled", true)!.Value;

    /// <summary>
    /// A volume below 1 counts as silent, so a fade that never finishes is caught too. An advert
    /// counts as sound, since the game may be silent beneath it.
    /// </summary>
    private static bool IsAudible => (SoundListener.Volume >= 1f && !SoundListener.Paused) || Sights.IsAdvertUp;

    /// <summary>
    /// Null while paused, once the game is decided or without a vehicle, which keeps the vehicle
    /// checks to actual driving.
    /// </summary>
    private static Transform? Driven =>
        GameManager.Instance is { IsUndecided: true, IsPaused: false } game ? game.Vehicle?.Transform : null;

    /// <summary>For a level that has loaded and waits for the player to set off.</summary>
    public void CheckAtRest()
    {
        var settings = Settings.Instance;
        // Both lists are sorted before comparing, so loading order is free, but a missing, extra
        // or doubled scene fails.
        string[] expected = ["Persistent", "Core", "Gameplay", settings.sceneryName.Value, settings.levelName.Value];
        if (!Stage.Scenes.Select(scene => scene.Name).Order().SequenceEqual(expected.Order()))
            Faults.Add($"These scenes are loaded: {string.Join(", ", Stage.Scenes)}");
        // Matches any count but one, zero included, and inactive vehicles are counted as well.
        if (Stage.FindComponents<Vehicle>(includeInactive: true).Count is not 1 and var count)
            Faults.Add($"There are {count} vehicles");
        if (Time.Scale != 1f)
            Faults.Add($"A level begins at the time scale {Time.Scale}");
        if (LifeManager.Instance is { } life && life.CurrentHealth != life.maxHealth)
            Faults.Add($"A level begins with {life.CurrentHealth} hearts");
        // The level's own scene is left out because its size varies; what remains should not grow
        // from level to level.
        if (Stage.Scenes.Where(scene => scene.Name != settings.levelName.Value)
            .Sum(scene => scene.FindAll<Transform>(includeInactive: true).Count) > MostLastingObjects)
        {
            Faults.Add("Objects pile up outside the level");
        }
    }

    /// <summary>Slow, so once a launch will do: a leak stays.</summary>
    public void CheckListeners()
    {
        foreach (var leak in Listeners.FindLeaks())
            Faults.Add(leak);
    }

    private void OnSceneLoaded(Scene scene)
    {
        // Restarts the count for the loading window, so several loads in a row are not taken for
        // one that hangs.
        hasLoadedSinceLook = true;
        if (Stage.Scenes.Count(other => other.Name == scene.Name) > 1)
            Faults.Add($"'{scene}' is loaded twice");
    }

    private void CheckFrame()
    {
        books.CheckFrame();

        // Videos closed one after another leave the sound on for a frame or two between their outcomes.
        wasAudibleSinceLook = wasAudibleSinceLook || IsAudible;
        if (++frames % FramesBetweenLooks != 0)
            return;

        foreach (var (i, (fault, holds)) in passingStates.Index())
        {
            // Ten frames are added per look, so a state is reported at the sixteenth look in a
            // row, when the count reaches 160. One look without it starts again from zero.
            lasted[i] = holds() ? lasted[i] + FramesBetweenLooks : 0;
            if (lasted[i] > Grace)
                Faults.Add(fault);
        }

        // Cleared only after a look, so that the next one covers all the frames in between.
        hasLoadedSinceLook = wasAudibleSinceLook = false;
    }
}
