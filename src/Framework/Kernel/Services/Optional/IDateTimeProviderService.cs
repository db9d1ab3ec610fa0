namespace Maltrove;

/// <summary>The place for a trusted source of calendar time. The game ships with none.</summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "dateTimeServiceType")]
public interface IDateTimeProviderService : ICoreService;
