namespace Maltrove.Localization;

/// <summary>Whether a label may break its text into more lines to keep it large.</summary>
public enum WrapMode
{
    NotAllowed,
    Allowed,
}
