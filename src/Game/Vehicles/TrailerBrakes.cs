/// <summary>
/// Brakes a trailer's wheels with those of the vehicle that tows it, so that it neither shoves nor drags.
/// </summary>
public sealed class TrailerBrakes : Component
{
    public Car tractor = null!;

    private Axles axles = null!;

    protected override void OnWake() => axles = Get<Axles>()!;

    protected override void OnStep()
    {
        foreach (var wheel in axles.allWheels)
            wheel.brake = tractor.CarController?.brake ?? 0;
    }
}
