namespace Brisklane.Playtest.Driving;

/// <summary>How well the autopilot drives.</summary>
/// <param name="Delay">Seconds from deciding to doing.</param>
/// <param name="Shake">Pixels by which the hand wanders.</param>
/// <param name="Misjudgement">Metres by which the driver's idea of the line wanders, differently on each try.</param>
/// <param name="Steers">Without this, the button is only held.</param>
internal sealed record Skill(float Delay, float Shake, float Misjudgement = 0f, bool Steers = true)
{
    public static Skill Expert { get; } = new(0f, 0f);

    public static Skill Beginner { get; } = new(0.25f, 14f);

    /// <summary>It alone does not know the line exactly, which makes it the measure of difficulty.</summary>
    public static Skill Human { get; } = Beginner with { Misjudgement = 0.7f };

    public static Skill Idle { get; } = new(0f, 0f, Steers: false);
}
