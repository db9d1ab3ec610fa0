namespace Brisklane.Playtest.Driving;

/// <summary>How well the autopilot drives.</summary>
/// <param name="Delay">Seconds from deciding to doing.</param>
/// <param name="Shake">Pixels by which the hand wanders.</param>
/// <param name="Steers">Without this, the button is only held.</param>
internal sealed record Skill(float Delay, float Shake, bool Steers = true)
{
    public static Skill Expert { get; } = new(0f, 0f);

    public static Skill Beginner { get; } = new(0.25f, 14f);

    public static Skill Idle { get; } = new(0f, 0f, Steers: false);
}
