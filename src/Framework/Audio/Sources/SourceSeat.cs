using Brisklane.Engine.Sound;

namespace Maltrove.Audio;

/// <summary>
/// Where a playback's engine source comes from and goes back to: one of the pools, or an object of its own.
/// </summary>
internal sealed class SourceSeat(AudioService? service, bool managed, SceneObject? referenceObject)
{
    private SoundSource? audioSource;

    public SoundSource? Source => audioSource.OrNull();

    public SceneObject? SceneObject { get; private set; }

    /// <summary>Makes <see cref="Source"/> one that holds no clip.</summary>
    public void Acquire(string key)
    {
        if (managed)
        {
            Release();
            TakeFromPool();
            return;
        }

        SceneObject = SceneObject.OrNull() ?? referenceObject.OrNull() ?? new SceneObject(key);
        if (Source is { } held)
            held.Clip = null;
        else
            audioSource = SceneObject.Get<SoundSource>() ?? SceneObject.Add(new SoundSource());
    }

    /// <summary>Returns a pooled source, or destroys what was made for a caller's own.</summary>
    public void Release()
    {
        if (audioSource is null)
            return;

        (audioSource.Clip, audioSource.Bus) = (null, null);
        if (managed && SceneObject is not null)
            service?.AudioEmitterObjectPool?.Release(SceneObject);
        else if (managed)
            service?.AudioSourceObjectPool?.Release(audioSource);
        else if (SceneObject != referenceObject)
            SceneObject.OrNull()?.Destroy();
        else
            Source?.Destroy();
        (audioSource, SceneObject) = (null, null);
    }

    private void TakeFromPool()
    {
        if (referenceObject is null)
        {
            audioSource = service?.AudioSourceObjectPool?.Get();
        }
        else if (referenceObject.Exists() && service?.AudioEmitterObjectPool?.Get() is { } emitter)
        {
            AudioEmitterObjectPool.Attach(emitter, referenceObject);
            (SceneObject, audioSource) = (emitter, emitter.Get<SoundSource>());
        }

        // The playback settings cover everything else that the last borrower could have changed.
        audioSource?.Mute = false;
        audioSource?.Spatialize = false;
    }
}
