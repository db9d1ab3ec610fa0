namespace Maltrove.CrossPromo;

/// <summary>Delivers the cross-promotions of each unit to its controller, whenever it has them.</summary>
public interface IWaterfallsSource
{
    void Initialize(Func<AdUnit, IAdUnitController> getAdController);

    void Deinitialize();

    /// <summary>The signature that some platforms attribute an installation by; null without one.</summary>
    Task<string?> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, int fidelityType);
}
