/*
 * Keeps the controller and the last touch phase for a steering scheme; a subclass's
 * CalculateSteering turns the finger's input into a Drive call with them.
 */
namespace Tollgrove.Steering;

/// <summary>One way of turning a finger into steering.</summary>
public abstract class SteeringSetup<T>(T setupControll)
{
    protected T setup { get; private set; } = setupControll;

    protected TouchPhase touchPhase { get; private set; } = TouchPhase.Ended;

    public void Initialize(T setupControll) => setup = setupControll;

    public abstract void CalculateSteering(Vector2 input);

    public virtual void SetTouchPhase(TouchPhase phase) => touchPhase = phase;
}
