namespace Maltrove.UI;

/// <summary>The former name of <see cref="IUIService"/>.</summary>
[Obsolete("Use IUIService.")]
#pragma warning disable CA1715 // The name is what older declarations look for.
public interface UIModule : IUIService;
