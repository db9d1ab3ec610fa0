using Brisklane.Engine.Canvas;
using Maltrove;
using Maltrove.Effects;
using Maltrove.UI;
using Tollgrove.Gameplay;
using Tollgrove.Ease;

namespace Tollgrove.UI;

/// <summary>
/// The tap-to-stop game: rolls the vehicle through the stop zone, takes the tap, brakes and names the result. The
/// very first time, it pauses at the best moment.
/// </summary>
public sealed class EndGameParkingWindow : HudWindow
{
    private const int SlowedLevels = 3;
    private const float BrakingPerStep = 0.88f;
    private const float SpeedSmoothingSeconds = 0.5f;

    public float vehicleSpeed = 1;
    public TextLabel? tapToStop;

    /// <summary>Its object also carries the <see cref="Effect"/> that presents the word.</summary>
    public TextLabel? resultLabel;

    public Button? parkButton;

    private Vehicle? vehicle;
    private TouchScreenCarController? carController;
    private bool isBraking;
    private float currentSpeed;
    private float dampVelocity;
    private SmartProperty<bool> tutorialMinigameParkingCompleted = null!;
    private GameManagerHook? hook;

    private static ParkingScore Score =>
        (ParkingScore?)GameManager.Instance?.ParkingFinish?.ParkingAreaScore ?? ParkingScore.Unknown;

    private const float RoundingAllowance = 1e-4f;

    /// <summary>Eases the time scale down from 1, in real time.</summary>
    public static IEnumerator<Wait> SlowMo(float timeScale, float duration)
    {
        // The last frame within the duration sets the scale that stays. Summed frame times carry rounding, so a frame
        // that falls on the duration itself can seem a hair past it, and would be missed without the allowance.
        for (var elapsed = 0f; elapsed <= duration + RoundingAllowance; elapsed += Time.UnscaledDelta)
        {
            var eased = EasingFunctions.EaseInCubic(Scalar.InverseLerp(0, duration, elapsed));
            Time.Scale = Scalar.Lerp(1, timeScale, eased);
            yield return Wait.NextFrame;

            // A crash on the way into the zone pauses the game, and it has to stay paused.
            if (GameManager.Instance is { IsPaused: true })
                yield break;
        }
    }

    public void OnShow()
    {
        isBraking = false;
        vehicle = GameManager.Instance?.Vehicle;
        if (vehicle is not null)
        {
            currentSpeed = vehicle.Rigidbody.Velocity.Length();
            carController = vehicle.Get<TouchScreenCarController>();
            vehicle.Rigidbody.IsKinematic = true;
        }

        if (carController.OrNull() is { } controller)
            (controller.overrideValues, controller.overrideSteer) = (true, 0);
        SetRolling(true);
        Show();
        if (Settings.Instance.levelIndex < SlowedLevels)
            Core.FrameHost.StartRoutine(SlowMo(0.6f, 0.5f));
    }

    public void OnClick()
    {
        if (GameManager.Instance is not { } manager || Score == ParkingScore.Unknown)
            return;

        if (!tutorialMinigameParkingCompleted.Value)
        {
            manager.PauseLevel(false);
            tutorialMinigameParkingCompleted.Value = true;
        }

        manager.OnParkEnded();
    }

    public void OnParkEnded()
    {
        isBraking = true;
        ShowResult((int)Score);
        SetRolling(false);
    }

    public void ShowResult(int result)
    {
        if (resultLabel is null || WordFor((ParkingScore)result) is not { } word)
            return;

        resultLabel.Text = word;
        resultLabel.Get<Effect>()?.Play();
    }

    protected override void Initialize()
    {
        base.Initialize();
        tutorialMinigameParkingCompleted = Core.Data.GetProperty("tutorialMinigameParkingCompleted", false)!;
        hook = new GameManagerHook(Attach, Detach);
    }

    protected override void Deinitialize()
    {
        hook?.Remove();
        base.Deinitialize();
    }

    protected override void OnStep()
    {
        currentSpeed = isBraking
            ? currentSpeed * BrakingPerStep
            : Scalar.SmoothDamp(currentSpeed, vehicleSpeed, ref dampVelocity, SpeedSmoothingSeconds, Time.Step);
        if (vehicle.OrNull() is { Rigidbody: var body })
            body.MovePosition(body.Position + vehicle!.Transform.Forward * (currentSpeed * Time.Step));
    }

    protected override void OnFrame()
    {
        if (!tutorialMinigameParkingCompleted.Value && Score > ParkingScore.VeryGood
            && GameManager.Instance is { IsPaused: false } manager)
        {
            manager.PauseLevel(true);
        }
    }

    private static string? WordFor(ParkingScore score) => score switch
    {
        ParkingScore.ToEarly => "TOO EARLY!",
        ParkingScore.VeryGood => "VERY GOOD!",
        ParkingScore.Perfect => "PERFECT!",
        ParkingScore.ToLate => "TOO LATE!",
        _ => null,
    };

    private void SetRolling(bool rolling)
    {
        if (carController.OrNull() is { } controller)
            (controller.overrideThrottle, controller.overrideBrake) = rolling ? (1, 0) : (0, 1);
        tapToStop?.SceneObject.SetActive(rolling);
        parkButton?.SceneObject.SetActive(rolling);
    }

    // The last level's vehicle would hold all of that level through what its wheels last touched.
    private void Forget()
    {
        (vehicle, carController) = (null, null);
        Hide();
    }

    private void Attach(GameManager manager)
    {
        manager.LevelLoaded += Forget;
        manager.OutroAnimation += OnShow;
        manager.ParkEnded += OnParkEnded;
    }

    private void Detach(GameManager manager)
    {
        manager.LevelLoaded -= Forget;
        manager.OutroAnimation -= OnShow;
        manager.ParkEnded -= OnParkEnded;
    }
}
