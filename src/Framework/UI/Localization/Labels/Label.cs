/*
 * Connects a drawn text to a LocalizedLabelController, which holds the key, parameters and
 * wrapping. Public setters pass their changes to the controller, and it reaches back through
 * ILocalizedLabel to read the available room and to set the text, scale and font. The first
 * OnEnable initializes the pair, and each OnEnable takes over the current rectangle before
 * updating; OnDestroy ends the connection.
 */
using System.Globalization;
using Brisklane.Engine.Canvas;
using Maltrove.Data;
using Maltrove.Localization;
using Maltrove.Localization.Internal;
using Maltrove.Utility;

namespace Maltrove.UI;

/// <summary>A text that follows the active language, and shrinks and wraps to fit its rectangle.</summary>
public class Label
    : TextLabel, ILocalizedLabel, IContentContainer<string>, IContentContainer<int>, IContentContainer<float>
{
    public LocalizedLabelController labelController = new();
    public bool fitToTransform = true;

    /// <summary>
    /// The size of a text that needs no shrinking. Left at 0, it is the font size that the label wakes with.
    /// </summary>
    public int defaultFontSize;

    private bool isInitialized;
    /// <summary>
    /// The rectangle's size as last taken over, which the controller reads as the maximum width and
    /// height.
    /// </summary>
    private Vector2 size;

    public Label() => RichText = false;

    public event Action<ILocalizedLabel>? FontChanged;

    /// <summary>Reads the text as it is drawn; writes a plain text.</summary>
    public override string Text { get => base.Text; set => SetTextDirectly(value); }

    public override Font? Font
    {
        get => base.Font;
        set
        {
            if (value == base.Font)
                return;

            // InitialFont records the font that was asked for. The controller's own route,
            // ILocalizedLabel.Font, leaves it alone, so drawing a replacement does not lose the
            // request.
            labelController.InitialFont = base.Font = value;

            // The label may have been drawing a replacement, whose choice has to be made again for this font.
            labelController.MarkDirty();
        }
    }

    /// <summary>
    /// The controller's field goes to Change by reference, here and in the similar properties
    /// below, so the controller takes part in the write. Assigning the field directly would bypass
    /// it.
    /// </summary>
    public WrapMode Wrapping
    {
        get => labelController.wrapMode;
        set => labelController.Change(ref labelController.wrapMode, value);
    }

    public bool UseNonLocalizedTextInput
    {
        get => labelController.useNonLocalizedTextInput;
        set => labelController.Change(ref labelController.useNonLocalizedTextInput, value);
    }

    public string LocalizedStringKey
    {
        get => labelController.localizedStringKey;
        set => labelController.Change(ref labelController.localizedStringKey, value);
    }

    public string LocaleKey { get => LocalizedStringKey; set => LocalizedStringKey = value; }

    public TextCaseFormat CaseFormat
    {
        get => labelController.caseFormat;
        set => labelController.Change(ref labelController.caseFormat, value);
    }

    public bool AlwaysApplyBiDi
    {
        get => labelController.alwaysApplyBiDi;
        set => labelController.Change(ref labelController.alwaysApplyBiDi, value);
    }

    public List<string> Parameters
    {
        get => labelController.parameters;
        set
        {
            // Replacing the list marks the controller dirty. Editing the list that the getter
            // returns does not pass through here; SetParameter and SetParameters go through the
            // controller instead.
            labelController.parameters = value;
            labelController.MarkDirty();
        }
    }

    public int DefaultFontSize { get => defaultFontSize; set => labelController.Change(ref defaultFontSize, value); }

    /// <summary>
    /// The larger of the controller's width and the base's counts: 120 and 90 give 120. Without
    /// fitting, the controller's share is 0 and the base's 90 remains.
    /// </summary>
    public override float PreferredWidth =>
        MathF.Max(fitToTransform ? labelController.PreferredWidth : 0, base.PreferredWidth);

    public override float PreferredHeight =>
        MathF.Max(fitToTransform ? labelController.PreferredHeight : 0, base.PreferredHeight);

    float ILocalizedLabel.MaximumWidth => size.X;

    float ILocalizedLabel.MaximumHeight => size.Y;

    int ILocalizedLabel.FontSize => defaultFontSize;

    bool ILocalizedLabel.Resize => fitToTransform;

    bool ILocalizedLabel.SupportRichText => RichText;

    SceneObject ILocalizedLabel.Context => SceneObject;

    float ILocalizedLabel.FontPixelScale => 1;

    Font? ILocalizedLabel.Font
    {
        get => base.Font;
        set
        {
            if (value != base.Font)
                FontChanged?.Invoke(this);
            base.Font = value;
        }
    }

    string IContentContainer<string>.Content { get => Text; set => Text = value; }

    int IContentContainer<int>.Content
    {
        // Parses the text as drawn, and gives 0 if it is not a whole number. Group separators are
        // refused here, so "1,000" reads as 0, whereas the float version below accepts them and
        // reads 1000.
        get => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Text = value.ToString(CultureInfo.InvariantCulture);
    }

    float IContentContainer<float>.Content
    {
        get => float.TryParse(Text, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the translation of a key.</summary>
    public void SetText(string? localizedStringKey) => labelController.SetText(localizedStringKey);

    public void SetText(string? localizedStringKey, params string[] parameters) =>
        labelController.SetText(localizedStringKey, parameters);

    /// <summary>Shows a text as it stands.</summary>
    public void SetTextDirectly(string? text) => labelController.SetNonLocalizedText(text);

    public void SetTextDirectly(string? text, params string[] parameters) =>
        labelController.SetNonLocalizedText(text, parameters);

    public void SetParameter(int index, string value) => labelController.SetParameterValue(index, value);

    public void SetParameters(params string[] values) => labelController.SetParameters(values);

    /// <summary>
    /// Scaling starts from defaultFontSize, not from the current FontSize, so repeated fitting does
    /// not shrink the text further each time. The result is rounded down: 25 at a scale of 0.75 is
    /// 18.75 and becomes 18.
    /// </summary>
    void ILocalizedLabel.ApplyScale(float scale) => FontSize = Scalar.FloorToInt(defaultFontSize * scale);

    /// <summary>
    /// Writes to the base, because this class's own Text setter would hand the result back to the
    /// controller as a new plain text.
    /// </summary>
    void ILocalizedLabel.SetText(string text) => base.Text = text;

    void ILocalizedLabel.Updated() => UpdatedInternal();

    /// <summary>Called after the text has been laid out afresh.</summary>
    protected virtual void UpdatedInternal()
    {
    }

    /// <summary>
    /// Returning false from an override leaves the label uninitialized, so the next OnEnable tries
    /// again. A missing font is logged but does not stop the initialization.
    /// </summary>
    protected virtual bool Initialize()
    {
        if (Font is null)
            Log.ErrorFormat("Font is missing on label \"{0}\"! Please set default font in the inspector.", Name);
        // Has to happen before the controller can apply a scale, which overwrites FontSize.
        if (defaultFontSize <= 0)
            defaultFontSize = FontSize;
        // The controller does the fitting in this mode, so the base's own wrapping, truncating and
        // sizing are switched off.
        if (fitToTransform)
            Wrap = Truncate = AutoSize = false;
        // Must be set before the controller receives the label, since it reads its limits from
        // this field.
        size = Rect.Size;
        labelController.Initialize(this);
        return true;
    }

    protected virtual void Deinitialize() => labelController.Deinitialize();

    protected override void OnEnable()
    {
        base.OnEnable();
        isInitialized = isInitialized || Initialize();
        // An inactive label is not told when its rectangle changes.
        labelController.Change(ref size, Rect.Size);
        // Comes after the size has been taken over, so that an update works with the current
        // rectangle.
        labelController.UpdateIfDirty();
    }

    protected override void OnResized()
    {
        base.OnResized();
        labelController.Change(ref size, Rect.Size);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A label that was never enabled has nothing to deinitialize.
        if (isInitialized)
            Deinitialize();
        isInitialized = false;
    }
}
