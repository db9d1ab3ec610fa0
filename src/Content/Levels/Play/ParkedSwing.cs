using Tollgrove;

namespace Brisklane.Content.Levels.Play;

/// <summary>Swings the camera round the vehicle and its confetti once it is parked in a bay.</summary>
internal sealed class ParkedSwing : Component
{
    // Over before the level-end screen is due, and it leaves the pitch and the distance to the follow camera.
    protected override void OnWake() => Get<PreciseParkingFinish>()!.FinishGame += SceneObject.Add(new EndGameAnimation
    {
        finishAnimationTimeLimit = 1.4f,
        animationRequiredTimeScale = 0.8f,
        animationYawChange = 40,
        animationPitchChange = 0,
        animationDistanceChange = 0,
    }).Play;
}
