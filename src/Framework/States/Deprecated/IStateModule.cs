namespace Maltrove.States;

/// <summary>An earlier name of <see cref="IStateService"/>.</summary>
[Obsolete("Use IStateService.")]
public interface IStateModule : IStateService;
