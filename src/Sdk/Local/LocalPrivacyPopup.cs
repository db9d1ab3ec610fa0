/*
 * Opens the notice, stops game time if configured to, and undoes both on acceptance before telling
 * PrivacyPolicyViewController. A changed pause setting counts from the next show.
 */
using Maltrove.Privacy;

namespace Quenfold.Local;

/// <summary>
/// Shows the <see cref="PrivacyNotice"/>, one at a time, and reports when the player has accepted it.
/// </summary>
public sealed class LocalPrivacyPopup : IPrivacyPopup
{
    private PrivacyNotice? notice;
    private bool pausesGame;
    private float? pausedScale;

    public void ConfigureTosAndPrivacyPolicyPopup(bool pause) => pausesGame = pause;

    public void ShowTosAndPrivacyPolicyPopup(PrivacyPopupContent content)
    {
        if (notice.Exists())
            return;

        notice = Overlay.Open<PrivacyNotice>(PrivacyNotice.TemplatePath);
        notice?.Show(content, Close);
        // The right side is evaluated first, so the old scale is saved before zero replaces it.
        if (notice is not null && pausesGame)
            (pausedScale, Time.Scale) = (Time.Scale, 0f);
    }

    private void Close()
    {
        if (notice is null)
            return;

        notice.SceneObject.Destroy();
        // A scale that is no longer zero was changed during the notice, and is left alone.
        if (pausedScale is { } scale && Time.Scale == 0f)
            Time.Scale = scale;
        (notice, pausedScale) = (null, null);
        Later.Send<PrivacyPolicyViewController>(
            PrivacyPolicyViewController.ObjectName, view => view.NativePopupClosed(""));
    }
}
