namespace Maltrove.Serialization.Json;

/// <summary>An object that decides its JSON form itself.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    void Deserialize(PropertyTree tree);
}
