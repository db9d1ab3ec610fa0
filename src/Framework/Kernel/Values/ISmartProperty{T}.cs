namespace Maltrove;

/// <summary>An observable value.</summary>
public interface ISmartProperty<T>
{
    T Value { get; set; }

    event Action<T>? ValueChanged;

    /// <summary>Gives the new value first and the previous one second.</summary>
    event Action<T, T>? ValueChangedFrom;
}
