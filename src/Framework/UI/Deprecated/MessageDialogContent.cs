namespace Maltrove.UI.DefinedWindows;

/// <summary>The former name of <see cref="PredefinedWindows.MessageDialogContent"/>.</summary>
public sealed class MessageDialogContent : PredefinedWindows.MessageDialogContent;
