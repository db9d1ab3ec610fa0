/*
 * Shows the platform's privacy popup and waits until it is closed. ShowPopup attaches to a
 * PrivacyPolicyViewController proxy, hands the configured content to the platform and returns a
 * task that the controller's PopupClosed event completes. Show then reports each type it was given
 * as Granted.
 */
using Maltrove.Localization;
using Maltrove.Utility;
using Quenfold.Native;

namespace Maltrove.Privacy;

/// <summary>The notice with one button, whose press grants everything that it was shown for.</summary>
public sealed class PrivacyPolicyView : IConsentView
{
    private bool isOpen;

    /// <summary>
    /// All but one flag: 31 without 8 is 23.
    /// </summary>
    public ConsentType SupportedConsentTypes => ConsentType.All & ~ConsentType.AdvertisingIdentifier;

    public async Task<ConsentViewResult> Show(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consentsStatuses)
    {
        if (isOpen)
            return new ConsentViewResult("Can't show multiple consent screens at once");

        isOpen = true;
        await ShowPopup();
        isOpen = false;
        // The earlier status plays no part: a type passed in as Denied also comes back as Granted.
        return new ConsentViewResult([.. consentsStatuses.Select(entry => (entry.Type, ConsentStatus.Granted))]);
    }

    private static Task ShowPopup()
    {
        const string proxyName = PrivacyPolicyViewController.ObjectName;
        var closed = new TaskCompletionSource();
        var controller = NativeProxyUtility.GetOrAddNativeProxy<PrivacyPolicyViewController>(proxyName);
        // Attached before the popup is shown, so that even an immediate close is noticed.
        controller.PopupClosed += OnClosed;

        var node =
            Core.Config.GetDeserializedPropertyTree<PrivacyPolicyViewConfigNode>(PrivacyPolicyViewConfigNode.NodeKey);
        PhoneServices.Current.PrivacyPopup.ConfigureTosAndPrivacyPolicyPopup(node.pauseGameWhenDisplayingPopup);
        PhoneServices.Current.PrivacyPopup.ShowTosAndPrivacyPolicyPopup(Describe(node));
        return closed.Task;

        void OnClosed()
        {
            controller.PopupClosed -= OnClosed;
            // The proxy goes before the task completes, because SetResult may run the waiting code
            // at once, and that code may open the next popup under the same name.
            NativeProxyUtility.RemoveNativeProxy<PrivacyPolicyViewController>(proxyName);
            closed.SetResult();
        }
    }

    private static PrivacyPopupContent Describe(PrivacyPolicyViewConfigNode node)
    {
        var language = SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName.ToLowerInvariant();
        // The comparison is exact, so the language is put in lower case first. A system set to
        // Austrian German gives "de" and matches an entry "de", but not "DE" or "de-AT".
        var localized = node.localizedUrls.Find(urls => urls.isoLanguageCode == language);
        return new PrivacyPopupContent(
            Translate(node.popupTitle),
            Translate(node.popupContent),
            Translate(node.termsOfServiceButtonLabel),
            Translate(node.privacyPolicyButtonLabel),
            Translate(node.acknowledgeButtonLabel),
            localized?.termsOfServiceUrl ?? node.termsOfServiceUrl,
            localized?.privacyPolicyUrl ?? node.privacyPolicyUrl);
    }

    /// <summary>
    /// A text that the localisation service knows as a key is replaced; without the service or a
    /// match, the text itself is shown.
    /// </summary>
    private static string Translate(string text) =>
        Core.GetService<ILocalizationService>() is { } service && service.TryGetString(text, out var translated)
            ? translated
            : text;
}
