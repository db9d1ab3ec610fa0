namespace Maltrove.Input;

/// <summary>A deprecated name for <see cref="IInputService"/>.</summary>
[Obsolete("Use IInputService.")]
public interface IInputModule : IInputService;
