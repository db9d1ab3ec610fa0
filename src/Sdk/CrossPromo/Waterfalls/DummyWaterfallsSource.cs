/*
 * Satisfies the source contract without work: the controller lookup is never called, and the
 * signature task is already completed with null.
 */
namespace Maltrove.CrossPromo;

/// <summary>Delivers nothing, so no cross-promotion is ever available.</summary>
public sealed class DummyWaterfallsSource : IWaterfallsSource
{
    public void Initialize(Func<AdUnit, IAdUnitController> getAdController) { }

    public void Deinitialize() { }

    public Task<string?> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, int fidelityType) =>
        Task.FromResult<string?>(null);
}
