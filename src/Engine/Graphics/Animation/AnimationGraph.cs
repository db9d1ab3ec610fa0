namespace Brisklane.Engine.Graphics.Animation;

/// <summary>The states that an <see cref="Animator"/> moves between. It begins in the first.</summary>
public sealed class AnimationGraph : Asset
{
    /// <summary>What a state's full name begins with: "Base Layer" in "Base Layer.Idle".</summary>
    public string LayerName { get; init; } = "Base Layer";

    public required AnimationState[] States { get; init; }

    public AnimationTransition[] Transitions { get; init; } = [];

    /// <summary>The state with that name or full name.</summary>
    public AnimationState? Find(ReadOnlySpan<char> name)
    {
        if (name.StartsWith(LayerName) && name[LayerName.Length..] is ['.', .. var shortName])
            name = shortName;

        foreach (var state in States)
        {
            if (name.SequenceEqual(state.Name))
                return state;
        }

        return null;
    }
}
