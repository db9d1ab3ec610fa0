using Brisklane.Engine.Canvas.Typography;

namespace Brisklane.Engine.Canvas;

/// <summary>
/// Draws a text in its rectangle, left to right, with optional markup, inline pictures, an outline and a shadow.
/// Unlike other graphics it lets pointers through unless told otherwise.
/// </summary>
public class TextLabel : Graphic
{
    private readonly TextLayout layout = new();
    private bool isShapeStale = true;

    public TextLabel() => IsRayTarget = false;

    public virtual string Text { get; set => isShapeStale |= Change(ref field, value ?? ""); } = "";

    /// <summary>Without a font nothing is drawn.</summary>
    public virtual Font? Font { get; set => isShapeStale |= Change(ref field, value); } = Font.Default;

    public int FontSize { get; set => isShapeStale |= Change(ref field, value); } = 36;
    public FontStyle FontStyle { get; set => isShapeStale |= Change(ref field, value); }

    /// <summary>Whether the tags b, i, color, size, br and sprite are read.</summary>
    public bool RichText { get; set => isShapeStale |= Change(ref field, value); } = true;

    /// <summary>The pictures that <c>&lt;sprite=N&gt;</c> stands for.</summary>
    public Sprite[] InlineSprites { get; set => Change(ref field, value); } = [];

    /// <summary>Where in the rectangle the text sits: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The distance between baselines, relative to the font's own.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether lines break at the rectangle's side instead of running past it.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Whether lines that would run past the rectangle's bottom are left out.</summary>
    public bool Truncate { get; set => Change(ref field, value); }

    /// <summary>Whether the text shrinks, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool AutoSize { get; set => Change(ref field, value); }

    public int MinFontSize { get; set => Change(ref field, value); } = 10;

    /// <summary>The width of the outline, as a fraction of the font size, so that it shrinks with the text.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>Where the shadow falls, in fractions of the font size. At zero there is none.</summary>
    public Vector2 ShadowOffset { get; set => Change(ref field, value); }

    public Color ShadowColor { get; set => Change(ref field, value); } = Color.Black;

    public override float PreferredWidth => Arrange(FontSize, float.PositiveInfinity).X;
    public override float PreferredHeight => Arrange(FontSize, LineWidth).Y;

    /// <summary>The font size that the text is drawn at, after fitting.</summary>
    public int DrawnFontSize
    {
        get
        {
            if (!AutoSize || Fits(FontSize))
                return FontSize;
            var (fitting, tooLarge) = (Math.Min(MinFontSize, FontSize), FontSize);
            while (tooLarge - fitting > 1)
            {
                var middle = (fitting + tooLarge) / 2;
                (fitting, tooLarge) = Fits(middle) ? (middle, tooLarge) : (fitting, middle);
            }

            return fitting;
        }
    }

    /// <summary>The size of the text as it is drawn, after fitting and wrapping.</summary>
    public Vector2 DrawnSize => Arrange(DrawnFontSize, LineWidth);

    private float LineWidth => Wrap ? Rect.Size.X : float.PositiveInfinity;

    protected override void Build(CanvasMesh mesh)
    {
        var size = DrawnFontSize;
        if (Arrange(size, LineWidth) == default)
            return;

        var lines = layout.Lines;
        while (Truncate && lines.Count > 1 && lines[^1].Bottom > Rect.Size.Y + TextLayout.Tolerance)
            lines.RemoveAt(lines.Count - 1);
        new TextPainter(this, layout, size, mesh).Paint();
    }

    private bool Fits(int size)
    {
        var excess = Arrange(size, LineWidth) - Rect.Size;
        return MathF.Max(excess.X, excess.Y) <= TextLayout.Tolerance && !layout.SplitsAWord;
    }

    private Vector2 Arrange(int size, float width)
    {
        if (Font is null || size <= 0)
            return default;
        if (isShapeStale)
            layout.Shape(Text, Font, FontStyle, FontSize, RichText);
        isShapeStale = false;
        return layout.Arrange(size, width, LineSpacing);
    }
}
