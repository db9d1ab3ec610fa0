using Quenfold.Native;

namespace Maltrove.CrossPromo;

/// <summary>Refuses adverts for apps that are installed already.</summary>
public sealed class LocalAdFilter : IAdFilter
{
    public void Initialize() { }

    public void Deinitialize() { }

    public bool CanShowAd(AdFilterArgs args) => !PhoneServices.Current.Device.HasApp(args.bundleId);
}
