namespace Maltrove.Privacy;

/// <summary>Hears from the privacy popup that the player has accepted it.</summary>
public sealed class PrivacyPolicyViewController : Component
{
    public const string ObjectName = "core_default_pp_tos_view";

    public event Action? PopupClosed;

    public void NativePopupClosed(string text) => PopupClosed?.Invoke();
}
