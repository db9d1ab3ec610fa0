namespace Brisklane.Engine.Canvas;

/// <summary>Sets its active children out in equal cells, in reading order.</summary>
public sealed class GridLayout : LayoutDriver
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;
    public Edges Padding;
    public Vector2 Alignment = Anchor.Center;

    /// <summary>The cells in a row. At 0, as many as fit.</summary>
    public int Columns;

    /// <summary>Whether the rectangle takes the height of its rows.</summary>
    public bool FitContent;

    public override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
            count += Member(i) is null ? 0 : 1;

        var pitch = CellSize + Spacing;
        var fitting = (int)((Rect.Size.X - Padding.Total.X + Spacing.X) / pitch.X + 0.001f);
        var columns = Math.Max(1, Math.Min(count, Columns > 0 ? Columns : fitting));
        var block = Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * pitch - Spacing, default);
        if (FitContent)
            Rect.SetSize(Axis.Vertical, block.Y + Padding.Total.Y);

        var first = Padding.Lower + (Rect.Size - Padding.Total - block) * Alignment;
        first.Y += block.Y - CellSize.Y;
        for (int i = 0, cell = 0; i < Transform.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            Place(child, first + new Vector2(cell % columns, -(cell / columns)) * pitch, CellSize);
            cell++;
        }
    }
}
