/*
 * Checks the state machine from start to shutdown: switches, substates, scene ownership, progress
 * and refused requests. StateRig.Create gives the configured core, its states write their hooks
 * and scene loads to the static Steps list, and Trace clears that list, makes a request and
 * returns what followed until the machine was at rest. Tests compare this text exactly, so a
 * changed order of hooks fails them. The two nested services at the end act during start-up,
 * before a test could make a request itself.
 */
using Maltrove;
using Maltrove.Logging;
using Maltrove.States;
using static Brisklane.Framework.Tests.States.StateRig;

namespace Brisklane.Framework.Tests.States;

public sealed class StateServiceTests
{
    /// <summary>
    /// Goes from the bottom up: "A map" has map on top. It is empty while a switch runs.
    /// </summary>
    private static string Stack => string.Join(' ', Core.States.StateStack.Select(state => state.Key));

    /// <summary>
    /// Scenes with longer names are left out, and the rest are sorted, so "XY" says which scenes
    /// are loaded but not in which order.
    /// </summary>
    private static string Scenes =>
        string.Concat(
            Stage.Scenes.Select(scene => scene.Name).Where(name => name.Length == 1).Order(StringComparer.Ordinal));

    [Fact]
    public void A_switch_runs_its_steps_in_order_keeps_a_shared_scene_and_refuses_a_second_switch()
    {
        using var core = Create().Start();
        Core.States.ActiveStateWillChange += (from, to) => Steps.Add($"will {from?.Key}>{to?.Key}");
        Core.States.ActiveStateChanged += (from, to) => Steps.Add($"did {from?.Key}>{to?.Key}");
        Core.States.OperationCompleted += () => Steps.Add("100%");

        var steps = core.Trace(() =>
        {
            Core.States.SwitchState<Second>(_ => Steps.Add("done"));
            // Refused with one error and no other effect, as the steps below show a single switch.
            Core.States.SwitchState("A");
            // Already inside the request, a transition state is active and the stack is empty,
            // while CurrentState still gives the state being left.
            Assert.Equal(("CoreTransition", "A", ""), (Core.States.Active?.Key, Core.States.CurrentState?.Key, Stack));
        });

        // A has X and Y, B has Y and Z. The shared Y is neither unloaded nor loaded again, so only
        // -X and +Z appear.
        Assert.Equal(
            "B created, will A>B, A deactivated(B), A exited(B), A unloading, A destroyed, -X, +Z, A unloaded, "
            + "B loading, B loaded, 100%, did A>B, B entered(A), B activated(A), done",
            steps);
        // B sets activeSceneIndex to 1, which picks Z out of Y and Z.
        Assert.Equal(("B", "Z"), (Stack, Stage.Active.Name));
        Assert.Equal(["Can't switch state to 'A', because is currently in state switching progress"], core.Errors);
        Assert.Empty(core.Warnings);
    }

    [Fact]
    public void An_early_release_and_a_reload_unload_the_scenes_first()
    {
        using var core = Create("""
            "releaseScenesBeforeLoadingNewState":true,"reuseInstanceObject":true,
            """).Start();

        // With the early release even the shared Y goes and comes back. A is not destroyed here,
        // because its instance is kept for reuse, and so the last assertion finds no new "A
        // created".
        Assert.Contains(
            "A unloading, -X, -Y, A unloaded, +Y, +Z",
            core.Trace(() => Core.States.SwitchState("B")),
            StringComparison.Ordinal);
        // A reload passes the state itself as the other state, and releases its scenes first
        // although B does not set the option.
        Assert.Equal(
            "B deactivated(B), B exited(B), B unloading, -Y, -Z, B unloaded, B destroyed, +Y, +Z, B loading, B loaded, "
            + "B entered(B), B activated(B)",
            core.Trace(() => Core.States.ReloadCurrentState()));
        Assert.DoesNotContain("A created", core.Trace(() => Core.States.SwitchState("A")), StringComparison.Ordinal);
    }

    [Fact]
    public void Progress_only_rises_and_ends_at_exactly_one()
    {
        using var core =
            Create(bOptions: """ "substatesConfig":[{"key":"map"},{"key":"shop"},{"key":"activity"}],""").Start();
        List<float> progress = [];
        Core.States.ProgressChangedTo += progress.Add;

        var steps = core.Trace(() => Core.States.SwitchState("B"));

        // Removing duplicates and sorting must change nothing, which holds only if each reported
        // value is greater than the one before.
        Assert.Equal(progress.Distinct().Order(), progress);
        // The last report is 1, but the property is back at 0 once the machine is at rest.
        Assert.Equal((1f, 0f), (progress[^1], Core.States.Progress));
        Assert.Contains("+M, +S, map loaded, shop loaded", steps, StringComparison.Ordinal);
        Assert.Empty(core.Warnings);
    }

    [Fact]
    public void A_kept_substate_that_cannot_be_made_still_counts_for_a_share_of_the_preload()
    {
        using var core =
            Create(bOptions: """ "substatesConfig":[{"key":"map"},{"key":"ghost"},{"key":"shop"}],""").Start();
        Core.States.ProgressChangedTo += progress => Steps.Add($"{progress:0.###}");

        var steps = core.Trace(() => Core.States.SwitchState("B")).Split(", ");

        // The switch leaves the preload its last 0.3, of which each listed substate stands for a third.
        var (map, shop) = (Array.IndexOf(steps, "map loaded"), Array.IndexOf(steps, "shop loaded"));
        // The preload starts at 0.7 and each of the three substates is worth 0.1. The report
        // before map is 0.8 and the one before shop is 0.9. Without the tenth of the ghost, which
        // cannot be made, the total would stop short of 1.
        Assert.Equal(("0.8", "0.9", "1"), (steps[map - 1], steps[shop - 1], steps[shop + 1]));
        Assert.Equal(["Can't create state instance of type: 'Brisklane.Nowhere'"], core.Errors);
    }

    [Fact]
    public void Shares_that_do_not_add_up_exactly_still_complete_without_a_warning()
    {
        using var core = new CoreHost();
        foreach (var shares in Enumerable.Range(1, 12))
        {
            var (progress, completions) = (new CumulativeProgress(), 0);
            progress.Completed += () => completions++;
            for (var i = 0; i < shares; i++)
                progress.StartSubprogress(1f / shares).Progress = 0.5f;

            // Starting a share completes the one before it, so only the last is half done. With 4
            // shares that gives 0.75 + 0.125 = 0.875.
            Assert.Equal(1 - 0.5f / shares, progress.Progress, 1e-5f);
            progress.FinishSubprogress();
            // Shares such as 1/3 or 1/7 are rounded as floats, yet the end must be exactly 1 and
            // be announced once.
            Assert.Equal((1f, 1), (progress.Progress, completions));
        }

        Assert.Empty(core.Warnings);
    }

    [Fact]
    public void A_substate_loads_once_calls_back_on_leaving_and_cannot_leave_twice()
    {
        using var core = Create().Start();
        Map map = null!;

        // The map lists M and Y, but A already holds Y, so only M is loaded.
        Assert.Equal(
            "map created, +M, map loaded, A deactivated(map), map entered(A), map activated(A)",
            core.Trace(() => map = Core.States.EnterSubstate<Map>(_ => Steps.Add("left"))!));
        Assert.Equal("left, map exited(A), map deactivated(A), A activated(map)", core.Trace(map.Leave));
        Assert.Equal("", core.Trace(map.Leave));
        Assert.Single(core.Warnings);

        // Exiting the state must not call the leave callback. The map is then entered again
        // without one, and leaving it must not call this old callback either.
        Core.States.EnterSubstate("map", _ => Assert.Fail("An exit is not a leave."));
        Assert.Equal("A map", Stack);
        Core.States.ExitState<Map>();
        Core.States.EnterSubstate("map");
        map.Leave();

        // Only M goes, since A still needs Y.
        Assert.Equal("-M", core.Trace(() => Core.States.UnloadSubstate("map")));
    }

    [Fact]
    public void A_switch_aborts_substates_top_first_and_unloads_those_that_are_not_kept()
    {
        using var core = Create(mapOptions: """ "preloadOnApplicationStart":true,""").Start();
        // M is loaded before anything enters the map, because of the preload option.
        Assert.Equal("MXY", Scenes);
        Core.States.EnterState("map");
        core.Trace(() => Core.States.EnterState("shop"));

        // Shop is on top, so the map is second from the end. It has to be fetched before the
        // switch empties the stack.
        var map = (Map)Core.States.StateStack[^2];

        // Mid-switch the stack is empty: leaving an aborted substate then does nothing, and says nothing.
        var steps = core.Trace(() =>
        {
            Core.States.SwitchState("B");
            map.Leave();
        });

        Assert.StartsWith(
            "B created, shop aborted, shop exited(map), map aborted, map exited(A), A deactivated(B)",
            steps,
            StringComparison.Ordinal);
        // S is gone with the shop, which is not kept. M stays for the preloaded map, and Y and Z
        // belong to B.
        Assert.Equal("MYZ", Scenes);
        Assert.Empty(core.Warnings);
    }

    [Fact]
    public void A_substate_that_was_created_but_never_loaded_releases_nobody_else_s_scene()
    {
        using var core = Create().Start();
        Core.States.SwitchState("B");
        // Requested while the switch to B is still running, so the map never loads its scenes.
        Core.States.EnterState<Map>();
        core.Trace(() => { });

        core.Trace(() => Core.States.UnloadSubstate("map"));

        // The map lists Y as well, but never took hold of it, so unloading the map must leave Y to
        // B.
        Assert.Equal("YZ", Scenes);
    }

    [Fact]
    public void A_shutdown_waits_for_the_running_switch_and_a_restart_leaves_no_old_state_behind()
    {
        using var core = Create().Launch();
        Assert.True(Core.States is { IsStarted: true, IsSwitchingState: true });
        List<int> callbacks = [];

        // The first switch is still running. Neither request is lost: both callbacks run, in the
        // order they were given.
        Core.States.ShutDown(() => callbacks.Add(1));
        Core.States.ShutDown(() => callbacks.Add(2));
        core.RunUntil(() => !Core.States.IsStarted);
        Assert.Equal([1, 2], callbacks);
        // A stopped machine rests in CoreInit, with no scene left loaded.
        Assert.Equal(("CoreInit", ""), (Stack, Scenes));

        core.Trace(Core.States.StartUp);
        Assert.Equal(("A", "XY"), (Stack, Scenes));

        // The same result is expected when the whole core is stopped and initialised again, not
        // just the machine.
        core.Stop();
        core.Trace(() => Core.Initialize());
        Assert.Equal(("A", "XY"), (Stack, Scenes));
        Assert.Empty(core.Errors);
    }

    [Fact]
    public void Requests_from_a_service_that_starts_first_are_ignored_and_leave_the_machine_to_start_as_usual()
    {
        using var core = Create().With(typeof(Eager)).Start();

        Assert.Equal(("A", "XY"), (Stack, Scenes));
        Assert.Empty(core.Errors);
        // The names follow the order of the calls in Eager, with pairs for the calls by key and by
        // type or instance. Its three ExitState calls and the back request leave only one
        // 'ExitState' warning between them.
        Assert.Equal(
            [.. ((string[])["SwitchState", "SwitchState", "EnterState", "EnterState", "EnterSubstate", "EnterSubstate",
                "UnloadSubstate", "UnloadSubstate", "ReloadCurrentState", "ExitCurrentState", "ExitState"])
                .Select(call => $"State machine is not initialized yet. '{call}' call is ignored."),
             "State machine cannot be shut down while it is not started."],
            core.Warnings);
    }

    [Fact]
    public void Without_an_initial_state_the_machine_starts_idle_and_reports_the_change_after_its_start()
    {
        using var core = new CoreHost().With(typeof(IStateService), typeof(Listener)).Configure("states", "{}");
        // Steps is static and may hold entries from an earlier test. Trace is not used here, so it
        // must be cleared by hand.
        Steps.Clear();
        core.Start();

        Assert.Equal(("CoreIdle", true), (Stack, Core.States.IsStarted));
        // The start is announced before the change to the idle state.
        Assert.Equal(["started", "CoreInit>CoreIdle"], Steps);
        Assert.Equal(
            ["Could not resolve state identifier for startup. The initial state key is not set in the config."],
            core.Warnings);
    }

    [Fact]
    public void Exiting_the_last_state_leads_to_the_idle_one_and_other_exits_are_refused()
    {
        using var core = Create().Start();

        Core.States.ExitState<Second>();
        Core.States.ExitState("B");
        Core.States.SwitchState("C");
        core.Trace(Core.States.ExitCurrentState);

        Assert.Equal(("CoreIdle", ""), (Stack, Scenes));
        // The two exits of B leave one error between them, and A stays active until the last exit.
        Assert.Equal(["Cannot exit inactive State 'B'", "Can't find state with key in StateConfig ('C')"], core.Errors);
    }

    // Hears the state service from its start-up on.
    [InitializeAfterServices(typeof(IStateService))]
    public sealed class Listener : CoreService, ICoreService
    {
        protected override void Initialize()
        {
            Core.States.StartSucceeded += () => Steps.Add("started");
            Core.States.ActiveStateChanged += (from, to) => Steps.Add($"{from?.Key}>{to?.Key}");
        }

        protected override void Deinitialize()
        {
        }
    }

    // Needs only the logger, so it starts before the state service has initialised.
    [InitializeAfterServices(typeof(ILoggerConfiguratorService))]
    public sealed class Eager : CoreService, ICoreService
    {
        protected override void Initialize()
        {
            var states = Core.States;
            states.SwitchState("A");
            states.SwitchState<Second>();
            states.EnterState("map");
            states.EnterState<Map>();
            states.EnterSubstate("map");
            states.EnterSubstate<Map>();
            states.UnloadSubstate("map");
            states.UnloadSubstate(new Map());
            states.ReloadCurrentState();
            states.ExitCurrentState();
            states.ExitState("A");
            states.ExitState<First>();
            states.ExitState(new First());
            states.ProcessBackRequest();
            var shutDown = false;
            states.ShutDown(() => shutDown = true);
            // The shutdown callback must have run before ShutDown returned, as there is no running
            // machine to wait for.
            Assert.True(states is { Active: null, IsStarted: false, StateStack.Count: 0 } && shutDown);
        }

        protected override void Deinitialize()
        {
        }
    }
}
