/*
 * Builds the zone before a finish in which the player has to stop, either as a strip with three
 * bands or as a grid of squares with four. Register must come first, because Grid loads the two
 * cell templates that it registers. Build places the zone, lets Strip or Grid fill in the parking
 * area, and then adds the end collider, refreshes the area and widens the collider. GridBands is
 * the one source for the grid's thresholds, scores, colours and words.
 */
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics.Modelling;
using Tollgrove;
using static Brisklane.Content.Levels.Play.Fittings;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Levels.Play;

/// <summary>Builds the two kinds of tap-to-stop zone.</summary>
internal static class StopZones
{
    private const string SquarePath = "Templates/StopZone/Square";
    private const string FillingPath = "Templates/StopZone/Filling";
    /// <summary>
    /// Reach of the end collider, in metres, across the two directions in which it is not thin.
    /// </summary>
    private const float EndSpan = 60f;

    private static readonly Color Early = Color.Hex(0xFFA62B);
    private static readonly Color Good = Color.Hex(0xE8E337);
    private static readonly Color Late = Color.Hex(0xFF4B4B);

    /// <summary>The grid's bands: where each ends, as a share of the length.</summary>
    private static readonly (float End, ParkingScore Score, Color Color, string Word)[] GridBands =
    [
        (4f / 12f, ParkingScore.ToEarly, Early, "EARLY"),
        (7f / 12f, ParkingScore.VeryGood, Good, "GOOD"),
        (10f / 12f, ParkingScore.Perfect, Go, "PERFECT"),
        (1.01f, ParkingScore.ToLate, Late, "LATE"),
    ];

    /// <summary>
    /// Both recipes give a cell of one by one unit with the same outline, so a filled square fits
    /// exactly over an empty one.
    /// </summary>
    public static void Register()
    {
        const string outlined = "fill='#FFF' fill-opacity='.55' stroke='#FFF' stroke-width='8'";
        Resources.Register(SquarePath, () => Cell("Square", Square("Empty", outlined)));
        Resources.Register(FillingPath, () => Cell("Filling", Square("Filled", "fill='#FFF'")));
    }

    public static PreciseParkingArea Build(SceneObject finish, Goal goal)
    {
        // Half a length back from the finish, so that inside the zone distances run from 0 at its
        // start to goal.Size.Y at its end.
        var start = finish.AddChild("Stop zone", new Vector3(0f, 0f, -goal.Size.Y / 2f));
        var area = goal.Kind == GoalKind.Grid ? Grid(start, goal.Size) : Strip(start, goal.Size);
        // The collider is assigned before Refresh, and its new size is set after it, since that
        // takes over one of the measures the collider has by then.
        area.endCollider = area.SceneObject.AddZone(1f, 1f);
        area.Refresh();

        // A vehicle that crosses the line askew or nose up must meet the end too, or it would circle for good.
        var end = area.endCollider;
        // The thin side along the way is kept and the other two are widened. The grid is tipped
        // over by 90 degrees, so its way runs along its own Y, while the strip's runs along Z.
        end.Size = goal.Kind == GoalKind.Grid ? new(EndSpan, end.Size.Y, EndSpan) : new(EndSpan, EndSpan, end.Size.Z);
        (area as PreciseParkingAreaCanvas)?.Paint();
        return area;
    }

    private static PreciseParkingArea Strip(SceneObject start, Vector2 size)
    {
        // The bands are laid a tenth of a metre up, which would swallow the tyres.
        var root = start.AddChild("Strip", Vector3.Up * (Hover - 0.1f));
        // Start and end of the perfect band as shares of the length. The star goes midway, at
        // 0.66: for a length of 10 that is 6.6 from the start.
        var perfect = new Vector2(0.52f, 0.8f);
        var star = Tile(Outline.Star(1.1f, 0.5f)).At(0f, 0.12f, size.Y * (perfect.X + perfect.Y) / 2f);
        // Drawn one step later than the bands, which are translucent and lie in the same place, so
        // that star and border stay on top.
        root.AddShape("Star", star + Skin(true, Border(0f), Border(-0.14f)), Glow(Color.White)).Material.RenderQueue++;

        var indicator = root.AddChild("Indicator", Vector3.Up * 0.14f);
        // The tip is at the origin and the body points away to the left, so a half turn gives the
        // right-hand one.
        var pointer = Prism(Outline.Of((0f, 0f), (-0.8f, 0.5f), (-0.8f, -0.5f)), 0.15f, 0.03f).Glowing();
        indicator.AddShape("Left", pointer);
        indicator.AddShape("Right", pointer.TurnY(180f));
        indicator.AddShape("Line", Box(size.X, 0.02f, 0.14f).Glowing());
        return root.Add(new PreciseParkingArea
        {
            tooEarly = Band("Too early", Early),
            perfect = Band("Perfect", Go),
            tooLate = Band("Too late", Late),
            indicator = indicator,
            areaSize = size,
            perfectDimension = perfect,
        });

        // A plain tile of one by one. No size or place is set here; the area is given areaSize and
        // perfectDimension instead.
        SceneObject Band(string name, Color color) =>
            root.AddShape(name, Tile(1f, 1f), Glow(color.WithAlpha(0.88f))).SceneObject;

        // The rectangle is centred on its origin, so it is moved on by half its length to begin at
        // the start of the zone.
        Vector3[] Border(float inset) => Outline.Rectangle(size.X, size.Y).Inset(inset).At(0f, size.Y / 2f).AtY(0.12f);
    }

    private static PreciseParkingAreaCanvas Grid(SceneObject start, Vector2 size)
    {
        var root = start.AddRect("Grid", Piece(Vector2.Zero)).SceneObject;
        root.Transform.LocalPosition = Vector3.Up * Hover;
        // Lays the canvas on the ground: its up direction now runs along the way, and the rows are
        // counted from the start of the zone.
        root.Transform.LocalEulerAngles = Vector3.Right * 90f;
        root.Add(new CanvasRoot { RenderMode = RenderMode.World, ScaleFactor = 100f });
        root.AddRect("GridRoot", Piece(Vector2.Zero));

        var filled = Square("Filled", "fill='#FFF'");
        // Load finds this only after Register has run. Its sprite also serves as the empty square,
        // so both come from one drawing.
        var template = Resources.Load<Image>(SquarePath)!;
        // With 12 rows, the band ends at 4, 7 and 10 twelfths fall on the edges of rows, giving
        // bands of 4, 3, 3 and 2 rows. In the colour ramp a band keeps its colour up to 0.01 from
        // its ends, so neighbours blend over 0.02. The last band ends at 1.01, which puts its
        // final stop at 1 and lets a share of exactly 1 still count as late.
        var area = new PreciseParkingAreaCanvas
        {
            areaSize = size,
            rows = 12,
            cols = 3,
            squareTemplate = template,
            squareIndicatorTemplate = Resources.Load<Image>(FillingPath)!,
            emptySquare = template.Sprite,
            filledSquare = filled,
            squareIndicatorRoot = root.AddRect("Filling", Piece(Vector2.Zero)).SceneObject,
            indicator = root.AddRect("Indicator", Piece(Vector2.Zero)).SceneObject,
            scoreMultiplierIndicators = Words(root, size),
            scoreThresholds = [.. GridBands.Select(band => band.End)],
            scoreThresholdsMap = [.. GridBands.Select(band => band.Score)],
            precisionGradient = new ColorRamp([.. GridBands.SelectMany((band, i) =>
                new[] { (StartOf(i) + 0.01f, band.Color), (band.End - 0.01f, band.Color) })]),
        };
        area.indicator.AddRect("Line", LayoutRect.At(Anchor.Center, Vector2.Zero, new Vector2(size.X + 1f, 0.14f)))
            .SceneObject.Add(new Image { IsRayTarget = false });
        return root.Add(area);
    }

    /// <summary>
    /// A band begins where the one before it ends, so GridBands must stay in rising order.
    /// </summary>
    private static float StartOf(int band) => band == 0 ? 0f : GridBands[band - 1].End;

    /// <summary>
    /// With the pivot at zero, a piece is placed by its lower left corner.
    /// </summary>
    private static LayoutRect Piece(Vector2 size) => new() { Pivot = Vector2.Zero, SizeDelta = size };

    /// <summary>
    /// The margin of 8 on each side leaves a gap between neighbouring cells. A stroke of 8 reaches
    /// 4 beyond the rectangle, so it is not cut off.
    /// </summary>
    private static Sprite Square(string name, string style) => Sprite.FromSvg(
        name,
        "<svg xmlns='http://www.w3.org/2000/svg' width='120' height='100'>"
        + $"<rect x='8' y='8' width='104' height='84' rx='16' {style}/></svg>");

    /// <summary>
    /// Filling from bottom to top lets a cell be filled in part, in the direction of travel.
    /// </summary>
    private static Image Cell(string name, Sprite sprite) => new SceneObject(name, null, Piece(Vector2.One))
        .Add(new Image { Sprite = sprite, FillMethod = FillMethod.BottomToTop, IsRayTarget = false });

    /// <summary>The bands' names, on the grid. The area draws them at a hundred units to the metre.</summary>
    private static SceneObject Words(SceneObject root, Vector2 size)
    {
        var words = root.AddRect("Words", Piece(Vector2.Zero));
        foreach (var (i, band) in GridBands.Index())
        {
            // Middle of the band, in canvas units. For a length of 12, GOOD runs from 4 to 7, so
            // its word is at 5.5 × 100 = 550.
            var middle = new Vector2(0f, (StartOf(i) + band.End) / 2f * size.Y * 100f);
            var place = LayoutRect.At(Anchor.Center, middle, new Vector2(100f, 40f) * size.X);
            // The letters grow with the width of the zone, rounded down: a width of 3.5 gives 68.
            words.Heading(band.Word, place, (int)(19.5f * size.X));
        }

        return words.SceneObject;
    }
}
