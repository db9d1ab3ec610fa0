/*
 * Play only draws random traits for each piece and resets the clock; no position is stored.
 * OnFrame then advances the clock and invalidates the mesh, which makes Build run again, and
 * PoseOf works each pose out from the piece's traits and the elapsed time.
 */
namespace Brisklane.Engine.Canvas;

/// <summary>Throws a handful of tumbling sprites out of the middle of its rectangle, in real time.</summary>
public sealed class Confetti : Graphic
{
    private const float Drag = 3.2f;

    /// <summary>Without one, the pieces are strips of paper.</summary>
    public Sprite? Sprite;

    public Color[] Colors = [Color.White];
    public int Count = 30;
    public float PieceSize = 40;

    /// <summary>How far the fastest piece flies along each axis before the air stops it.</summary>
    public Vector2 Reach = new(400);

    /// <summary>Units a second that a piece sinks once it has slowed down.</summary>
    public float FallSpeed = 220;

    public float Seconds = 1.6f;

    private readonly List<Piece> pieces = [];
    private float elapsed;

    public Confetti() => IsRayTarget = false;

    /// <summary>Does nothing while it is hidden.</summary>
    public void Play()
    {
        if (!IsActive)
            return;

        var random = RandomSource.Shared;
        pieces.Clear();
        elapsed = 0;
        for (var i = 0; i < Count; i++)
        {
            // Each piece gets its own slice of the circle, 12 degrees wide at 30 pieces, so the
            // burst has no bare side.
            var heading = (i + random.Value()) * MathF.Tau / Count;
            pieces.Add(new Piece(
                new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * Reach * random.Range(0.4f, 1f),
                Spin: random.Range(-7f, 7f),
                Scale: random.Range(0.55f, 1f),
                Life: Seconds * random.Range(0.65f, 1f),
                random.Pick(Colors)));
        }
    }

    protected override void OnFrame()
    {
        if (pieces.Count == 0)
            return;

        elapsed += Time.UnscaledDelta;
        if (elapsed >= Seconds)
            pieces.Clear();
        // Also needed after the clear, or the last mesh would stay on show.
        Invalidate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        pieces.Clear();
        Invalidate();
    }

    protected override void Build(CanvasMesh mesh)
    {
        var pixels = Math.Max((int)(PieceSize * mesh.PixelsPerUnit), 1);
        var region = Sprite is null ? default : mesh.Atlas.Find(Sprite, pixels, pixels);
        var half = new Vector2(PieceSize / 2);
        foreach (var piece in pieces)
        {
            var first = mesh.Vertices.Length;
            if (Sprite is null)
                mesh.AddQuad(-half, half, piece.Color * Color);
            else
                mesh.AddQuad(-half, half, region.UvMin, region.UvMax, piece.Color * Color);

            // Only the vertices added since first are moved, as earlier pieces are already posed.
            var pose = PoseOf(piece);
            foreach (ref var vertex in mesh.Vertices[first..])
                vertex.Position = new(Vector2.Transform(vertex.Position.XY, pose), 0);
        }
    }

    private Matrix3x2 PoseOf(in Piece piece)
    {
        // The share of the throw covered so far: about 0.8 after 0.5 seconds.
        var slowed = 1 - MathF.Exp(-Drag * elapsed);
        // The bracket is the integral of slowed, so sinking starts from rest and nears FallSpeed.
        var position = piece.Throw * slowed - new Vector2(0, FallSpeed * (elapsed - slowed / Drag));
        // Pieces grow in over 0.1 seconds and shrink to nothing over their last 0.35. Life never
        // exceeds Seconds, so none vanishes abruptly at the clear.
        var size = piece.Scale * Scalar.Clamp01(elapsed / 0.1f) * Scalar.Clamp01((piece.Life - elapsed) / 0.35f);
        var flutter = Sprite is null ? 0.55f * MathF.Cos(2 * piece.Spin * elapsed) : 1;
        // The added 1 tilts pieces differently from the start.
        return Matrix3x2.CreateScale(size, size * flutter)
            * Matrix3x2.CreateRotation(piece.Spin * (elapsed + 1))
            * Matrix3x2.CreateTranslation(Rect.Rect.Center + position);
    }

    private readonly record struct Piece(Vector2 Throw, float Spin, float Scale, float Life, Color Color);
}
