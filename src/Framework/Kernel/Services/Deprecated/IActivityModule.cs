namespace Maltrove;

/// <summary>An earlier name of <see cref="IActivityService"/>.</summary>
[Obsolete("Use IActivityService.")]
public interface IActivityModule : IActivityService;
