namespace Tollgrove;

/// <summary>A remote key that components may ask for, and the type of its value.</summary>
public sealed class RemoteKey
{
    public string id = "";
    public KeyType type;
}
