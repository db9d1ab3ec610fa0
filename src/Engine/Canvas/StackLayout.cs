namespace Brisklane.Engine.Canvas;

/// <summary>Lines its active children up at their own sizes: a row from the left, or a column from the top.</summary>
public sealed class StackLayout : LayoutDriver
{
    public Axis Axis;
    public float Spacing;
    public Edges Padding;

    /// <summary>
    /// Where the children gather when there is room to spare: one of the points of <see cref="Anchor"/>.
    /// </summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>Whether the rectangle takes the length of its children.</summary>
    public bool FitContent;

    public override void Arrange()
    {
        var along = (int)Axis;
        var length = -Spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
            length += Member(i) is { } child ? child.Size[along] + Spacing : 0;
        length = MathF.Max(length, 0);
        if (FitContent)
            Rect.SetSize(Axis, length + Padding.Total[along]);

        var room = Rect.Size - Padding.Total;
        var start = (room[along] - length) * Alignment[along];
        var used = 0f;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Member(i) is not { Size: var size } child)
                continue;
            var corner = (room - size) * Alignment;
            corner[along] = start + (Axis == Axis.Horizontal ? used : length - used - size.Y);
            Place(child, Padding.Lower + corner, size);
            used += size[along] + Spacing;
        }
    }
}
