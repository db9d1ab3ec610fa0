namespace Maltrove.Data;

/// <summary>A provider that works with one kind of formatter.</summary>
public interface IDataProvider<T> : IDataProvider
{
    T Formatter { get; set; }
}
