namespace Quenfold.HyperCasual;

/// <summary>The social network's SDK, and the settings of its advertising network.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back when the attempt is over; <see cref="IsInitialized"/> then says how it went.</summary>
    void Initialize(string appId, string locale, Action completed);

    void SetDataProcessingOptions(IReadOnlyList<string> options);

    void SetAudienceDataProcessingOptions(IReadOnlyList<string> options);

    void SetAdvertiserTrackingEnabled(bool enabled);
}
