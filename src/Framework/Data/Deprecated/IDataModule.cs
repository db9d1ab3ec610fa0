namespace Maltrove.Data;

/// <summary>An earlier name of <see cref="IDataService"/>.</summary>
[Obsolete("Use IDataService.")]
public interface IDataModule : IDataService;
