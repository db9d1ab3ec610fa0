using System.Diagnostics;
using Brisklane.Engine.Graphics;
using static SDL.SDL3;

namespace Brisklane.Desktop.Windowing;

/// <summary>Holds the loop to the game's target frame rate, or to the display's when it names none.</summary>
internal sealed class FramePacer(GameWindow window, World world)
{
    // The limit runs a little fast, so that where the display sets the pace the two never fight.
    private const float Slack = 1.02f;

    private long due;

    public bool WaitsForDisplay => Quality.VerticalSync && world.TargetFrameRate <= window.RefreshRate * Slack;

    public void WaitForNextFrame()
    {
        var rate = world.TargetFrameRate > 0 ? world.TargetFrameRate : window.RefreshRate;
        var now = Stopwatch.GetTimestamp();
        due = Math.Max(now, due + (long)(Stopwatch.Frequency / (rate * Slack)));
        SDL_DelayPrecise((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
    }
}
