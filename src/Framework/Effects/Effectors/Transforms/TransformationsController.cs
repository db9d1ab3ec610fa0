/*
 * Keeps an object's resting pose and writes it back together with the effectors' contributions. An
 * effector registers for an id and reports under it, which marks a channel dirty; the late frame
 * step then recombines the dirty channels from the resting pose. Contributions stay until they are
 * replaced or unregistered, so an effector that has stopped reporting still counts.
 */
using Brisklane.Engine.Canvas;

namespace Maltrove.Effects.Internal;

/// <summary>
/// Combines what all the effectors of an object report with its resting pose, once a frame, so that effects which
/// move the same object add up.
/// </summary>
public sealed class TransformationsController : Component
{
    /// <summary>A move from outside of this much or more sets a new resting position.</summary>
    private const float OutsideMove = 0.05f;

    private readonly Contributions<Vector3> positionDeltas = new(Vector3.Add);
    private readonly Contributions<Vector3> relativeScales = new(Vector3.Multiply);
    /// <summary>
    /// The order of rotations matters. Contributions keeps the order of first reports, so a later
    /// report does not reshuffle the result.
    /// </summary>
    private readonly Contributions<Quaternion> rotationDeltas = new(Quaternion.Multiply);
    private int nextId = 1;
    private Vector3 lastAssignedPosition;
    /// <summary>
    /// Negative until an absolute scale is set.
    /// </summary>
    private int absoluteScaleId = -1;
    private Vector3 absoluteScale;

    public Vector3 DefaultPosition { get; private set; }

    public Vector3 DefaultLocalPosition { get; private set; }

    public Quaternion DefaultRotation { get; private set; }

    public Vector3 DefaultScale { get; private set; }

    public bool IsRectTransform => RectTransform is not null;

    public LayoutRect? RectTransform => Transform as LayoutRect;

    /// <summary>The anchored position of a rectangle, the local position of anything else.</summary>
    public Vector3 LocalPosition
    {
        get => RectTransform?.AnchoredPosition3D ?? Transform.LocalPosition;
        private set
        {
            if (RectTransform is { } rect)
                rect.AnchoredPosition3D = value;
            else
                Transform.LocalPosition = value;
        }
    }

    internal bool IsInitialized { get; private set; }

    /// <summary>
    /// Must come before the first report is applied. A repeated call would take a pose in the
    /// middle of an effect as the resting one.
    /// </summary>
    public void Initialize()
    {
        IsInitialized = true;
        FullRecache();
    }

    /// <summary>Takes the object's present pose as its resting one.</summary>
    public void FullRecache()
    {
        RecachePosition();
        DefaultRotation = Transform.LocalRotation;
        DefaultScale = Transform.LocalScale;
    }

    public int Register(TransformEffector effector)
    {
        // The first id handed out is 2, so it cannot clash with the 0 of an effector that has not
        // joined yet.
        if (!positionDeltas.Contains(effector.TransformationId))
            return ++nextId;

        Log.Error("The transform effect is already registered. This may be a bug");
        return effector.TransformationId;
    }

    public void Unregister(TransformEffector effector)
    {
        positionDeltas.Remove(effector.TransformationId);
        relativeScales.Remove(effector.TransformationId);
        rotationDeltas.Remove(effector.TransformationId);
    }

    public void UpdatePosition(int id, Vector3 offset) => positionDeltas.Report(id, offset);

    public void UpdateRelativeScale(int id, Vector3 factor) => relativeScales.Report(id, factor);

    public void UpdateRotation(int id, Quaternion rotation) => rotationDeltas.Report(id, rotation);

    /// <summary>Replaces the resting scale. The last writer wins.</summary>
    public void SetAbsoluteScale(int id, Vector3 scale) =>
        (absoluteScaleId, absoluteScale, relativeScales.IsDirty) = (id, scale, true);

    public void ApplyTransform()
    {
        if (positionDeltas.IsDirty)
        {
            LocalPosition = positionDeltas.ApplyTo(DefaultLocalPosition);
            // The baseline by which OnLateFrame tells this write from a move made elsewhere.
            lastAssignedPosition = LocalPosition;
        }

        // Relative factors also multiply an absolute scale: 2 with a factor of 1.5 gives 3. Both
        // kinds share this dirty flag.
        if (relativeScales.IsDirty)
            Transform.LocalScale = relativeScales.ApplyTo(absoluteScaleId >= 0 ? absoluteScale : DefaultScale);
        if (rotationDeltas.IsDirty)
            Transform.LocalRotation = rotationDeltas.ApplyTo(DefaultRotation);
    }

    public void Reparent(Transform? parent)
    {
        // Goes back to rest first, or the current offset and turn would become part of the new
        // resting pose.
        LocalPosition = DefaultLocalPosition;
        Transform.LocalRotation = DefaultRotation;
        Transform.SetParent(parent);
        FullRecache();
        ApplyTransform();
        // The contributions were taken off above, so the next late frame has to put them back.
        positionDeltas.IsDirty = rotationDeltas.IsDirty = true;
    }

    protected override void OnLateFrame()
    {
        // Checked before applying, which would overwrite the outside move. With rest at 8 and an
        // offset of 2 the object is at 10; moved to 15, it rests at 15, and the next report of 2
        // puts it at 17.
        if (!Vector3.LessThanAll(Vector3.Abs(LocalPosition - lastAssignedPosition), new Vector3(OutsideMove)))
            RecachePosition();
        ApplyTransform();
    }

    private void RecachePosition()
    {
        DefaultLocalPosition = lastAssignedPosition = LocalPosition;
        DefaultPosition = Transform.Position;
    }
}
