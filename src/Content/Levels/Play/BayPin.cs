using Brisklane.Engine.Graphics;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Levels.Play;

/// <summary>
/// Floats a sign over the bay, facing the camera. It shrinks away when it would fill the picture, and once the level
/// is decided.
/// </summary>
internal sealed class BayPin : Component
{
    private const float GoneWithin = 7f;
    private const float WholeBeyond = 15f;
    private const float ShrinkSeconds = 0.25f;

    public float Height;

    private float size = 1f;

    protected override void OnFrame()
    {
        if (Camera.Main?.Transform is not { } lens)
            return;

        Transform.LocalPosition = Vector3.Up * (Height + 0.2f * float.SinPi(1.5f * Time.Now));
        Transform.EulerAngles = Vector3.Up * (lens.EulerAngles.Y + 18f * float.SinPi(0.5f * Time.Now));

        var wanted = GameManager.Instance is { IsPlaying: true }
            ? Scalar.InverseLerp(GoneWithin, WholeBeyond, Vector3.Distance(lens.Position, Transform.Position))
            : 0f;
        size = Scalar.MoveTowards(size, wanted, Time.UnscaledDelta / ShrinkSeconds);
        Transform.LocalScale = new Vector3(size);
    }
}
