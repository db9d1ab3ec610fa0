using Quenfold.HyperCasual;

namespace Quenfold.Local;

/// <summary>There is no social network: the attempt to start it ends, and it stays uninitialised.</summary>
public sealed class LocalSocial : ISocialSdk
{
    public bool IsInitialized => false;

    public void Initialize(string appId, string locale, Action completed) => Later.Answer(completed);

    public void SetDataProcessingOptions(IReadOnlyList<string> options) { }

    public void SetAudienceDataProcessingOptions(IReadOnlyList<string> options) { }

    public void SetAdvertiserTrackingEnabled(bool enabled) { }
}
