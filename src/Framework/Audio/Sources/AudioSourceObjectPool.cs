using Brisklane.Engine.Sound;

namespace Maltrove.Audio;

/// <summary>The sources of 2D sounds, which all sit on one object that outlives the scenes.</summary>
public class AudioSourceObjectPool : ComponentObjectPool<SoundSource>
{
    public AudioSourceObjectPool(int size = 0)
    {
        Root.MoveTo(Stage.Persistent);
        Populate((uint)Math.Max(size, 0));
    }

    public override void Clear()
    {
        base.Clear();
        Root.OrNull()?.Destroy();
    }
}
