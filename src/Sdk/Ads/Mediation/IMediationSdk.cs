namespace Quenfold.HyperCasual;

/// <summary>What both mediation SDKs report.</summary>
public interface IMediationSdk
{
    event Action<AdType, AdSignal>? Signalled;

    event Action<ImpressionData>? ImpressionTracked;
}
