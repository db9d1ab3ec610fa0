namespace Maltrove.CrossPromo;

/// <summary>Keeps cross-promotions that make no sense for this player from being downloaded or shown.</summary>
public interface IAdFilter
{
    void Initialize();

    void Deinitialize();

    bool CanShowAd(AdFilterArgs args);
}
