/*
 * Builds the rectangle from side tiles and optional corner tiles parented to this marker. Derived
 * classes choose when to call LayTiles, which reads Size, so Size must be set first. Tiles are
 * kept by name, and the first layout hands their renderers to the inherited colour and fade
 * handling.
 */
using Brisklane.Engine.Graphics;

namespace Tollgrove.Waypoints;

/// <summary>A rectangle on the ground, laid from tiles so that its lines keep their width at any size.</summary>
public abstract class TiledFrameVisual : ParticleWaypointVisual
{
    /// <summary>A tile that runs along its own z axis.</summary>
    public SceneObject frameSide = null!;

    /// <summary>The tile of the front right corner.</summary>
    public SceneObject frameCorner = null!;

    private readonly OrderedDictionary<string, Transform> frameObjects = [];

    protected TiledFrameVisual() => materialColorPorperty = "_Color";

    /// <summary>
    /// Only stores the value; scaling the whole transform would widen the lines too.
    /// </summary>
    [Transient]
    public override Vector3 Size { get; set; }

    protected override float Lift => 0f;

    /// <summary>Creates the tiles the first time, and afterwards moves the same ones.</summary>
    protected void LayTiles(bool withCorners)
    {
        var firstBuild = frameObjects.Count == 0;
        var corner = Util.CalculateObjectBounds(frameCorner).Size;
        if (withCorners)
        {
            // Half a corner inside the edge: size 10 and corner 2 give 4, so a centred tile spans
            // 3 to 5.
            var inset = (Size - corner) / 2f;
            CreateCornerTile("FrontRight", inset.X, inset.Z, 0f);
            CreateCornerTile("FrontLeft", -inset.X, inset.Z, 270f);
            CreateCornerTile("BackLeft", -inset.X, -inset.Z, 180f);
            CreateCornerTile("BackRight", inset.X, -inset.Z, 90f);
        }

        // With the same numbers a side is 10 - 2 * 2 = 6 long, leaving a gap at each end that
        // stays open without corners.
        var (half, sides) = (Size / 2f, Size - 2f * corner);
        CreateOutlineTile("Front", 0f, half.Z, 90f, sides.X);
        CreateOutlineTile("Left", -half.X, 0f, 0f, sides.Z);
        CreateOutlineTile("Right", half.X, 0f, 0f, sides.Z);
        CreateOutlineTile("Back", 0f, -half.Z, 90f, sides.X);
        if (firstBuild)
        {
            // Done once, because InitMaterials records current colours as the defaults; repeating
            // it would record faded or tinted ones.
            renderers = [.. frameObjects.Values.SelectMany(tile => tile.GetAllInChildren<Renderer>())];
            InitMaterials();
        }
    }

    private void CreateCornerTile(string name, float x, float z, float turn) => Lay(frameCorner, name, x, z, turn);

    private void CreateOutlineTile(string name, float x, float z, float turn, float length)
    {
        var tile = Lay(frameSide, name, x, z, turn);
        // Measures the template, not the already stretched tile, so repeated layouts don't
        // compound. Length 6 over an own length of 2 gives Z scale 3; a zero length leaves the
        // scale as it was.
        if (length != 0f && Util.CalculateObjectBounds(frameSide).Size.Z is > 0f and var ownLength)
            tile.LocalScale = tile.LocalScale with { Z = length / ownLength };
    }

    private Transform Lay(SceneObject template, string name, float x, float z, float turn)
    {
        if (!frameObjects.TryGetValue(name, out var tile))
            frameObjects[name] = tile = template.Instantiate(Transform).Transform;
        tile.Name = name;
        tile.LocalPosition = new Vector3(x, 0f, z);
        tile.LocalEulerAngles = template.Transform.LocalEulerAngles + Vector3.Up * turn;
        return tile;
    }
}
