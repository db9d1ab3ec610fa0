namespace Maltrove.Privacy;

/// <summary>The platform's privacy popup. It answers to the <see cref="PrivacyPolicyViewController"/>.</summary>
public interface IPrivacyPopup
{
    void ConfigureTosAndPrivacyPolicyPopup(bool pause);

    void ShowTosAndPrivacyPolicyPopup(PrivacyPopupContent content);
}
