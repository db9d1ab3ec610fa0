namespace Maltrove.Serialization.Json;

/// <summary>
/// Holds, as a tree, the values of an object's fields that are marked <see cref="GenericObjectAttribute"/>.
/// </summary>
public interface IGenericDataProvider
{
    PropertyTree GenericData { get; }

    void MarkDirty();

    void UpdateIfDirty();

    PropertyTree? GetGenericData(string path);

    PropertyTree GetOrCreateGenericData(string path);
}
