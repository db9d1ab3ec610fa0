namespace Brisklane.Content.Windows.Driving;

/// <summary>The render offsets of the heads-up windows. The touch surface lies below them all, at 0.</summary>
internal static class HudOrder
{
    public const int Tutorial = 1;
    public const int Status = 2;
    public const int TopBar = 3;
    public const int Start = 4;
    public const int StopGame = 5;
    public const int Tuning = 6;
    public const int Veil = 7;
}
