using Brisklane.Engine.Graphics;

namespace Tollgrove;

/// <summary>Gives one vehicle a body colour of its own, without touching the material that it shares.</summary>
public sealed class CarColor : Component
{
    public Renderer? colorRenderer;
    public int materialIndex;
    public Color mainColor = Color.White;
    public string colorProperty = "_Color";

    private PropertyBlock? propertyBlock;

    private PropertyId ColorPropertyId => colorProperty;

    public void UpdateCarColor()
    {
        (propertyBlock ??= new PropertyBlock()).SetColor(ColorPropertyId, mainColor);
        Apply();
    }

    public void Clear()
    {
        propertyBlock = null;
        Apply();
    }

    /// <summary>Takes <see cref="mainColor"/> from the shared material, for authoring.</summary>
    public void GetDefaultColor() =>
        mainColor = colorRenderer.OrNull()?.MaterialAt(materialIndex).GetColor(ColorPropertyId) ?? mainColor;

    protected override void OnWake() => UpdateCarColor();

    private void Apply() => colorRenderer.OrNull()?.SetOverrides(propertyBlock, materialIndex);
}
