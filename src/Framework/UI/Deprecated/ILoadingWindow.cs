namespace Maltrove.UI.DefinedWindows;

/// <summary>The former name of <see cref="PredefinedWindows.ILoadingWindow"/>.</summary>
public interface ILoadingWindow;
