namespace Maltrove;

/// <summary>Announces each new value of its content.</summary>
public interface IContentUpdateNotifier<T>
{
    event Action<T>? ValueChanged;
}
