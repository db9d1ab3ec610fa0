/*
 * Answers a vehicle's collision event with a spark at the first contact point. IsFresh compares
 * the point with the recent sparks in the log, and Spark then places the next emitter one frame
 * later and logs it. Both work on the same list, which is pruned only when another hit is checked.
 */
using Brisklane.Engine.Graphics.Particles;
using Brisklane.Engine.Physics;

/// <summary>Plays sparks where a vehicle hits something, but not twice running at the same spot.</summary>
public sealed class VehicleEffectsManager : Component
{
    public Vehicle? vehicle;

    /// <summary>Used in turn.</summary>
    public ParticleEmitter[] collisionEffect = [];
    public float minDistance = 0.4f;
    public float minTime = 0.2f;

    private readonly List<CollisionLog> collisions = [];
    private int currentFree;

    public void StopAllEffects()
    {
        foreach (var effect in collisionEffect)
            effect.Stop();
    }

    /// <summary>
    /// OnDestroy unsubscribes from whatever vehicle is set by then, so the field must not change in
    /// between.
    /// </summary>
    protected override void OnWake() => vehicle?.VehicleCollision += OnVehicleCollision;

    protected override void OnDestroy() => vehicle?.VehicleCollision -= OnVehicleCollision;

    private void OnVehicleCollision(Collision collision)
    {
        if (collision.Contacts is [var first, ..] && IsFresh(first.Point))
            StartRoutine(Spark(first.Point));
    }

    private bool IsFresh(Vector3 point)
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. With the
        // default limits, a hit 0.3 away and 0.1 s after a spark is dropped, while one 0.25 s
        // after it passes.
        for (var i = collisions.Count - 1; i >= 0; i--)
        {
            if (Time.Now - collisions[i].time >= minTime)
                collisions.RemoveAt(i);
            else if (Vector3.Distance(collisions[i].position, point) < minDistance)
                return false;
        }

        return true;
    }

    private IEnumerator<Wait> Spark(Vector3 point)
    {
        yield return Wait.NextFrame;
        if (collisionEffect.Length == 0)
            yield break;

        var effect = collisionEffect[currentFree];
        effect.Transform.Position = point + Vector3.Up;
        effect.Play();
        // Wraps around: three emitters are used as 0, 1, 2, 0. The length is not zero here, as the
        // check above has ended the routine in that case.
        currentFree = (currentFree + 1) % collisionEffect.Length;
        collisions.Add(new CollisionLog(Time.Now, point));
    }

    private readonly record struct CollisionLog(float time, Vector3 position);
}
