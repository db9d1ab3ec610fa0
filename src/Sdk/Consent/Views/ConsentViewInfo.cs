using Maltrove.Utility;

namespace Maltrove.Privacy;

/// <summary>A configured class of view, and the types that it was configured to ask about.</summary>
internal sealed class ConsentViewInfo(Type consentViewType)
{
    private static readonly ConsentType[] ConsentPriority =
    [
        ConsentType.PrivacyPolicy,
        ConsentType.Analytics,
        ConsentType.Profiling,
        ConsentType.Over16YearsOld,
        ConsentType.AdvertisingIdentifier,
    ];

    public ConsentType ConsentType { get; set; }

    public string Name => consentViewType.Name;

    /// <summary>Views with a lower one are shown first.</summary>
    public int PriorityIndex => ConsentPriority.TakeWhile(type => !ConsentType.HasFlag(type)).Count();

    /// <summary>Null when the class is no view, or cannot be created.</summary>
    public IConsentView? CreateView() => ReflectionUtility.CreateInstance(consentViewType) as IConsentView;
}
