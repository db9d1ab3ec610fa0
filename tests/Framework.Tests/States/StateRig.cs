using Maltrove.States;

namespace Brisklane.Framework.Tests.States;

/// <summary>States that write down their hooks, among the loads and unloads of their scenes.</summary>
public static class StateRig
{
    public static List<string> Steps { get; } = [];

    /// <summary>
    /// State A has scenes X and Y, and B has Y and Z. Substates "map" and "shop" have scenes of their own, and "ghost"
    /// names a type that does not exist.
    /// </summary>
    internal static CoreHost Create(string aOptions = "", string bOptions = "", string mapOptions = "")
    {
        var core = new CoreHost().With(typeof(IStateService)).Configure("states", $$"""
            {"initialState":"A",
             "states":[{ {{aOptions}} "identifier":"A","type":"{{typeof(First)}}","scenes":["X","Y"]},
                       { {{bOptions}} "identifier":"B","type":"{{typeof(Second)}}","scenes":["Y","Z"],
                         "activeSceneIndex":1}],
             "subStates":[{ {{mapOptions}} "key":"map","type":"{{typeof(Map)}}","scenes":["M","Y"]},
                          {"key":"ghost","type":"Brisklane.Nowhere"},
                          {"key":"shop","type":"{{typeof(Shop)}}","scenes":["S"]},
                          {"key":"activity","type":"Maltrove.ActivitySubstate"}]}
            """);
        foreach (var name in "XYZMS")
            Stage.Register(name.ToString(), scene => Steps.Add("+" + scene.Name));
        Stage.SceneUnloaded += scene => Steps.Add("-" + scene.Name);
        return core;
    }

    /// <summary>Makes the request and gives the steps that followed until the machine was at rest.</summary>
    internal static string Trace(this CoreHost core, Action request)
    {
        Steps.Clear();
        request();
        core.RunUntil(() => Core.States?.IsSwitchingState != true);
        core.RunFrames(5);
        return string.Join(", ", Steps);
    }

    private static void Watch(State state)
    {
        state.Created += () => Note("created");
        state.Destroyed += () => Note("destroyed");
        state.Loaded += () => Note("loaded");
        state.Unloaded += () => Note("unloaded");
        state.Entered += other => Note($"entered({other?.Key})");
        state.Exited += other => Note($"exited({other?.Key})");
        state.Activated += other => Note($"activated({other?.Key})");
        state.Deactivated += other => Note($"deactivated({other?.Key})");
        (state as SubState)?.WillAbort += _ => Note("aborted");

        void Note(string step) => Steps.Add($"{state.Key} {step}");
    }

    public class First : State
    {
        public First() => Watch(this);

        protected override IEnumerator<Wait> ProcessLoad() => Slowly("loading");

        protected override IEnumerator<Wait> ProcessUnload(State? loadedState) => Slowly("unloading");

        private IEnumerator<Wait> Slowly(string step)
        {
            yield return Wait.NextFrame;
            Steps.Add($"{Key} {step}");
        }
    }

    public sealed class Second : First;

    public class Map : SubState
    {
        public Map() => Watch(this);
    }

    public sealed class Shop : Map;
}
