using Maltrove.Events;

namespace Maltrove.Data;

/// <summary>The property that a bound event sets, and the value that it sets it to.</summary>
public class SetPropertyParam<T> : EventParameterComponent
{
    public string propertyKey = null!;
    public T propertyValue = default!;
}
