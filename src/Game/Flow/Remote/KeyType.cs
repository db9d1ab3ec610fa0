namespace Tollgrove;

/// <summary>What the text of a remote key is read as. Vectors have ";" between their parts.</summary>
public enum KeyType
{
    String = 0,
    Bool = 1,
    Int = 2,
    Float = 3,
    Vector2 = 4,
    Vector3 = 5,
}
