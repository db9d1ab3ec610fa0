namespace Brisklane.Engine.Canvas;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? Mark;

    public event Action<bool>? ValueChanged;

    public bool IsOn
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

    public void OnPointerClick(PointerEvent eventData)
    {
        if (AcceptsInput)
            IsOn = !IsOn;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Mark?.Enabled = IsOn;
    }
}
