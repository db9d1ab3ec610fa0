namespace Maltrove.CrossPromo;

/// <summary>What impressions and clicks are reported about.</summary>
public sealed record DisplayedAdInfo(
    string placementIdentifier,
    string creationId,
    string promotedAppId,
    string promotedAppName,
    string clickTrackingUrl,
    string impressionTrackingUrl,
    string promotedMediaType);
