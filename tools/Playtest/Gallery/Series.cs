using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Gallery;

/// <summary>Numbered pictures of the interface: each subject once, in every shape of screen.</summary>
internal sealed class Series(Session session, Album album)
{
    private readonly HashSet<string> taken = [];

    public void Take(string subject, double afterSeconds = 0)
    {
        if (!taken.Add(subject))
            return;

        session.RunFor(afterSeconds);
        album.TakeInEveryShape($"{taken.Count:D2}-{subject}");
    }
}
