using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;

namespace Tollgrove;

/// <summary>
/// A <see cref="MovementHelper"/> for a prop that is no more than a box collider, which it can outline.
/// </summary>
public sealed class ColliderMovementHelper : MovementHelper
{
    private const float PointerLength = 2;

    public Color gizmoColorBase = Color.White.WithAlpha(0.5f);

    private Collider? FirstCollider => field ??= Get<Collider>();

    /// <summary>Shows the box and the way it faces, for one frame.</summary>
    public void Draw()
    {
        if (FirstCollider is not BoxCollider box)
            return;

        DebugLines.DrawBox(Bounds.Around(box.Center, box.Size), Transform.LocalToWorld, gizmoColorBase);
        var front = Transform.Position + box.Center + Transform.Forward * (box.Size.Z / 2 * Transform.LocalScale.Z);
        DebugLines.Draw(front, front + Transform.Forward * PointerLength, Color.Red);
    }
}
