namespace Maltrove.CrossPromo;

/// <summary>Keeps the cross-promotions of one unit, by placement.</summary>
public interface IAdUnitController
{
    /// <summary>A source has delivered to it.</summary>
    bool IsAvailable { get; }

    void Initialize();

    void Deinitialize();

    IAd? GetAdForPlacement(string placement);

    /// <summary>Replaces every queue, and starts downloading the first adverts of each.</summary>
    void SetWaterfallsData(IReadOnlyList<WaterfallEntry> entries);

    bool IsAdAvailableForPlacement(string placement);

    void AdvanceQueue(string placement);
}
