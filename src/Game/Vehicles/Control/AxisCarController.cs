/// <summary>Drives a car from named axes, with a button for each gear.</summary>
public sealed class AxisCarController : DesktopCarController
{
    private static readonly string[] GearButtons =
        ["reverse", "neutral", "first", "second", "third", "fourth", "fifth", "sixth"];

    protected override (float Throttle, float Brake, float Steer) ReadPedalsAndWheel() =>
        (Axis("Throttle"), Axis("Brake"), Axis("Horizontal"));

    protected override int? SelectedGear() =>
        Array.FindIndex(GearButtons, static button => Axis(button) > 0) is >= 0 and var index
            ? drivetrain.firstReverse + index
            : null;
}
