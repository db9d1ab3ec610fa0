namespace Maltrove.States;

/// <summary>An earlier name of <see cref="StateService"/>.</summary>
[Obsolete("Use StateService.")]
public interface DefaultStateModule : IStateService;
