/*
 * Records its lifecycle hooks in one static journal, so that calls on different objects appear in
 * their true order, and lets a test act inside a hook through Then. The journal outlives a test,
 * which is why the test classes drain it first.
 */
namespace Brisklane.Engine.Tests.Scenes;

/// <summary>Writes each of its hooks to a journal, as "object.hook".</summary>
internal class Probe : Component
{
    public static List<string> Journal { get; } = [];

    public Action<string>? Then { get; set; }

    public static string Drain()
    {
        var entries = string.Join(' ', Journal);
        Journal.Clear();
        return entries;
    }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string hook)
    {
        Journal.Add($"{Name}.{hook}");
        // Invoked after the entry is written, so whatever the callback sets off is listed behind
        // its hook, and a callback that throws still leaves the entry.
        Then?.Invoke(hook);
    }
}
