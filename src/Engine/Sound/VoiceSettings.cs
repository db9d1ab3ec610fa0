namespace Brisklane.Engine.Sound;

/// <summary>How a source should sound right now, with volume, bus, pan and distance folded into two gains.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loop, bool Held);
