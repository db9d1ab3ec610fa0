/// <summary>
/// A part of a car that reads its controller, and is told when <see cref="CarDynamics"/> picks another.
/// </summary>
public interface IControllerFollower
{
    void Follow(CarController controller);
}
