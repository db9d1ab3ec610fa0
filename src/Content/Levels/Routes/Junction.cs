namespace Brisklane.Content.Levels.Routes;

/// <summary>A place where streets meet. Each arm gets a zebra crossing and a stop line.</summary>
public sealed record Junction(Pose Center, IReadOnlyList<Approach> Approaches, bool HasLights)
{
    /// <summary>
    /// From the edge of the crossing street back to the stop line: the rounded corner, then the zebra.
    /// </summary>
    public const float Setback = 7.5f;

    /// <summary>From the middle to the furthest stop line.</summary>
    public float Radius { get; } = Approaches.Max(arm => Vector2.Distance(arm.StopLine.Flat, Center.Flat));
}
