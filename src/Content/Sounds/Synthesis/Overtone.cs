namespace Brisklane.Content.Sounds.Synthesis;

/// <summary>One partial of a struck sound: its multiple of the base frequency, its level and its decay time.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);
