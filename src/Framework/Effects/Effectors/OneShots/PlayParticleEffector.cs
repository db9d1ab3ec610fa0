using Brisklane.Engine.Graphics.Particles;

namespace Maltrove.Effects.Internal;

/// <summary>Starts a particle system.</summary>
public sealed class PlayParticleEffector : OneShotEffector<PlayParticleEffectorData>
{
    private ParticleEmitter? particleSystem;

    public override void Reset()
    {
        if (particleSystem.Exists())
        {
            particleSystem.Stop();
            particleSystem.Clear();
        }

        base.Reset();
    }

    protected override bool Fire()
    {
        var source = Data.ParticleObject.OrNull();
        if (source?.Get<ParticleEmitter>() is not { } particles)
        {
            Log.Error(source is null ? "Particle system object is null" : "Particle system not found in object");
            return false;
        }

        particleSystem = particles;
        particles.Play();
        return true;
    }
}
