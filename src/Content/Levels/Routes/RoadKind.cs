namespace Brisklane.Content.Levels.Routes;

/// <summary>What is painted on a stretch of road.</summary>
public enum RoadKind
{
    /// <summary>A dashed centre line.</summary>
    Street,

    /// <summary>A double centre line and edge lines.</summary>
    Highway,

    /// <summary>Nothing.</summary>
    Lane,

    /// <summary>No road of its own, only a way across a yard or into a bay.</summary>
    Yard,
}
