namespace Maltrove.Effects.Internal;

/// <summary>Turns an effect's progress into one visible or audible change of the object that it sits on.</summary>
public abstract class Effector : Component
{
    private EffectorData? internalData;

    public virtual bool AssignData(EffectorData? newData)
    {
        internalData = newData;
        if (newData is null)
            Log.Error("The assigned data is null. Effector can't work properly w/o it. It won't be created.");
        return newData is not null;
    }

    public virtual void Process(Curve defaultCurve, EffectBehaviour behaviour, bool transition)
    {
        if (internalData is not { } data)
            return;

        var time = Math.TransformedLerp(data.spanStart, data.spanEnd, 0, 1, behaviour.Progress, clampInput: true);
        var value = (data.overrideAnimationCurve ? data.animationCurve : defaultCurve).Evaluate(time);
        if (behaviour.Data.behaviour == BehaviourType.Play)
            ProcessPlayForward(value, transition);
        else if (behaviour.Data.behaviour == BehaviourType.PlayReverse)
            ProcessPlayReversed(value, transition);
    }

    public abstract void ProcessPlayForward(float value, bool transition);

    public abstract void ProcessPlayReversed(float value, bool transition);

    public abstract void Reset();

    /// <summary>The data as this effector's own kind, or none, with an error, when it is of another.</summary>
    protected static T? Cast<T>(EffectorData? data)
        where T : EffectorData
    {
        if (data is not (T or null))
            Log.ErrorFormat("The assigned data can't be cast to {0}. Assuming defaults.", typeof(T).Name);
        return data as T;
    }
}
