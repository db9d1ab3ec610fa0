namespace Brisklane.Playtest.Driving;

/// <summary>How one drive went.</summary>
/// <param name="Progress">Metres along the route at the end.</param>
/// <param name="Bumps">Metres along the route at each lost heart.</param>
internal sealed record Outcome(bool Parked, float Seconds, float Progress, IReadOnlyList<float> Bumps)
{
    public override string ToString() =>
        FormattableString.Invariant($"{(Parked ? "parked" : "FAILED")} after {Seconds:F1} s at {Progress:F0} m")
        + string.Concat(Bumps.Select(at => $", bump at {(int)at} m"));
}
