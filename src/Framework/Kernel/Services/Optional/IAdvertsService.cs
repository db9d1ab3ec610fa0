using Maltrove.Initialization;

namespace Maltrove.Advertisements;

/// <summary>The place for adverts run by the framework. The game's own go through its SDK layer instead.</summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "advertsServiceType", "Maltrove.Advertisements.AdvertsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAdvertsService : ICoreService;
