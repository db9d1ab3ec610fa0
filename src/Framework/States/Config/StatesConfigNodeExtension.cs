using Maltrove.Config;

namespace Maltrove.States;

/// <summary>Adds substates to the "states" node from another place of the configuration.</summary>
public sealed class StatesConfigNodeExtension : ConfigNodeExtension
{
    public const string DefaultNodeFileName = "States Extension Config Node";

    public List<SubStateData> subStates = [];

    public override Type ExtendedType => typeof(StatesConfigNode);

    public override void MergeTo(ConfigNode node) => ((StatesConfigNode)node).subStates.AddRange(subStates);
}
