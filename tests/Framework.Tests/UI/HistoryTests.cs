/*
 * Exercises pages that share one history: showing a page hides the one before, and hiding or
 * dropping it brings that one back. xUnit builds a new instance for each test, so the host and
 * both pages are fresh, and the field initialisers run in order, which puts the host in place
 * before the first Register. The tests request changes, let frames run through the host, then
 * compare drawing order, pointer target and AssertAtRest.
 */
using Maltrove.UI;
using static Brisklane.Framework.Tests.UI.WindowHost;

namespace Brisklane.Framework.Tests.UI;

public sealed class HistoryTests : IDisposable
{
    private readonly WindowHost ui = new();
    private readonly StandardWindow home = Register(new StandardWindow { key = "home" });
    private readonly StandardWindow shop = Register(new StandardWindow { key = "shop" });

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_replaces_the_one_before_and_brings_it_back(bool simultaneous)
    {
        home.supportsSimultaneousTransition = shop.supportsSimultaneousTransition = simultaneous;
        var moves = new List<string>();
        Core.UI.TransitionEnded += (from, to) => moves.Add($"{from?.Key}>{to?.Key}");
        ui.Show(home);

        shop.Show();
        Assert.True(home.IsHiding);
        // Without simultaneous transitions shop has to wait for home to finish hiding, so it is
        // not yet showing here; with them both run together.
        Assert.Equal(simultaneous, shop.IsShowing);
        ui.Settle();
        Assert.Equal(["shop"], DrawingOrder);
        Assert.Equal([home, shop], Core.UI.GetWindowsHistory());

        Assert.Same(home, Core.UI.HideCurrentFocusedWindow());
        ui.Settle();
        Assert.Equal("home", WindowUnderPointer);
        // The first move leaves no window behind, so its null from gives an empty left side.
        Assert.Equal([">home", "home>shop", "shop>home"], moves);
        ui.AssertAtRest();
    }

    [Fact]
    public void A_dropped_page_reports_back_and_the_one_below_returns()
    {
        ui.Show(home, shop);
        var dropped = 0;

        shop.Drop(() => dropped++);
        ui.Settle();

        Assert.Equal((1, "home"), (dropped, WindowUnderPointer));
        ui.AssertAtRest();
    }

    [Theory]
    [InlineData("home", "shop")]
    [InlineData("shop", null)]
    public void Removing_a_page_in_the_middle_of_a_change_jams_nothing(string removed, string? left)
    {
        ui.Show(home);
        shop.Show();
        // Three frames instead of Settle, so the removal lands while home is still giving way to
        // shop.
        ui.Framework.RunFrames(3);

        Core.UI.UnregisterWindow(Core.UI.GetWindow(removed));
        ui.Settle();

        Assert.Equal(left, WindowUnderPointer);
        ui.AssertAtRest();
    }

    [Fact]
    public void A_page_turned_round_or_pushed_by_hand_leaves_no_transition_open()
    {
        Core.UI.PushWindowToHistory("home");
        ui.Show(home);
        home.Hide();
        ui.Framework.RunFrames(3);

        // Home is only three frames into its hide, so this Show has to turn it round.
        ui.Show(home);

        Assert.Equal("home", WindowUnderPointer);
        ui.AssertAtRest();
    }

    [Fact]
    public void A_page_whose_return_is_cancelled_leaves_no_transition_open()
    {
        ui.Show(home, shop);
        shop.Hide();
        // Hiding shop calls home back; hiding home before any frame runs cancels that return.
        home.Hide();
        ui.Settle();

        Assert.Empty(DrawingOrder);
        ui.AssertAtRest();
    }

    [Fact]
    public void A_page_shown_at_once_while_it_waits_for_the_one_before_is_shown_only_once()
    {
        ui.Show(home);
        var shows = 0;
        shop.WillShow += () => shows++;
        shop.Show();
        shop.ShowWithoutTransition();
        ui.Settle();

        // A second WillShow, from the waiting request or the immediate one, would make this 2.
        Assert.Equal(1, shows);
        Assert.Equal("shop", WindowUnderPointer);
        ui.AssertAtRest();
    }

    [Fact]
    public void A_free_window_hands_the_focus_on_when_its_hide_starts()
    {
        var free = Register(new FreeWindow { key = "free" });
        ui.Show(home, free);

        free.Hide();

        // No frame has run since Hide, so the focus must move within that call.
        Assert.True(free.IsHiding && home.IsFocused);
    }
}
