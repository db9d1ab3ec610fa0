using Maltrove.Initialization;

namespace Maltrove;

/// <summary>Identifies a bridge to the platform's scores and achievements. The game ships with none.</summary>
[ServiceIdentifyingType]
public interface IGameCenterService : ICoreService;
