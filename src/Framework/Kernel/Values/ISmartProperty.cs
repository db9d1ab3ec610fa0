namespace Maltrove;

/// <summary>An observable value seen without its type.</summary>
public interface ISmartProperty
{
    /// <exception cref="InvalidCastException">The value set is not of the property's type.</exception>
    object? Value { get; set; }

    event Action<ISmartProperty>? ValueChanged;
}
