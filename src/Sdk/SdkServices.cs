using Maltrove.CrossPromo;
using Maltrove.Messaging;
using Maltrove.Privacy;

namespace Maltrove;

/// <summary>The SDK layer's services, in two groups that start on either side of the game's own.</summary>
public static class SdkServices
{
    /// <summary>Consent, and then cross-promotion.</summary>
    public static IReadOnlyList<Type> BeforeGame { get; } =
    [
        typeof(ConsentService),
        typeof(CrossPromoService),
    ];

    /// <summary>Push messaging, in-app messaging and crash reporting.</summary>
    public static IReadOnlyList<Type> AfterGame { get; } =
    [
        typeof(AndroidPushMessagingService),
        typeof(AndroidInAppMessagingService),
        typeof(AndroidCrashReportingService),
    ];
}
