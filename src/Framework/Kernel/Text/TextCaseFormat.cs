namespace Maltrove.Utility;

/// <summary>The letter case in which a text is shown.</summary>
public enum TextCaseFormat
{
    Raw,
    UpperCase,
    LowerCase,
    SentenceCase,
    TitleCase,
}
