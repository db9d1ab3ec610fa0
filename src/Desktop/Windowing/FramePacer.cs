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

    // Behind its frame rate, a finished picture had better wait for the next frame's scene than hold up its drawing.
    // The loop stays behind until half a frame is to spare, lest it flip every frame.
    private bool isBehind;

    public bool WaitsForDisplay => Quality.VerticalSync && world.TargetFrameRate <= window.RefreshRate * Slack;

    /// <param name="ifOnTime">Runs first, unless the loop is behind.</param>
    public void WaitForNextFrame(Action ifOnTime)
    {
        var rate = world.TargetFrameRate > 0 ? world.TargetFrameRate : window.RefreshRate;
        var period = (long)(Stopwatch.Frequency / (rate * Slack));
        var next = due + period;
        isBehind = next - Stopwatch.GetTimestamp() <= (isBehind ? period / 2 : 0);
        if (!isBehind)
            ifOnTime();

        var now = Stopwatch.GetTimestamp();
        due = Math.Max(now, next);
        SDL_DelayPrecise((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
    }
}
