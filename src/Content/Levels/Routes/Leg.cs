namespace Brisklane.Content.Levels.Routes;

/// <summary>A straight or an arc of a route.</summary>
/// <param name="Turn">Degrees of the arc, positive with the wheel turned to the right.</param>
public sealed record Leg(float Length, float Turn, RoadStyle Style)
{
    public string? Name { get; init; }

    public float Rise { get; init; }

    /// <summary>Driven backwards: the vehicle keeps its heading and moves against it.</summary>
    public bool Reverse { get; init; }

    public JunctionKind Junction { get; init; }

    public bool Lights { get; init; }

    /// <summary>
    /// Where a vehicle that began the leg at <paramref name="start"/> is after some metres, on the level.
    /// </summary>
    public Pose Drive(Pose start, float metres)
    {
        var travel = Reverse ? -metres : metres;
        if (Turn == 0)
            return start.Moved(0, travel);

        var radius = Length / float.DegreesToRadians(Turn);
        return start.Moved(radius).Turned(Turn * travel / Length).Moved(-radius);
    }
}
