using Maltrove.Config;

namespace Maltrove.Input;

/// <summary>Says whether the input service creates the event system.</summary>
public sealed class InputConfig : ConfigNode
{
    public const string ConfigKey = "inputConfig";

    public bool createEventSystem = true;

    public override string Key => ConfigKey;
}
