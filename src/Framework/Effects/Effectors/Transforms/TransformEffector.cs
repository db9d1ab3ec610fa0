namespace Maltrove.Effects.Internal;

/// <summary>An effector that moves, scales or turns its object, by reporting to the object's controller.</summary>
public abstract class TransformEffector : Effector
{
    private TransformationsController? effectorTransform;

    /// <summary>0 until the controller is first used.</summary>
    public int TransformationId { get; private set; }

    public new TransformationsController Transform => effectorTransform ??= Join();

    private TransformationsController Join()
    {
        var controller = SceneObject.GetOrAdd<TransformationsController>();
        if (!controller.IsInitialized)
            controller.Initialize();
        TransformationId = controller.Register(this);
        return controller;
    }
}
