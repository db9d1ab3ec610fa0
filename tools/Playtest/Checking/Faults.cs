using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Checking;

/// <summary>The rules that the game was seen to break. Each is told once, with where the game stood.</summary>
internal sealed class Faults(Logbook logbook)
{
    private readonly HashSet<string> told = [];

    public int Count => told.Count;

    public void Tell(string fault) => Console.Error.WriteLine($"""
        {fault}, in {Settings.Instance.levelName.Value}
          showing {string.Join(' ', Sights.Windows)} at the time scale {Time.Scale}
          after {string.Join(' ', logbook.Latest)}
        """);

    public void Add(string fault)
    {
        if (told.Add(fault))
            Tell(fault);
    }
}
