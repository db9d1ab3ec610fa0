namespace Maltrove.Input;

/// <summary>An earlier name of <see cref="IInputService"/>.</summary>
[Obsolete("Use IInputService.")]
public interface IInputModule : IInputService;
