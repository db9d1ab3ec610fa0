using Brisklane.Engine.Graphics;
using Tollgrove.Config;

namespace Tollgrove;

/// <summary>Stands for a vehicle in a level: which one, and where.</summary>
public class VehicleVisualizer : Component
{
    /// <summary>The vehicle's id.</summary>
    [VehicleSelector] public string vehicleType = "";

    public Vector3 position;
    public Vector3 rotation;
    [Transient] public Vector3 bounds;

    /// <summary>Whether an authoring tool draws the box always, or only while the object is selected.</summary>
    public bool showGizmo;

    public bool isInitialized;

    /// <summary>Takes the pose from where the object stands.</summary>
    public virtual void Initialize() =>
        (position, rotation, isInitialized) = (Transform.Position, Transform.EulerAngles, true);

    /// <summary>Outlines the vehicle for one frame.</summary>
    public virtual void Draw()
    {
        if (bounds == Vector3.Zero)
            return;

        var pose = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(rotation)) * Matrix4x4.CreateTranslation(position);
        DebugLines.DrawBox(Bounds.Around(Vector3.Up * (bounds.Y / 2f), bounds), pose, Color.White.WithAlpha(0.5f));
    }
}
