namespace Brisklane.Content.Levels.Play;

/// <summary>Marks a waypoint that has a sign floating over it, which the way pointer must not cover.</summary>
internal sealed class Signposted : Component;
