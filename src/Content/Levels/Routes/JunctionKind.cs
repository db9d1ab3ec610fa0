namespace Brisklane.Content.Levels.Routes;

/// <summary>Which other streets meet where the route turns.</summary>
public enum JunctionKind
{
    /// <summary>None: a plain bend.</summary>
    None,

    /// <summary>The road goes straight on, and the route turns off it.</summary>
    Side,

    /// <summary>The road ends at another one.</summary>
    Tee,

    Cross,
}
