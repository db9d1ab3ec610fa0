/*
 * Checks what happens when show and hide requests meet: repeated, opposed, queued, cancelled, or
 * made without a transition. The tests send requests to window, some with success and failure
 * callbacks from Note, and advance the framework by a few frames to catch a request midway or by
 * ui.Settle to let it finish. The order of the texts in heard is then the order in which events
 * and callbacks were raised. Many tests end with ui.AssertAtRest, which catches a lock or a task
 * left behind in the queue.
 */
using Brisklane.Engine.Canvas;
using Maltrove.UI;
using static Brisklane.Framework.Tests.UI.WindowHost;

namespace Brisklane.Framework.Tests.UI;

public sealed class RequestTests : IDisposable
{
    private readonly WindowHost ui = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// Register needs a running framework, and field initialisers run from top to bottom, so ui
    /// must stay above this field.
    /// </summary>
    private readonly ModalWindow window = Register(new ModalWindow { key = "window" });

    /// <summary>
    /// The fade from WindowHost.Build drives this value along a straight line from 0 to 1, so it
    /// tells how far a transition has come.
    /// </summary>
    private float Alpha => window.Get<CanvasGroup>()!.Alpha;

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_show_and_a_hide_raise_their_events_in_order()
    {
        window.WillShow += Note("will show");
        window.Shown += Note("shown");
        window.Enabled += Note("enabled");
        window.WillHide += Note("will hide");
        window.Disabled += Note("disabled");
        window.Hidden += Note("hidden");

        window.Show(Note("show succeeded"), Note("show failed"));
        // A repeat while the first show is running calls nothing back: "repeat succeeded" is
        // missing from the expected list.
        window.Show(Note("repeat succeeded"), null);
        ui.Settle();
        // The window is visible by now, so this show is refused at once through its failure
        // callback, before the hide starts.
        window.Show(null, Note("refused"));
        window.Hide(Note("hide succeeded"), Note("hide failed"));
        ui.Settle();

        Assert.Equal(
            "will show, shown, show succeeded, enabled, refused, will hide, disabled, hidden, hide succeeded",
            string.Join(", ", heard));
        Assert.False(window.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hide_turns_a_running_show_round_while_other_requests_wait()
    {
        var next = Register(new ModalWindow { key = "next" });
        window.Show(Note("show succeeded"), Note("show failed"));
        next.Show();
        // Four frames of the linear fade reach 0.4, which is 0.1 a frame.
        ui.Framework.RunFrames(4);
        Assert.Equal(0.4f, Alpha, 0.001f);

        window.Hide(Note("hide succeeded"), Note("hide failed"));
        ui.Framework.RunFrames(2);
        // The hide carries on from 0.4; had it started from full alpha, two frames would have left
        // it near 0.8.
        Assert.Equal(0.16f, Alpha, 0.001f);
        // The turned-round window still holds the queue, so the other show has to wait until the
        // hide is done.
        Assert.True(next.IsHidden && next.IsRegisteredInShowQueue);

        ui.Settle();
        Assert.Equal(["show failed", "hide succeeded"], heard);
        Assert.Equal("next", WindowUnderPointer);
        ui.AssertAtRest();
    }

    [Fact]
    public void A_show_without_transition_fails_a_running_hide()
    {
        ui.Show(window);
        window.Hide(Note("hide succeeded"), Note("hide failed"));
        ui.Framework.RunFrames(3);

        window.ShowWithoutTransition(Note("show succeeded"), null);
        ui.Settle();

        Assert.Equal(["hide failed", "show succeeded"], heard);
        Assert.True(window.IsVisible && window.SceneObject.ActiveSelf);
        Assert.Equal((1, "window"), (Alpha, WindowUnderPointer));
        ui.AssertAtRest();
    }

    [Fact]
    public void A_waiting_request_does_not_start_inside_a_show_without_transition()
    {
        window.Show();
        ui.Framework.RunFrames(8);
        window.Hide();
        ui.Framework.RunFrames(2);
        // A hide is already running, so this second one waits. It gets its turn only after the
        // immediate show has finished, which is why the window ends up hidden.
        window.Hide();
        window.ShowWithoutTransition();
        ui.Settle();

        Assert.True(window is { IsHidden: true, IsVisible: false });
        Assert.False(ui.Hierarchy.IsLockedByModal);
        ui.AssertAtRest();
    }

    [Fact]
    public void A_window_hidden_by_its_own_show_takes_no_input()
    {
        // The window hides inside its own Shown event, before the show would enable it. The rest
        // of the show must notice that and leave input off.
        window.Shown += window.HideWithoutTransition;
        ui.Show(window);

        Assert.True(window is { IsHidden: true, IsEnabled: false });
        ui.AssertAtRest();
    }

    [Fact]
    public void A_hide_without_transition_fails_a_running_show_and_the_next_show_is_taken()
    {
        window.Show(Note("first succeeded"), Note("first failed"));
        ui.Framework.RunFrames(3);

        window.HideWithoutTransition();
        // No frame has run since the hide, so the modal lock has to be released within the call
        // itself.
        Assert.False(ui.Hierarchy.IsLockedByModal);
        window.Show(Note("second succeeded"), null);
        ui.Settle();

        Assert.Equal(["first failed", "second succeeded"], heard);
        ui.AssertAtRest();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_made_twice_does_not_swallow_the_opposite_one(bool endsVisible)
    {
        var popup = Register(new ModalWindow { key = "twice" });
        if (endsVisible)
            ui.Show(popup);
        (Action repeated, Action opposite) = (popup.Show, popup.Hide);
        // For a window that ends visible, the hide is repeated and the show is the opposite
        // request; otherwise it is the other way round. In both cases the window must end in the
        // state that the last request asked for.
        if (endsVisible)
            (repeated, opposite) = (opposite, repeated);

        // A busy queue takes both copies.
        popup.ParentHierarchy.CommandWorker.Lock();
        repeated();
        repeated();
        popup.ParentHierarchy.CommandWorker.Unlock();
        // Waits until the first copy has started, so that the opposite request arrives while the
        // second may still be queued.
        ui.Framework.RunUntil(() => popup.IsInTransition);
        opposite();
        ui.Settle();

        Assert.Equal(endsVisible, popup.IsVisible);
    }

    [Fact]
    public void Requests_that_are_cancelled_or_refused_leave_no_queued_flag()
    {
        var other = Register(new ModalWindow { key = "other" });
        other.Show();
        // The first show starts at once, and the repeat must not leave a flag that nothing would
        // clear.
        other.Show();
        Assert.False(other.IsRegisteredInShowQueue);

        // The other window's show keeps the queue busy, so both of these requests wait and then
        // cancel each other out, flags included.
        window.Show();
        window.Hide();
        Assert.True(window.IsRegisteredInShowQueue && window.IsRegisteredInHideQueue);
        ui.Settle();
        ui.Show(other);

        Assert.True(window.IsHidden);
        Assert.False(window.IsRegisteredInShowQueue || window.IsRegisteredInHideQueue || other.IsRegisteredInShowQueue);
    }

    [Fact]
    public void A_request_that_starts_is_no_longer_reported_as_queued()
    {
        window.WillShow += () => heard.Add($"will show {Queued()}");
        window.WillHide += () => heard.Add($"will hide {Queued()}");

        window.Show();
        ui.Settle();
        window.Hide();
        ui.Framework.RunFrames(3);
        // Turns the running hide round, so it starts within this call and must not be reported as
        // queued.
        window.Show();
        Assert.Equal("none", Queued());
        ui.Settle();

        Assert.Equal(["will show none", "will hide none", "will show none"], heard);

        string Queued() => (window.IsRegisteredInShowQueue, window.IsRegisteredInHideQueue) switch
        {
            (true, true) => "both",
            (true, false) => "show",
            (false, true) => "hide",
            _ => "none",
        };
    }

    [Fact]
    public void A_window_shown_again_by_its_own_hide_keeps_its_lock_and_its_place()
    {
        var hud = Register(new HudWindow { key = "hud" });
        ui.Show(window);

        // The success callback asks for a new show while the hide is just ending. If the hide
        // cleaned up after that callback, it would take away the new show's lock and its place on
        // top.
        window.HideWithoutTransition(window.Show, null);
        ui.Show(hud);

        Assert.Equal(["hud", "window"], DrawingOrder);
        Assert.True(window.IsEnabled && hud.IsDisabled);
        ui.AssertAtRest();
    }

    [Fact]
    public void Heads_up_windows_skip_the_queue_unless_told_to_use_it_and_can_be_dropped_either_way()
    {
        var direct = Register(new HudWindow { key = "direct", groupIdentifier = "hud" });
        var queued = Register(new HudWindow { key = "queued", groupIdentifier = "hud", useQueue = true });
        // This show occupies the queue, so the queued window stays hidden while the direct one
        // starts beside it.
        window.Show();
        queued.Show();
        direct.Show();
        Assert.True(direct.IsShowing && queued.IsHidden);
        ui.Settle();

        Core.UI.DropWindowsFromGroup("hud");
        ui.Settle();

        Assert.Equal(["window"], DrawingOrder);
        ui.AssertAtRest();
    }

    /// <summary>
    /// The text is added when the returned action runs, not when Note is called, so heard keeps the
    /// order of the events.
    /// </summary>
    private Action Note(string what) => () => heard.Add(what);
}
