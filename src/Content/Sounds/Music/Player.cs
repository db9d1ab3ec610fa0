using Brisklane.Content.Sounds.Synthesis;

namespace Brisklane.Content.Sounds.Music;

/// <summary>A member of the band: a voice that takes a frequency and a length, and its place in the mix.</summary>
internal sealed record Player(Func<float, float, Signal> Voice, float Level, float Pan, float Room);
