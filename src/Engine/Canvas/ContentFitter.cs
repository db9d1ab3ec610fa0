namespace Brisklane.Engine.Canvas;

/// <summary>Gives its rectangle the width or height that the graphic on the same object prefers.</summary>
public sealed class ContentFitter : LayoutDriver
{
    public bool Width;
    public bool Height;

    /// <summary>The size that it grows to at most.</summary>
    public Vector2 Limit = new(float.PositiveInfinity);

    public override void Arrange()
    {
        if (SceneObject.Get<Graphic>() is not { } graphic)
            return;
        if (Width)
            Rect.SetSize(Axis.Horizontal, MathF.Min(graphic.PreferredWidth, Limit.X));
        if (Height)
            Rect.SetSize(Axis.Vertical, MathF.Min(graphic.PreferredHeight, Limit.Y));
    }
}
