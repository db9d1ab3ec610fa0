namespace Maltrove.UI.PredefinedWindows;

/// <summary>Marks the general message dialog.</summary>
public interface IMessageDialog;
