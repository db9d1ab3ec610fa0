using Brisklane.Engine.Graphics;

namespace Tollgrove;

/// <summary>How an authoring tool may move a prop on a grid and turn it in steps. In play it does nothing.</summary>
public class MovementHelper : Component
{
    /// <summary>In degrees.</summary>
    public static float rotationStep { get; set; } = 1;

    /// <summary>The tag of the object under which the prop belongs.</summary>
    public string parentTagName = "";
    public bool setInHierarchy = true;
    public bool snapRotation = true;
    public bool snapHeight = true;
    public float gridSizeLocal = 0.01f;

    /// <summary>Its bounds anchor the prop.</summary>
    public Renderer? usedRenderer;
    public Vector3 rendererAnchorOffset;
    public float rotationY;

    // The last pose, by which a tool notices a change.
    public Vector3 prevPositionLocal, prevPosition, prevScale;
    public Quaternion prevRotation = Quaternion.Identity;
    public float prevRotationY;

    [Transient]
    public float GridSize { get => gridSizeLocal; set => gridSizeLocal = value; }

    [Transient]
    public float RotationY
    {
        get => rotationY;
        set => Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = rotationY = value };
    }

    /// <summary>The nearest multiple of the step, with halves going to the even one.</summary>
    public static float Round(float input, float step) => step == 0 ? 0 : MathF.Round(input / step) * step;

    /// <summary>Does nothing: the snapping itself is the tool's work.</summary>
    public virtual void Snap()
    {
    }
}
