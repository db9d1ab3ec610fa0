namespace Brisklane.Content.Levels.Routes;

/// <summary>A place where streets meet. Each arm gets a zebra crossing and a stop line.</summary>
public sealed record Junction(Pose Center, IReadOnlyList<Approach> Approaches, bool HasLights)
{
    /// <summary>From the edge of the crossing street back to the stop line: the rounded corner, then the zebra.</summary>
    public const float Setback = 7.5f;
}
