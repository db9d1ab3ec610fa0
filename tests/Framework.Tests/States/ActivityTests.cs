/*
 * Checks how activity entries and exits act on the state stack and on the windows, and how the
 * loading window and the back key behave around a switch. Enter and Exit record each callback's
 * result in answers, Settle runs the core until switches and fades have ended, and Now reads the
 * active state with the activity window's visibility. The constructor registers the window prefabs
 * before any test starts the core, because the tests look the windows up by the keys given there.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using Maltrove;
using Maltrove.Events;
using Maltrove.FilteredLogger;
using Maltrove.Input;
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;

namespace Brisklane.Framework.Tests.States;

/// <summary>The state machine together with the windows that it and the activity service show.</summary>
public sealed class ActivityTests : IDisposable
{
    private readonly CoreHost core =
        StateRig.Create().With(typeof(IUIService), typeof(IActivityService), typeof(IInputService));

    private readonly List<string> answers = [];

    public ActivityTests()
    {
        Register("ActivityWindow", () => new ActivityWindow { key = "activity" });
        Register("LoadingWindow", () => new LoadingWindow { key = "loading" });
        Register("MessageDialog", () => new ModalWindow { key = "dialog" });
    }

    private static (string? State, bool WindowIsVisible) Now =>
        (Core.States.Active?.Key, Core.UI.GetWindow("activity")!.IsVisible);

    public void Dispose() => core.Dispose();

    [Fact]
    public void Entries_are_counted_and_wait_for_the_first_switch()
    {
        // Launch leaves the first switch running, so both entries arrive before there is a settled
        // state to enter from.
        core.Launch();
        Enter();
        Enter();
        Settle();
        // Two entries need two exits. After one exit and a back request the activity is still on,
        // and no exit has been answered yet; both exits are answered once the second one takes
        // effect.
        Exit();
        Core.RequestBack();
        Settle();
        Assert.Equal(("activity", true), Now);
        Assert.Equal(["enter True", "enter True"], answers);

        Exit();
        Settle();

        Assert.Equal(("A", false), Now);
        Assert.Equal(["exit True", "exit True"], answers.Skip(2));
        // An exit without a matching entry throws, but its callback is called with False before
        // that.
        Assert.Throws<InvalidOperationException>(Exit);
        Assert.Equal("exit False", answers[^1]);
    }

    [Theory]
    [InlineData(false, false, "enter False, exit True")]
    [InlineData(true, false, "enter False, exit True")]
    [InlineData(true, true, "exit False, enter True, enter True")]
    public void An_exit_before_the_activity_is_on_cancels_it(bool started, bool entersAgain, string expected)
    {
        // The pair is made either during the first switch or after it. An exit alone cancels the
        // pending entry, which is answered False. Entering again withdraws the exit instead, so
        // that one gets False and both entries get True.
        _ = started ? core.Start() : core.Launch();

        Enter();
        Exit();
        if (entersAgain)
            Enter();
        Settle();

        Assert.Equal(expected, string.Join(", ", answers));
        Assert.Equal((entersAgain ? "activity" : "A", entersAgain), Now);
    }

    [Fact]
    public void Whenever_exits_and_entries_interrupt_each_other_all_are_answered_and_the_last_one_holds()
    {
        core.Start();
        // Tries 14 gaps, from 0 to 39 frames in steps of 3, so that requests land at different
        // points of the entering and leaving. The gap stands in both compared tuples only so that
        // a failure shows which one broke. Four answers are expected: three requests and the
        // closing exit.
        for (var frames = 0; frames < 40; frames += 3)
        {
            answers.Clear();
            foreach (var request in new[] { Enter, Exit, Enter })
            {
                request();
                core.RunFrames(frames);
            }

            Settle();
            Assert.Equal((frames, ("activity", true)), (frames, Now));
            Exit();
            Settle();
            Assert.Equal((frames, ("A", false), 4), (frames, Now, answers.Count));
        }

        Assert.Empty(core.Errors);
    }

    [Fact]
    public void An_activity_comes_back_after_a_switch_and_can_still_be_left()
    {
        core.Start();
        Enter();
        Settle();

        Core.States.SwitchState("B");
        Settle();
        Assert.Equal(("activity", true), Now);

        Exit();
        Settle();
        Assert.Equal(("B", false), Now);
    }

    [Fact]
    public void A_substate_entered_during_an_activity_goes_beneath_it()
    {
        core.Start();
        Enter();
        Settle();

        // The activity stays on top, so the new substate is the one found active after the exit.
        Core.States.EnterSubstate("map");
        Settle();
        Assert.Equal(["A", "map", "activity"], Core.States.StateStack.Select(state => state.Key));

        Exit();
        Settle();
        Assert.Equal(("map", false), Now);
    }

    [Fact]
    public void The_loading_window_covers_a_switch_and_the_back_key_closes_a_window_only_after_it()
    {
        core.Start();
        Settle();
        var (loading, dialog) = (Core.UI.GetWindow("loading")!, Core.UI.GetWindow("dialog")!);
        Core.States.ActiveStateWillChange += (_, _) =>
        {
            // This back request comes in the middle of the switch. The dialog shown afterwards
            // must stay visible, so the request may not be kept for later; only the Escape key
            // below closes it.
            Core.RequestBack();
            answers.Add($"covered {loading.IsVisible}");
        };
        Core.States.StateWasLoaded += () => answers.Add($"covered {loading.IsVisible}");

        Core.States.SwitchState("B");
        Settle();
        dialog.Show();
        Settle();
        Assert.Equal(["covered True", "covered True"], answers);
        Assert.Equal((true, true), (loading.IsHidden, dialog.IsVisible));

        core.Host.Send(InputEvent.KeyDown(Key.Escape));
        Settle();
        Assert.True(dialog.IsHidden);
    }

    [Fact]
    public void A_restart_while_the_loading_window_fades_out_leaves_it_hidden_and_the_windows_free()
    {
        core.Start();
        Settle();
        var (loading, dialog) = (Core.UI.GetWindow("loading")!, Core.UI.GetWindow("dialog")!);
        Core.States.SwitchState("B");
        // The switch is over before the loading window has finished fading, and the shutdown below
        // must fall into that gap.
        core.RunUntil(() => !Core.States.IsSwitchingState);
        var wasHiding = false;

        // The first switch after a start shows the window at once, which cuts the running hide short.
        Core.States.ShutDown(() =>
        {
            wasHiding = loading.IsHiding;
            Core.States.StartUp();
        });
        core.RunUntil(() => Core.States.Active?.Key == "A");
        Settle();
        dialog.Show();
        Settle();

        // The first value proves that the hide was still running at the shutdown; without it the
        // test could pass without meeting its case. The dialog being enabled shows that the
        // restart left no window blocked.
        Assert.Equal((true, true, true), (wasHiding, loading.IsHidden, dialog.IsEnabled));
        Assert.Empty(core.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bound_button_fires_only_while_the_event_system_is_on(bool isOn)
    {
        core.Start();
        var dialog = (ModalWindow)Core.UI.GetWindow("dialog")!;
        dialog.SceneObject.Add(new Image());
        dialog.SceneObject.Add(new Button());
        dialog.SceneObject.Add(new ButtonEventBinding { events = new Event().Call(LogEvents.Info, "clicked") });
        dialog.Show();
        Settle();

        Core.Input.EventSystem!.Enabled = isOn;
        // The same press and release are sent in both cases, so the event system's switch alone
        // decides whether the click is logged.
        core.Host.Send(InputEvent.Down(new(100, 100)), InputEvent.Up(new(100, 100)));
        core.RunFrames();

        Assert.Equal(isOn, core.Infos.Contains("clicked"));
    }

    /// <summary>
    /// The factory builds a new window in a stretched scene object whenever the resource is
    /// created.
    /// </summary>
    private static void Register(string name, Func<Window> create) => Resources.Register(
        "UI/PredefinedWindows/" + name, () => new SceneObject(name, null, LayoutRect.Stretched()).Add(create()));

    private void Enter() => Core.Activity.Enter(result => answers.Add($"enter {result}"));

    private void Exit() => Core.Activity.Exit(result => answers.Add($"exit {result}"));

    private void Settle() => core.RunFor(3);
}
