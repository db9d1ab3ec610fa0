using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Physics.Simulation;

/// <summary>
/// Remembers which pairs of colliders met in a step, and tells their listeners who came, stayed and left.
/// </summary>
internal abstract class PairWatch<TPair, TListener>
    where TPair : Pair, new()
    where TListener : class
{
    private readonly Dictionary<long, TPair> byKey = [];
    private readonly List<TPair> pairs = [];
    private readonly Stack<TPair> spare = [];
    private readonly List<Component> audience = [];

    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var isAlive = !pair.A.IsRemoved && !pair.B.IsRemoved;
            var isTogether = isAlive && (pair.IsSeen || Lingers(pair));
            var phase = !isTogether ? PairPhase.Exit : pair.IsNew ? PairPhase.Enter : PairPhase.Stay;
            if (isAlive && Reports(phase))
            {
                TellSide(pair, pair.A, phase);
                TellSide(pair, pair.B, phase);
            }

            (pair.IsNew, pair.IsSeen) = (false, false);
            if (isTogether)
                pairs[kept++] = pair;
            else
                Forget(pair);
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    /// <summary>The record of two colliders, made if they have only just met.</summary>
    protected TPair Find(Fixture a, Fixture b)
    {
        var key = Pair.KeyOf(a, b);
        if (byKey.TryGetValue(key, out var pair))
            return pair;

        pair = spare.TryPop(out var used) ? used : new TPair();
        (pair.A, pair.B, pair.IsNew) = (a, b, true);
        byKey.Add(key, pair);
        pairs.Add(pair);
        return pair;
    }

    /// <summary>Whether a pair that was not seen in this step still counts as together.</summary>
    protected virtual bool Lingers(TPair pair) => false;

    protected virtual bool Reports(PairPhase phase) => true;

    protected abstract void Tell(TListener listener, TPair pair, Fixture side, PairPhase phase);

    private void TellSide(TPair pair, Fixture side, PairPhase phase)
    {
        audience.Clear();
        var owner = side.Collider.SceneObject;
        Invite(owner);
        if (side.Motion?.Body.SceneObject is { } carrier && carrier != owner)
            Invite(carrier);

        foreach (var component in audience)
        {
            try
            {
                if (component.IsActive)
                    Tell((TListener)(object)component, pair, side, phase);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, component);
            }
        }

        // Left filled, it would hold the last listeners, and their level, until the next report.
        audience.Clear();
    }

    private void Invite(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is TListener)
                audience.Add(components[i]);
        }
    }

    private void Forget(TPair pair)
    {
        byKey.Remove(Pair.KeyOf(pair.A, pair.B));
        pair.Clear();
        spare.Push(pair);
    }
}
