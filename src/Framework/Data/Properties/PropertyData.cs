namespace Maltrove.Data;

/// <summary>Binds a value cell to its key and its container. Only the cell and its format version are stored.</summary>
[FormerlyKnownAs("Maltrove.Data.PropertyData, Data")]
[FormerlyKnownAs("Maltrove.Data.PropertyData, Brisklane.Game")]
public sealed class PropertyData
{
    [Authored]
    private ISmartProperty property = null!;

    [Authored]
    private uint version;

    /// <summary>
    /// Raised when the value changes. The record listens to its cell only while someone listens to it.
    /// </summary>
    public event Action<PropertyData>? PropertyUpdated
    {
        add
        {
            if (PropertyUpdatedInternal is null)
                property?.ValueChanged += PropertyValueChanged;
            PropertyUpdatedInternal += value;
        }

        remove
        {
            PropertyUpdatedInternal -= value;
            if (PropertyUpdatedInternal is null)
                property?.ValueChanged -= PropertyValueChanged;
        }
    }

    private event Action<PropertyData>? PropertyUpdatedInternal;

    public ISmartProperty Property
    {
        get => property;
        set => property = value;
    }

    /// <summary>How many of the key's converters have been applied to the value.</summary>
    public uint Version
    {
        get => version;
        set => version = value;
    }

    public string Key { get; set; } = "";

    /// <summary>The container that callers asked for; none for a loaded record until one does.</summary>
    public string? RequestDataContainerKey { get; set; }

    /// <summary>The container that the record was loaded from or created for.</summary>
    public string? LoadingDataContainerKey { get; set; }

    /// <summary>The container that saves the record; none for a temporary property.</summary>
    public string? CurrentDataContainerKey =>
        string.IsNullOrEmpty(RequestDataContainerKey) ? LoadingDataContainerKey : RequestDataContainerKey;

    /// <summary>
    /// A loaded record whose value this one's cell cannot take. It is saved instead, and so survives.
    /// </summary>
    internal PropertyData? Clashing { get; set; }

    internal PropertyData Saved => Clashing ?? this;

    private void PropertyValueChanged(ISmartProperty changedProperty) => PropertyUpdatedInternal?.Invoke(this);
}
