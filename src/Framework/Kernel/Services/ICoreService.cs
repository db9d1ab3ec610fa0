namespace Maltrove;

/// <summary>A service that <c>Core</c> creates, starts in dependency order and stops in reverse.</summary>
public interface ICoreService : ICoreServiceBase;
