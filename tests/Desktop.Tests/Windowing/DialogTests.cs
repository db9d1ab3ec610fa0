/*
 * Clicks a message dialog's buttons with the virtual screen's own pointer at three window sizes,
 * and checks that the answers come back as the indices of the choices.
 */
using Brisklane.Desktop.Tests.Support;
using Maltrove.UI.PredefinedWindows;

namespace Brisklane.Desktop.Tests.Windowing;

public sealed class DialogTests(VirtualScreen screen) : FrameworkWindowTest(screen)
{
    [Fact]
    public void Each_of_three_buttons_answers_the_real_pointer_in_every_shape_of_window()
    {
        Start();
        var window = Screen.WindowOf(Environment.ProcessId);
        var dialog = (MessageDialogWindow)Core.UI.PredefinedWindows.MessageDialogWindow!;
        foreach (var (width, height) in new[] { (640, 480), (640, 360), (840, 360) })
        {
            Host.Resize(width, height);
            List<int> answers = [];
            foreach (var choice in dialog.buttons)
            {
                dialog.Show("ok", "ok", ["yes", "no", "cancel"], answers.Add);
                RunUntil(() => dialog.IsEnabled);
                var center = choice.button.Rect.ScreenRect.Center;
                // Screen rectangles count y from the bottom and xdotool from the top, so a centre
                // at y 100 in a 480 high window is clicked at 380.
                Screen.Xdotool($"mousemove --window {window} {(int)center.X} {height - (int)center.Y} click 1");
                RunUntil(() => dialog.IsHidden);
            }

            Assert.Equal([0, 1, 2], answers);
        }
    }
}
