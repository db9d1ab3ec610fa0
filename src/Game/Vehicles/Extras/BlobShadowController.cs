/// <summary>Holds the projector of a car's blob shadow straight above the car, however that leans.</summary>
public sealed class BlobShadowController : Component
{
    private const float Height = 10;

    protected override void OnFrame()
    {
        if (Transform.Parent is { } car)
            Transform.SetPose(car.Position + Vector3.Up * Height, Quaternion.Facing(Vector3.Down, -car.Forward));
    }
}
