namespace Maltrove.UI.DefinedWindows;

/// <summary>The former name of <see cref="PredefinedWindows.IPredefinedWindows"/>.</summary>
public interface IDefinedWindows;
