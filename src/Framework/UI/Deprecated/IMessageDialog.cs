namespace Maltrove.UI.DefinedWindows;

/// <summary>The former name of <see cref="PredefinedWindows.IMessageDialog"/>.</summary>
public interface IMessageDialog;
