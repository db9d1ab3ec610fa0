namespace Maltrove.CrossPromo;

/// <summary>One link in a chain that handles impressions or clicks. Every class of target is found and used.</summary>
public interface ITarget
{
    /// <summary>The highest is tried first.</summary>
    int Priority { get; }

    void Initialize() { }

    void Deinitialize() { }
}
