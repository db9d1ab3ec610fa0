namespace Maltrove.UI.DefinedWindows;

/// <summary>The former name of <see cref="PredefinedWindows.ActivityWindow"/>.</summary>
public sealed class ActivityWindow : PredefinedWindows.ActivityWindow;
