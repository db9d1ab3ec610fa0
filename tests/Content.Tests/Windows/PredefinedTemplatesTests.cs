/*
 * Runs the core services with the shipped UI, localization and audio settings, and checks the
 * dialog, loading and activity windows on them. The constructor puts configuration, sounds and
 * templates in place before it starts the core, and the tests then reach the windows through
 * Core.UI. Between steps they run frames or seconds, so that a window has settled before it is
 * measured, clicked or listened to.
 */
using System.Text.Json.Nodes;
using Brisklane.Content.Configuration;
using Brisklane.Content.Sounds;
using Brisklane.Content.Windows.Predefined;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Brisklane.Engine.Sound;
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;

namespace Brisklane.Content.Tests.Windows;

public sealed class PredefinedTemplatesTests : IDisposable
{
    private readonly CoreHost core = new();

    public PredefinedTemplatesTests()
    {
        core.With(typeof(Maltrove.Data.IDataService), typeof(Maltrove.Audio.IAudioService), typeof(IUIService))
            .With(typeof(Maltrove.Localization.ILocalizationService));
        var shipped = JsonNode.Parse(CoreResources.ReadConfig())!;
        foreach (var key in new[] { "UI", "localization", "audio" })
            core.Configure(key, shipped[key]!.ToJsonString());
        SoundContent.Install();
        PredefinedTemplates.Register();
        core.Start();
    }

    public static TheoryData<int, int> WindowSizes => new() { { 1024, 768 }, { 1280, 720 }, { 2520, 1080 } };

    public void Dispose() => core.Dispose();

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Each_button_of_the_dialog_answers_a_click_and_the_text_stays_on_its_paper(int width, int height)
    {
        Display.Resize(width, height);
        var dialog = (MessageDialogWindow)Core.UI.PredefinedWindows.MessageDialogWindow!;
        var longText = string.Join(' ', Enumerable.Repeat("Mind the cones and the kerb.", 12));
        List<int> answers = [];
        foreach (var button in dialog.buttons)
        {
            dialog.Show("ok", "ok", ["yes", "no", "cancel"], answers.Add);
            // Show puts in its own short message, so the long one, of 347 characters, has to
            // follow it.
            dialog.message.Text = longText;
            core.RunFor(1);
            // Zero or less on both axes means that the text fits its rectangle.
            var excess = dialog.message.DrawnSize - dialog.message.Rect.Size;
            Assert.True(excess is { X: <= 0, Y: <= 0 }, $"The message overflows by {excess}.");

            var center = button.button.Rect.ScreenRect.Center;
            core.Host.Send(InputEvent.Down(center), InputEvent.Up(center));
            core.RunFor(1);
            Assert.True(dialog.IsHidden);
        }

        // The callback receives the index of the clicked button, so this also holds the dialog to
        // three buttons in this order.
        Assert.Equal([0, 1, 2], answers);
        Assert.Empty(core.Errors.Concat(core.Warnings));
    }

    [Fact]
    public void A_popup_sounds_once_as_it_opens_and_once_as_it_closes_every_time()
    {
        var dialog = Core.UI.PredefinedWindows.MessageDialogWindow!;
        // The second round shows that a dialog used before still sounds, and no more than once.
        for (var i = 0; i < 2; i++)
        {
            dialog.Show("ok", "ok", ["yes"]);
            Assert.Equal([SoundKeys.WindowOpen], Listen());
            dialog.Hide();
            Assert.Equal([SoundKeys.WindowClose], Listen());
        }

        List<string> Listen()
        {
            core.RunFrames(4);
            var playing = Stage.FindComponents<SoundSource>().Where(source => source.IsPlaying);
            // The list is made before the two seconds run, in which the sound ends. Read later,
            // the lazy query would miss it; without the wait, the opening sound could still be
            // playing when the closing one is looked for.
            var heard = playing.Select(source => source.Clip!.Name).ToList();
            core.RunFor(2);
            return heard;
        }
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void The_loading_and_activity_windows_cover_the_whole_screen(int width, int height)
    {
        Display.Resize(width, height);
        var predefined = Core.UI.PredefinedWindows;
        foreach (var window in new[] { (Window)predefined.LoadingWindow!, (Window)predefined.ActivityWindow! })
        {
            window.Show();
            core.RunFor(1);
            Assert.All([Vector2.Zero, Display.Size], corner =>
                Assert.Same(window, CanvasSystem.Current.HitTest(corner)?.GetInParent<Window>()));
            // Hidden before its successor is shown, or it could still be the one hit at the
            // corners.
            window.Hide();
            core.RunFor(1);
        }

        Assert.Empty(core.Errors.Concat(core.Warnings));
    }
}
