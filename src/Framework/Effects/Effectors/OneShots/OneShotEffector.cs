namespace Maltrove.Effects.Internal;

/// <summary>Fires once each time its curve leaves 0, in either direction of play.</summary>
public abstract class OneShotEffector<TData> : Effector
    where TData : EffectorData, new()
{
    private bool hasPlayed;

    public TData Data { get; private set; } = new();

    public override bool AssignData(EffectorData? newData)
    {
        var own = base.AssignData(newData) ? Cast<TData>(newData) : null;
        Data = own ?? new TData();
        return own is not null;
    }

    public override void ProcessPlayForward(float value, bool transition) =>
        hasPlayed = value > float.Epsilon && (hasPlayed || Fire());

    public override void ProcessPlayReversed(float value, bool transition) => ProcessPlayForward(value, transition);

    public override void Reset() => hasPlayed = false;

    /// <summary>False leaves the effector armed, to try again in the next frame.</summary>
    protected abstract bool Fire();
}
