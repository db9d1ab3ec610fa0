namespace Maltrove.Events;

/// <summary>The base of components that carry a structured argument for a bound method.</summary>
public class EventParameterComponent : Component
{
    public Component? eventHost;
}
