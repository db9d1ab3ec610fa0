/*
 * Checks which window gets the input when modals, heads-up windows and the activity window
 * overlap. Each test creates its own WindowHost, since some need the canvas hierarchy setting, and
 * then compares the drawing order, the enabled windows and the one under the pointer. The matrix
 * test crosses each way a modal can go with each moment of its life, using Reach to bring it to
 * that moment first.
 */
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;
using static Brisklane.Framework.Tests.UI.WindowHost;

namespace Brisklane.Framework.Tests.UI;

public sealed class ModalTests
{
    public enum Exit
    {
        Hidden,
        Dropped,
        SceneUnloaded,
    }

    /// <summary>
    /// The order matters: Reach treats the values before Hiding as ones that need no hide.
    /// </summary>
    public enum Moment
    {
        Showing,
        Visible,
        Hiding,
        TurnedRound,
    }

    /// <summary>
    /// Three exits, four moments and two hierarchy settings make 24 cases.
    /// </summary>
    public static MatrixTheoryData<Exit, Moment, bool> Exits =>
        new(Enum.GetValues<Exit>(), Enum.GetValues<Moment>(), [false, true]);

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, false)]
    [InlineData(0f, true)]
    public void Two_modals_over_two_heads_up_windows_leave_the_input_to_the_top_one(float timeScale, bool manyCanvases)
    {
        using var ui = new WindowHost(HierarchySetting(manyCanvases));
        // At a scale of 0 game time stands still, and the transitions must finish all the same.
        Time.Scale = timeScale;
        var high = Register(new HudWindow { key = "high", hudLayer = HudLayer.OverStandard });
        var low = Register(new HudWindow { key = "low" });
        var first = Register(new ModalWindow { key = "first" });
        var second = Register(new ModalWindow { key = "second" });
        Window[] all = [high, low, first, second];

        ui.Show(all);
        // High was shown before low but is drawn after it, so the layer outranks the order of
        // showing.
        Assert.Equal(["low", "high", "first", "second"], DrawingOrder);
        // A lower modal is disabled just as the heads-up windows are, so only one window takes
        // input.
        Assert.Equal([second], all.Where(window => window.IsEnabled));
        Assert.True(second.IsFocused && !first.IsFocused);

        second.Hide();
        ui.Settle();
        Assert.Equal([first], all.Where(window => window.IsEnabled));
        Assert.Same(first, Core.UI.GetCurrentFocusedWindow());

        first.Hide();
        ui.Settle();
        // With no modal left both heads-up windows are enabled again, not just the upper one.
        Assert.Equal([high, low], all.Where(window => window.IsEnabled));
        Assert.Equal("high", WindowUnderPointer);
    }

    [Theory]
    [MemberData(nameof(Exits))]
    public void However_a_modal_goes_the_window_below_takes_input_again(Exit exit, Moment moment, bool manyCanvases)
    {
        using var ui = new WindowHost(HierarchySetting(manyCanvases));
        Time.Scale = 0;
        var below = Register(new ModalWindow { key = "below" });
        ui.Show(Register(new HudWindow { key = "hud" }), below);
        var top = new ModalWindow { key = "top" };
        // Top lives in a scene of its own, so that unloading the scene can take the window away
        // without a call to hide it.
        var scene = LoadSceneWith(top);
        Reach(moment, top, ui);
        // Holds at each moment, even five frames into the hide of top, so input has not yet gone
        // back.
        Assert.True(below.IsDisabled);

        Action leave = exit switch
        {
            Exit.Hidden => top.Hide,
            Exit.Dropped => () => top.Drop(null),
            _ => () => Stage.Unload(scene),
        };
        leave();
        ui.Settle();

        Assert.Equal(["hud", "below"], DrawingOrder);
        Assert.Equal("below", WindowUnderPointer);
        Assert.True(below.IsFocused && !top.IsFocused);
        // Hiding below as well shows that the way top left does not keep hud blocked.
        below.Hide();
        ui.Settle();
        Assert.Equal("hud", WindowUnderPointer);
        ui.AssertAtRest();
    }

    [Fact]
    public void A_modal_that_stays_below_a_more_powerful_one_leaves_it_the_input()
    {
        using var ui = new WindowHost();
        var strong = Register(new StrongWindow { key = "strong" });
        ui.Show(strong, Register(new ModalWindow { key = "weak" }), Register(new FocusableWindow { key = "plain" }));

        // Strong was shown first but is drawn last, because its higher power keeps later windows
        // beneath it.
        Assert.Equal(["plain", "weak", "strong"], DrawingOrder);
        Assert.Equal("strong", WindowUnderPointer);

        strong.Hide();
        ui.Settle();
        Assert.Equal("weak", WindowUnderPointer);
    }

    [Fact]
    public void A_heads_up_window_over_the_modals_stays_enabled()
    {
        using var ui = new WindowHost();
        var over = Register(new HudWindow { key = "over", hudLayer = HudLayer.OverModal });
        ui.Show(over);

        ui.Show(Register(new ModalWindow { key = "modal" }));

        Assert.Equal("over", WindowUnderPointer);
    }

    [Fact]
    public void The_activity_window_jumps_the_queue_covers_everything_and_swallows_the_back_key()
    {
        using var ui = new WindowHost();
        var modal = Register(new ModalWindow { key = "modal" });
        var activity = Register(new ActivityWindow { key = "activity" });
        modal.Show();
        activity.Show();
        // No frame has run since modal began to show, so activity did not wait for that to end.
        Assert.True(activity.IsShowing);
        ui.Show(Register(new HudWindow { key = "over", hudLayer = HudLayer.OverModal }));

        ui.PressBack();
        // Back was pressed with activity on top, and all three windows are still there.
        Assert.Equal(["modal", "over", "activity"], DrawingOrder);

        activity.HideWithoutTransition();
        ui.PressBack();
        // With activity gone the same key closes modal, while the heads-up window stays.
        Assert.Equal(["over"], DrawingOrder);
    }

    private static string HierarchySetting(bool manyCanvases) => manyCanvases ? "\"useCanvasHierarchy\": true," : "";

    private static void Reach(Moment moment, Window window, WindowHost ui)
    {
        window.Show();
        // Five frames stop inside the transition; thirty are enough to finish it.
        ui.Framework.RunFrames(moment == Moment.Showing ? 5 : 30);
        if (moment < Moment.Hiding)
            return;

        window.Hide();
        ui.Framework.RunFrames(5);
        // No frame follows, so the exit under test meets a window that has only just turned round.
        if (moment == Moment.TurnedRound)
            window.Show();
    }

    private sealed class StrongWindow : ModalWindow
    {
        public override int HierarchyPower => 5;
    }
}
