/*
 * Fills the notice with its texts and links and calls back when the player accepts. Show is meant
 * for one call per instance, as it adds click handlers. It does not remove the screen, which is
 * left to the accepted callback.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Platform;
using Maltrove.Privacy;

namespace Quenfold.Local;

/// <summary>The first-run notice. Only its button closes it, and a link with no address is not shown.</summary>
[CallOrder(BeforeWindows)]
public sealed class PrivacyNotice : Overlay
{
    public const string TemplatePath = "Sdk/PrivacyNotice";

    public TextLabel title = null!;
    public TextLabel content = null!;
    public Button acceptButton = null!;
    public Button termsButton = null!;
    public Button privacyButton = null!;

    internal void Show(PrivacyPopupContent texts, Action accepted)
    {
        (title.Text, content.Text) = (texts.Title, texts.Content);
        Bind(acceptButton, texts.AcceptLabel, accepted);
        BindLink(termsButton, texts.TermsLabel, texts.TermsUrl);
        BindLink(privacyButton, texts.PrivacyLabel, texts.PrivacyUrl);
    }

    /// <summary>
    /// The press is taken and dropped, so Escape neither closes the notice nor reaches the windows
    /// underneath.
    /// </summary>
    protected override void OnFrame() => TakeBackKey();

    private static void Bind(Button button, string label, Action pressed)
    {
        button.GetInChildren<TextLabel>()?.Text = label;
        button.Clicked += pressed;
    }

    private static void BindLink(Button button, string label, string address)
    {
        Bind(button, label, () => Application.OpenUrl(address));
        // A null, empty or blank address hides the button, so the player cannot press it.
        button.SceneObject.SetActive(!string.IsNullOrWhiteSpace(address));
    }
}
