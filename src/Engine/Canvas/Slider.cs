namespace Brisklane.Engine.Canvas;

/// <summary>A control that picks a number from a range, left to right. Locked, it serves as a progress bar.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    /// <summary>Stretched from its parent's left side to the value.</summary>
    public LayoutRect? Fill;

    /// <summary>Moved to the value along its parent, which is then the track that pointers are measured on.</summary>
    public LayoutRect? Handle;

    public bool WholeNumbers;

    [Authored] private float minValue;
    [Authored] private float maxValue = 1;
    [Authored] private float current;

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => minValue;
        set => (minValue, Value) = (value, current);
    }

    public float MaxValue
    {
        get => maxValue;
        set => (maxValue, Value) = (value, current);
    }

    /// <summary>The number, held within the range.</summary>
    public float Value
    {
        get => current;
        set
        {
            var held = Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, minValue, maxValue);
            if (held == current)
                return;
            current = held;
            ValueChanged?.Invoke(held);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue => Scalar.InverseLerp(minValue, maxValue, current);

    /// <summary>Shows a value that came from elsewhere, without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueQuietly(float value) => current = Scalar.Clamp(value, minValue, maxValue);

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEvent eventData)
    {
        var track = (Handle ?? Fill)?.Parent as LayoutRect ?? Rect;
        if (AcceptsInput && track.TryScreenToLocal(eventData.Position, out var point))
            Value = float.Lerp(minValue, maxValue, Scalar.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, point.X));
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var share = NormalizedValue;
        Fill?.SetAnchors(Fill.AnchorMin with { X = 0 }, Fill.AnchorMax with { X = share });
        Handle?.SetAnchors(Handle.AnchorMin with { X = share }, Handle.AnchorMax with { X = share });
    }
}
