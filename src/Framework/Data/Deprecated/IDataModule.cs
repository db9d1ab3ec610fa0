namespace Maltrove.Data;

/// <summary>A deprecated name for <see cref="IDataService"/>.</summary>
[Obsolete("Use IDataService.")]
public interface IDataModule : IDataService;
