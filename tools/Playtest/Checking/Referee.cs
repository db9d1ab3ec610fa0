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

    private static readonly (string Fault, Func<bool> Holds)[] PassingStates =
    [
        ("Time stands still with nothing to click", () => Time.Scale == 0f && !Sights.IsModalUp && !Sights.IsAdvertUp
            && Hand.FindButton("OnClick") is null),
        ("The sound stays off", () => (SoundListener.Volume < 1f || SoundListener.Paused) && !Sights.IsAdvertUp),
        ("The music has stopped", () => GameplayState.MusicAudioSource is not { IsPlaying: true }),
        ("The music ignores its switch", () =>
            Core.Audio.IsMuted(SoundType.Music) == Core.Data.GetProperty("SoundEnabled", true)!.Value),
        ("The loading window stays up", () => Sights.IsLoadingWindowUp && LoadsSinceLook == 0),
        ("The vehicle has left the world", () => GameManager.Instance is { IsUndecided: true, Vehicle: { } vehicle }
            && !(vehicle.Transform.Position.Y > -20f)),
        ("The vehicle lies on its side or roof", () => GameManager.Instance is { IsUndecided: true, Vehicle: { } vehicle }
            && Time.Scale > 0f && vehicle.Transform.Up.Y < 0.3f),
        ("The throttle is open with no finger down", () => PlayerInput.Instance.Throttle > 0f
            && Brisklane.Engine.Input.InputSystem.Current.Pointers.Count == 0 && Playing.Player.IsAtTheWheel),
    ];

    private readonly Bookkeeper books;
    private readonly int[] lasted = new int[PassingStates.Length];
    private int frames;

    public Referee(Session session, Faults faults)
    {
        (Faults, books) = (faults, new Bookkeeper(faults));
        session.FrameRan += CheckFrame;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    public Faults Faults { get; }

    private static int LoadsSinceLook { get; set; }

    /// <summary>For a level that has loaded and waits for the player to set off.</summary>
    public void CheckAtRest()
    {
        var settings = Settings.Instance;
        string[] expected = ["Persistent", "Core", "Gameplay", settings.sceneryName.Value, settings.levelName.Value];
        if (!Stage.Scenes.Select(scene => scene.Name).Order().SequenceEqual(expected.Order()))
            Faults.Add($"These scenes are loaded: {string.Join(", ", Stage.Scenes)}");
        if (Stage.FindComponents<Vehicle>(includeInactive: true).Count is not 1 and var count)
            Faults.Add($"There are {count} vehicles");
        if (Time.Scale != 1f)
            Faults.Add($"A level begins at the time scale {Time.Scale}");
        if (LifeManager.Instance is { } life && life.CurrentHealth != life.maxHealth)
            Faults.Add($"A level begins with {life.CurrentHealth} hearts");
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
        LoadsSinceLook++;
        if (Stage.Scenes.Count(other => other.Name == scene.Name) > 1)
            Faults.Add($"'{scene}' is loaded twice");
    }

    private void CheckFrame()
    {
        books.CheckFrame();
        if (++frames % FramesBetweenLooks != 0)
            return;

        foreach (var (i, (fault, holds)) in PassingStates.Index())
        {
            lasted[i] = holds() ? lasted[i] + FramesBetweenLooks : 0;
            if (lasted[i] > Grace)
                Faults.Add(fault);
        }

        LoadsSinceLook = 0;
    }
}
