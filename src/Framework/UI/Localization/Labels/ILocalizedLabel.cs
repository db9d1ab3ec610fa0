using Brisklane.Engine.Canvas;

namespace Maltrove.Localization.Internal;

/// <summary>
/// A label as its controller sees it: room to fill, a font to measure with, and a place for the result.
/// </summary>
public interface ILocalizedLabel
{
    /// <summary>Raised while the label still has its old font.</summary>
    event Action<ILocalizedLabel>? FontChanged;

    float MaximumWidth { get; }

    float MaximumHeight { get; }

    float LineSpacing { get; }

    /// <summary>The size of a text that needs no shrinking.</summary>
    int FontSize { get; }

    bool Resize { get; }

    bool IsActive { get; }

    bool SupportRichText { get; }

    bool AlwaysApplyBiDi { get; set; }

    Font? Font { get; set; }

    FontStyle FontStyle { get; }

    SceneObject Context { get; }

    float FontPixelScale { get; }

    void ApplyScale(float scale);

    void SetText(string text);

    void Updated();
}
