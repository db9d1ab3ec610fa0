using Maltrove.Config;

namespace Maltrove;

/// <summary>Names the substate that is entered while the application is busy.</summary>
public sealed class ActivityConfig : ConfigNode
{
    public const string ConfigKey = "activityConfig";

    public string activityStateKey = "activity";

    public override string Key => ConfigKey;
}
