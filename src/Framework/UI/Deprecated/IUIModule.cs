namespace Maltrove.UI;

/// <summary>The former name of <see cref="IUIService"/>.</summary>
[Obsolete("Use IUIService.")]
public interface IUIModule : IUIService;
