namespace Maltrove;

/// <summary>An observable value that its holder may read and watch, but not set.</summary>
public interface IReadonlySmartProperty<T>
{
    event Action<T>? ValueChanged;

    T Value { get; }
}
