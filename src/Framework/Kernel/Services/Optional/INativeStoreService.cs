using Maltrove.Initialization;

namespace Maltrove.Native;

/// <summary>Identifies a bridge to the platform's own shop. The game ships with none.</summary>
[ServiceIdentifyingType]
public interface INativeStoreService : ICoreService;
