/*
 * Jumps to a level, lets the autopilot drive it and photographs it on the way. The autopilot's
 * watcher, TakeWhenDue, gets the metres driven; it saves a sight the first time it shows and a
 * route picture whenever the next mark is reached. ShowAll does this for the whole catalogue,
 * except that a free-drive level gets a single picture.
 */
using Brisklane.Content.Levels;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Gallery;

/// <summary>Drives a level for its pictures.</summary>
internal static class LevelTour
{
    /// <param name="every">Metres between the pictures of the route.</param>
    public static Outcome Drive(Session session, Level level, Skill skill, Album? album, float every)
    {
        LevelJump.To(session, level);
        if (album is not null)
        {
            using (new Overview(level))
                album.Take($"{level.Name}-map");
        }

        var next = 0f;
        var sights = album is null ? [] : Sights.Of(level);
        var outcome = new Autopilot(session, level, skill) { Watcher = TakeWhenDue }.Drive();
        session.RunFor(0.6);
        album?.Take($"{level.Name}-end");
        return outcome;

        void TakeWhenDue(float metres)
        {
            // ToList ends the enumeration before the loop removes keys, and a removed sight is not
            // taken again.
            foreach (var name in sights.Keys.Where(name => sights[name]()).ToList())
            {
                album?.Take($"{level.Name}-{name}");
                sights.Remove(name);
            }

            if (metres < next)
                return;

            album?.Take($"{level.Name}-{(int)next:D3}");
            next += every;
        }
    }

    public static bool ShowAll(Session session, Album album)
    {
        var parked = true;
        foreach (var level in LevelCatalogue.All)
        {
            if (level.IsFreeDrive)
            {
                LevelJump.To(session, level);
                album.Take(level.Name);
            }
            else
            {
                // On a 500 m route the marks fall at 0, 140, 280 and 420 m.
                var outcome = Drive(session, level, Skill.Expert, album, level.Route.Length * 0.28f);
                parked &= Shortfall.Unless(outcome.Parked, $"the end of {level.Name}", $"the drive {outcome}");
            }
        }

        return parked;
    }
}
