using Maltrove.Initialization;

namespace Maltrove.Store;

/// <summary>The place for an in-game shop. The game ships with none.</summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "storeServiceType", "CorvelStore.StoreService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStoreService : ICoreService;
