/*
 * Tests the message dialog: what it shows, and that each opening is answered through its callback
 * with the index of a button. RegisterDialog builds a dialog with a title, a message and three
 * buttons, with or without pooling. Answer makes handlers that write who was called and with which
 * index into the shared answers list, so the order and number of replies can be compared at the
 * end. Settle runs between steps to let the transitions finish.
 */
using Brisklane.Engine.Canvas;
using Maltrove.Localization;
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;
using static Brisklane.Framework.Tests.UI.WindowHost;

namespace Brisklane.Framework.Tests.UI;

public sealed class MessageDialogTests : IDisposable
{
    private readonly WindowHost ui = new();
    private readonly List<string> answers = [];

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_dialog_shows_its_content_and_reports_a_press_once()
    {
        var dialog = RegisterDialog();
        // The predefined window is looked up after RegisterDialog, as there is no dialog to find
        // before that.
        Core.UI.PredefinedWindows.MessageDialogWindow!.ButtonPressed += Answer("event");
        var content = new MessageDialogContent
        {
            titleContent = null,
            textContent = new LocalizedText("Pay {0}?", false, [new LocalizedEntry("50", false)]),
            buttonsContent = [new("No", false), new("Yes", false)],
        };

        dialog.Show(content, Answer("callback"));
        ui.Settle();
        // The title has no content and the third button no text, so neither of their labels is
        // among those found.
        Assert.Equal(["Pay 50?", "No", "Yes"], dialog.GetAllInChildren<Label>().Select(label => label.Text));

        dialog.ButtonPressed(1);
        ui.Settle();
        // The callback of the call runs before the event of the window, and each runs once.
        Assert.Equal(["callback 1", "event 1"], answers);
        Assert.True(dialog.IsHidden);
    }

    [Fact]
    public void Buttons_beyond_the_texts_are_hidden_and_a_dialog_without_texts_keeps_the_buttons_as_they_are()
    {
        var dialog = RegisterDialog();
        dialog.Show("title", "text", ["no", "yes"]);
        ui.Settle();
        Assert.Equal([true, true, false], ButtonsShown());

        dialog.ButtonPressed(0);
        // An empty list leaves the buttons as the last opening set them, so the third is still
        // hidden.
        dialog.Show("title", "text", []);
        ui.Settle();
        Assert.Equal([true, true, false], ButtonsShown());

        bool[] ButtonsShown() => [.. dialog.buttons.Select(each => each.button.SceneObject.ActiveSelf)];
    }

    [Fact]
    public void The_back_key_answers_with_the_chosen_button_and_an_unknown_button_with_none()
    {
        var dialog = RegisterDialog();
        // Back presses no button, so the index reported is the one the content names for hiding.
        dialog.Show(new MessageDialogContent { buttonToPressWhenHiding = 2 }, Answer("back"));
        ui.Settle();
        ui.PressBack();

        dialog.Show("title", "text", ["ok"], Answer("unknown"));
        ui.Settle();
        // There are three buttons, so 5 is out of range. The caller still gets an answer, -1, and
        // the error is logged.
        dialog.ButtonPressed(5);

        Assert.Equal(["back 2", "unknown -1"], answers);
        Assert.Equal(["Button index '5' is out of bounds."], ui.Framework.Errors);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_dialog_opened_by_the_answer_to_another_stays_open_and_unanswered(bool pooled, bool byHiding)
    {
        var dialog = RegisterDialog(pooled);
        var first = new MessageDialogContent
        {
            titleContent = new LocalizedText("{0} of {1}", false, [new("1", false), new("2", false)]),
            buttonsContent = [new("ok", false)],
        };
        var second = new MessageDialogContent
        {
            titleContent = new LocalizedText("second of {0}", false, [new("2", false)]),
            buttonsContent = [new("ok", false)],
        };
        // The second dialog is requested from inside the answer to the first, while the first is
        // still closing. Without pooling the same window has to turn round and take new content.
        dialog.Show(first, _ => dialog.Show(second, Answer("second")));
        ui.Settle();

        // Hiding answers as well, so both branches run the callback that opens the second dialog.
        if (byHiding)
            dialog.Hide();
        else
            dialog.ButtonPressed(0);
        ui.Settle();

        // Looked up by the key that is drawn, because with pooling the open window need not be the
        // registered one.
        var open = Core.UI.GetWindow<MessageDialogWindow>(Assert.Single(DrawingOrder))!;
        // The first title used the parameters 1 and 2; had they lingered, this would read "second
        // of 1".
        Assert.Equal(("second of 2", true), (open.title.Text, open.IsEnabled));
        Assert.Empty(answers);
        ui.AssertAtRest();
    }

    [Fact]
    public void Hiding_one_copy_does_not_answer_the_other()
    {
        var dialog = RegisterDialog(pooled: true);
        // Show returns the key of the window it opened, which tells two copies apart when one is
        // to be hidden.
        var older = dialog.Show("older", "text", ["ok"], Answer("older"));
        var newer = dialog.Show("newer", "text", ["ok"], Answer("newer"));
        ui.Settle();

        Core.UI.HideWindow(older);
        ui.Settle();

        // Hiding without a press still answers, here with index 0, and only the copy that was
        // hidden does so.
        Assert.Equal(["older 0"], answers);
        Assert.Equal(newer, WindowUnderPointer);
    }

    [Fact]
    public void A_pooled_dialog_without_copies_fails_presses_and_hides_even_with_throwing_off()
    {
        var dialog = RegisterDialog(pooled: true);
        Maltrove.Config.ConfigTools.ApplyPatch("""{"diagnostics":{"throwExceptions":false}}""", permanent: false);

        // Nothing has been shown, so the pool has no active copy to pass the calls to.
        Action[] calls = [() => dialog.ButtonPressed(0), () => dialog.Hide()];

        Assert.All(calls, call => Assert.Equal(
            "Methods of a window that uses pooling cannot be used when there are no active instances.",
            Assert.Throws<ArgumentException>(call).Message));
        // The failure reaches the caller as an exception and must not be logged as well.
        Assert.Empty(ui.Framework.Errors);
    }

    private static MessageDialogWindow RegisterDialog(bool pooled = false)
    {
        // Tests rely on there being three buttons, and the title, message and buttons are all
        // assigned before the window is registered.
        var dialog = Build(new MessageDialogWindow { key = "dialog", useWindowPool = pooled });
        (dialog.title, dialog.message) = (AddPart(dialog, new Label()), AddPart(dialog, new Label()));
        dialog.buttons = [AddButton(), AddButton(), AddButton()];
        return Register(dialog);

        WindowButton AddButton()
        {
            var button = AddPart(dialog, new Button());
            return new WindowButton { button = button, label = AddPart(button, new Label()) };
        }
    }

    /// <summary>
    /// Gives each part a child object of its own, stretched over the parent, and returns the part
    /// so it can be assigned directly.
    /// </summary>
    private static T AddPart<T>(Component parent, T part)
        where T : Component => parent.SceneObject.AddRect("Part", LayoutRect.Stretched()).SceneObject.Add(part);

    private Action<int> Answer(string who) => index => answers.Add($"{who} {index}");
}
