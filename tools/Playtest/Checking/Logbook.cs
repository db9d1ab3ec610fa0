using Brisklane.Engine.Canvas;
using Brisklane.Playtest.Sessions;
using Maltrove.UI;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Playtest.Checking;

/// <summary>Notes where random play has been, since a run that stays in the first level proves little.</summary>
internal sealed class Logbook
{
    private const int Remembered = 24;

    private readonly SortedSet<string> places = [];
    private readonly Queue<string> latest = [];

    public Logbook()
    {
        Stage.SceneLoaded += scene => Note($"scene:{scene}");
        Core.UI.WindowShown += OnWindowShown;
        _ = new GameManagerHook(game => game.ResumeEvent += NoteContinue, game => game.ResumeEvent -= NoteContinue);
    }

    public IEnumerable<string> Places => places;

    /// <summary>The last few entries with their times, to tell how a fault came about.</summary>
    public IEnumerable<string> Latest => latest;

    public void Note(string place)
    {
        places.Add(place);
        latest.Enqueue(FormattableString.Invariant($"{place}@{Time.UnscaledNow:F2}"));
        if (latest.Count > Remembered)
            latest.Dequeue();
    }

    public void Note(Button button) => Note($"button:{Hand.MethodOf(button)}");

    private void NoteContinue() => Note("continue");

    private void OnWindowShown(IWindow window) =>
        Note($"window:{window.Key}{(window is EndGameScreen { CompletedWithSuccess: false } ? "-failed" : "")}");
}
