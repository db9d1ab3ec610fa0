/*
 * Tracks the vehicle along the y axis of a grid of squares. Refresh builds and lays out the grid
 * and the one-row indicator, and Show empties the grid for a new run. While tracking, OnFrame
 * works out the vehicle's row; Fill then gives the rows behind it the filled sprite and the
 * indicator images that row's colour. The colour is read from the squares, so Paint decides the
 * indicator's look too.
 */
using Brisklane.Engine.Canvas;

namespace Tollgrove;

/// <summary>The stop zone as a grid of squares on a world-space canvas, which fill up along its y axis.</summary>
public sealed class PreciseParkingAreaCanvas : PreciseParkingArea
{
    private const string GridRoot = "GridRoot";

    public int rows;
    public int cols;

    /// <summary>Row by row.</summary>
    public List<Image> squares = [];

    public Image squareTemplate = null!;
    public Sprite? emptySquare;
    public Sprite? filledSquare;

    /// <summary>Holds one row of images that fills the row under the vehicle.</summary>
    public SceneObject squareIndicatorRoot = null!;

    public List<Image> squareIndicators = [];
    public Image squareIndicatorTemplate = null!;
    public ColorRamp precisionGradient = new();
    public SceneObject? scoreMultiplierIndicators;

    /// <summary>
    /// Highest row already given the filled sprite; -1 means none, which makes Fill start at index
    /// 0.
    /// </summary>
    private int lastFilledRow = -1;
    private Color currentIndicatorColor;

    protected override Vector3 AimPoint => endCollider is { } end
        ? end.Transform.TransformPoint(end.Center)
        : Transform.TransformPoint(new Vector3(0f, areaSize.Y, 0f));

    private float RowHeight => areaSize.Y / Math.Max(rows, 1);

    public override void Show()
    {
        base.Show();
        Time.Scale = 1f;
        squares.ForEach(square => square.Sprite = emptySquare);
        // Goes with the sprite reset above: with an old value, Fill would skip the rows it
        // believes are done.
        lastFilledRow = -1;
        currentIndicatorColor = Color.Clear;

        var worldScale = Transform.WorldScale;
        // Cancels uneven parent scaling: with a world scale of 4 in X and 2 in Z, X shrinks by 0.5
        // and the width matches Z.
        var scale = new Vector3(worldScale.X == 0f ? 1f : worldScale.Z / worldScale.X, 1f, 1f);
        Transform.Find(GridRoot)?.LocalScale = scale;
        indicator.Transform.LocalScale = squareIndicatorRoot.Transform.LocalScale = scale;
        if (scoreMultiplierIndicators?.Transform is { } multipliers)
        {
            multipliers.LocalScale = scale * 0.01f;
            multipliers.LocalPosition *= scale;
        }
    }

    public override void Refresh()
    {
        Populate(squares, squareTemplate, Transform.Find(GridRoot), rows);
        Populate(squareIndicators, squareIndicatorTemplate, Transform.Find(squareIndicatorRoot.Name), 1);
        PlaceEndCollider(new Vector3(areaSize.X, 0.1f, 1f), new Vector3(0f, areaSize.Y + 0.05f, -0.5f));
    }

    /// <summary>Colours the rows from <see cref="precisionGradient"/>.</summary>
    public void Paint()
    {
        // Integer division turns the index into a row, and 0.5 samples its middle: with 5 rows of
        // 4, square 9 is in row 2 and reads the ramp at 0.5.
        for (var i = 0; i < squares.Count; i++)
            squares[i].Color = precisionGradient.Evaluate((i / cols + 0.5f) / rows);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsTracking)
            return;

        var position = GetRelativePosition();
        var inside = GetIsInParking(position);
        squareIndicatorRoot.SetActive(inside);
        if (inside)
            Fill(RowAt(position), position.Y % RowHeight);
    }

    protected override float Along(Vector3 position) => position.Y;

    protected override void SetIndicatorPosition(Vector3 position)
    {
        var (marker, row) = (indicator.Transform, squareIndicatorRoot.Transform);
        marker.LocalPosition = marker.LocalPosition with { Y = position.Y };
        // The marker glides but the row snaps: at Y 1.3 with rows 0.5 high, it sits at 1.0, the
        // start of row 2.
        row.LocalPosition = row.LocalPosition with { Y = RowAt(position) * RowHeight };
    }

    protected override void CalculateScore(Vector3 position)
    {
        if (scoreThresholds.Count != scoreThresholdsMap.Count)
        {
            base.CalculateScore(position);
            return;
        }

        var band = 0;
        // Thresholds must ascend, as the loop stops at the first one not reached. With 0.5 and
        // 0.8, a fraction of 0.6 gives band 1; passing both gives Unknown.
        while (band < scoreThresholds.Count && FractionAlong(position) >= scoreThresholds[band])
            band++;
        Score = band < scoreThresholdsMap.Count ? scoreThresholdsMap[band] : ParkingScore.Unknown;
    }

    private int RowAt(Vector3 position) => (int)(position.Y / RowHeight);

    private void Fill(int row, float amount)
    {
        // Beyond the last row there is no square to read, so the indicator keeps its last colour.
        if (row * cols < squares.Count)
            currentIndicatorColor = squares[row * cols].Color;
        foreach (var image in squareIndicators)
            (image.FillAmount, image.Color) = (amount, currentIndicatorColor);

        // Catches up on rows skipped between frames: with 4 columns, row 0 filled and the vehicle
        // in row 3, it fills squares 4 to 11. Reversing empties nothing.
        for (var i = (lastFilledRow + 1) * cols; i < Math.Min(row * cols, squares.Count); i++)
            squares[i].Sprite = filledSquare;
        lastFilledRow = Math.Max(lastFilledRow, row - 1);
    }

    private void Populate(List<Image> images, Image template, Transform? parent, int rowCount)
    {
        // Images are recreated only when their number changes, but sized and placed on each call.
        // Paint and Fill rely on this row-by-row order.
        if (images.Count != rowCount * cols)
        {
            images.ForEach(image => image.SceneObject.DestroyNow());
            images.Clear();
            for (var i = 0; i < rowCount * cols; i++)
            {
                images.Add(template.Instantiate(parent));
                images[i].Name = $"{template.Name}_{i % cols + 1}_{i / cols + 1}";
                images[i].Transform.LocalRotation = Quaternion.Identity;
            }
        }

        var size = new Vector2(areaSize.X / cols, RowHeight);
        for (var i = 0; i < images.Count; i++)
        {
            images[i].Rect.SizeDelta = size;
            images[i].Transform.LocalPosition =
                new Vector3(size.X * (i % cols) - areaSize.X / 2f, size.Y * (i / cols), 0f);
        }
    }
}
