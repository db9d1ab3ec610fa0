namespace Tollgrove;

/// <summary>Cancels whatever its parents do to its object, so that its children stand in world space.</summary>
public sealed class ResetTransformAtStart : Component
{
    protected override void OnStart()
    {
        if (Transform.WorldScale is { X: not 0f, Y: not 0f, Z: not 0f } scale)
            Transform.LocalScale = Vector3.One / scale;
        Transform.SetPose(Vector3.Zero, Quaternion.Identity);
    }
}
