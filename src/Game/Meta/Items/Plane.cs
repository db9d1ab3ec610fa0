namespace Collectibles;

/// <summary>An area of the city.</summary>
public sealed class Plane
{
    /// <summary>The prefix of its items.</summary>
    public string id = "";

    public List<SubObject> subObjects = [];
}
