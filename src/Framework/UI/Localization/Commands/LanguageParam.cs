using Maltrove.Events;

namespace Maltrove.Localization;

/// <summary>The language that an authored event passes to a command.</summary>
public sealed class LanguageParam : EventParameterComponent
{
    public string language = "";
}
