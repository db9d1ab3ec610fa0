namespace Brisklane.Playtest.Sessions;

/// <summary>What one frame of the game took on its main thread, not counting whoever plays it.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);
