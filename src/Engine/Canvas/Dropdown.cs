namespace Brisklane.Engine.Canvas;

/// <summary>A control that shows one of several texts and, when clicked, unfolds all of them to choose from.</summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    public List<string> Options = [];

    /// <summary>Shows the chosen option, and lends its font and colour to the list.</summary>
    public TextLabel? Caption;

    /// <summary>The background of each row of the list.</summary>
    public Sprite? RowSprite;

    private SceneObject? list;

    public event Action<int>? ValueChanged;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    public bool IsOpen => list.Exists();

    public void OnPointerClick(PointerEvent eventData)
    {
        if (AcceptsInput)
            Open();
    }

    public void Open()
    {
        if (IsOpen || Rect.Canvas is not { } canvas)
            return;

        // The list hangs from the canvas, above every window and mask, on a sheet that catches clicks beside it.
        list = canvas.SceneObject.AddRect("Dropdown list", LayoutRect.Stretched()).SceneObject;
        list.Add(new Image { Color = Color.Clear });
        list.Add(new Button()).Clicked += Close;

        var onScreen = Rect.ScreenRect;
        canvas.Rect.TryScreenToLocal(onScreen.Center, out var center);
        var height = Rect.Size.Y * Options.Count;
        var below = center.Y - Rect.Size.Y / 2;
        var top = MathF.Min(MathF.Max(below, canvas.Rect.Rect.Min.Y + height), canvas.Rect.Rect.Max.Y);
        for (var i = 0; i < Options.Count; i++)
            AddRow(list, i, new Vector2(center.X, top - (i + 0.5f) * Rect.Size.Y) - canvas.Rect.Rect.Center);
    }

    public void Close()
    {
        list.OrNull()?.SetActive(false);
        list.OrNull()?.Destroy();
        list = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Caption?.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";
    }

    private void AddRow(SceneObject sheet, int index, Vector2 position)
    {
        var row = sheet.AddRect(Options[index], LayoutRect.At(Anchor.Center, position, Rect.Size)).SceneObject;
        var background = row.Add(new Image { Sprite = RowSprite });
        row.Add(new Button { TargetGraphic = background }).Clicked += () =>
        {
            Close();
            Value = index;
        };
        row.AddRect("Text", LayoutRect.Stretched()).SceneObject.Add(new TextLabel
        {
            Text = Options[index],
            Font = Caption?.Font ?? Font.Default,
            FontSize = Caption?.FontSize ?? (int)(Rect.Size.Y / 2),
            FontStyle = index == Value ? FontStyle.Bold : FontStyle.Normal,
            Color = Caption?.Color ?? Color.Black,
            AutoSize = true,
        });
    }
}
