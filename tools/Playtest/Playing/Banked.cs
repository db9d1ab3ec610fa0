using Brisklane.Playtest.Sessions;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Playing;

/// <summary>
/// The standing as the level in play began: all that a power cut may not take away. The game saves as a level
/// loads, so a standing counts from a moment after that.
/// </summary>
internal sealed class Banked
{
    private const int SettlingFrames = 30;

    private Standing? loaded;
    private int frames;

    public Banked(Session session)
    {
        Standing = Standing.Now;
        _ = GameManagerHook.LevelLoaded(() => (loaded, frames) = (Standing.Now, 0));
        session.FrameRan += () =>
        {
            if (loaded is { } next && ++frames >= SettlingFrames)
                (Standing, loaded) = (next, null);
        };
    }

    public Standing Standing { get; private set; }

    /// <summary>
    /// The player has chosen another level, which a power cut may not undo: from here on the campaign counts from
    /// that level, whatever it was before. Coins and buildings wait for the level's own load to bank them.
    /// </summary>
    public void ChoseALevel() =>
        (Standing, loaded) = (Standing with { Level = Math.Min(Standing.Level, Standing.Now.Level) }, null);
}
