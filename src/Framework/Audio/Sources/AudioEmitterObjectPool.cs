/*
 * Pools scene objects that each carry an engine source, for sounds placed in the scene. SourceSeat
 * takes one and attaches it to the target; Release hangs it back under the root before the base
 * pool gets it.
 */
using Brisklane.Engine.Sound;

namespace Maltrove.Audio;

/// <summary>
/// The objects of 3D sounds. They hang on their target while they play and under a lasting root otherwise.
/// </summary>
public class AudioEmitterObjectPool : ObjectPool<SceneObject>
{
    public AudioEmitterObjectPool(int size = 0)
    {
        RootObject = new SceneObject(GetType().FullName + "Root");
        RootObject.MoveTo(Stage.Persistent);
        // The root must exist by now, because CreateElement hangs new emitters on it. A negative
        // size counts as zero.
        Populate((uint)Math.Max(size, 0));
    }

    public SceneObject RootObject { get; }

    public override void Release(SceneObject element)
    {
        // An idle emitter left on its target would be destroyed along with it. One already
        // destroyed skips the move.
        if (element.Exists() && RootObject.Exists())
            Attach(element, RootObject);
        base.Release(element);
    }

    public override void Clear()
    {
        base.Clear();
        RootObject.OrNull()?.Destroy();
    }

    internal static void Attach(SceneObject emitter, SceneObject parent)
    {
        emitter.Transform.SetParent(parent.Transform);
        emitter.Transform.LocalPosition = Vector3.Zero;
    }

    protected override SceneObject CreateElement()
    {
        var emitter = RootObject.AddChild("AudioEmitter");
        emitter.Add(new SoundSource());
        return emitter;
    }

    protected override void DestroyElement(SceneObject element) => element.OrNull()?.Destroy();
}
