using Maltrove;

namespace Quenfold.HyperCasual;

/// <summary>Takes the device maker's messages to the service, for as long as it exists.</summary>
public sealed class DeviceMakerAdsComponent : Component
{
    public DeviceMakerAdsService? Service { get; internal set; }

    public void Receive(DeviceMakerMessage message)
    {
        Log.Info($"{nameof(DeviceMakerAdsService)}::{message}");
        Service?.Handle(message);
    }

    protected override void OnDestroy() => Service = null;
}
