namespace Maltrove;

/// <summary>A value that tells its observers, from inside the setter, whenever it becomes a different one.</summary>
[Serializable]
[FormerlyKnownAs("Maltrove.SmartProperty, Core")]
[FormerlyKnownAs("Maltrove.SmartProperty, Brisklane.Game")]
public class SmartProperty<T> : IReadonlySmartProperty<T>, IContentUpdateNotifier<T>, ISmartProperty, ISmartProperty<T>
{
    [Authored]
    private T storedValue;

    public SmartProperty() => storedValue = default!;

    public SmartProperty(T value) => storedValue = value;

    public event Action<T>? ValueChanged;

    /// <summary>Gives the new value first and the previous one second.</summary>
    public event Action<T, T>? ValueChangedFrom;

    event Action<ISmartProperty>? ISmartProperty.ValueChanged
    {
        add => SmartPropertyValueChanged += value;
        remove => SmartPropertyValueChanged -= value;
    }

    private event Action<ISmartProperty>? SmartPropertyValueChanged;

    public T Value
    {
        get => storedValue;
        set
        {
            var previous = storedValue;
            if (Update(value))
                SendUpdateEvent(previous);
        }
    }

    /// <summary>The value without its type. Setting it has no effect.</summary>
    public object? ContentObject
    {
        get => storedValue;
        set { }
    }

    object? ISmartProperty.Value
    {
        get => storedValue;
        set => Value = Accepted(value);
    }

    public static implicit operator T(SmartProperty<T>? property) => property is null ? default! : property.storedValue;

    public static explicit operator SmartProperty<T>(T value) => new(value);

    /// <summary>Stores the value without telling anyone, and says whether it differed.</summary>
    public bool Update(T value)
    {
        if (EqualityComparer<T>.Default.Equals(storedValue, value))
            return false;

        storedValue = value;
        return true;
    }

    /// <summary>Announces a change that was made with <see cref="Update"/>.</summary>
    public void SendUpdateEvent(T oldValue)
    {
        // An observer may set the value again; the rest of this change still reports its own values.
        var newValue = storedValue;
        ValueChange();
        ValueChanged?.Invoke(newValue);
        ValueChangedFrom?.Invoke(newValue, oldValue);
        SmartPropertyValueChanged?.Invoke(this);
    }

    public override string ToString() => storedValue switch
    {
        IFormattable formattable => formattable.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => storedValue?.ToString() ?? "null",
    };

    // The runtime would unbox any enumeration as its number and the reverse, so T is checked here.
    private static T Accepted(object? value)
    {
        if (value is T typed)
            return typed;
        if (value is null && default(T) is null)
            return default!;

        var enumeration = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        if (value is not null && enumeration.IsEnum && value.GetType() == Enum.GetUnderlyingType(enumeration))
            return (T)Enum.ToObject(enumeration, value);

        throw new InvalidCastException(
            $"A property of type '{typeof(T)}' cannot hold {(value is null ? "null" : $"a '{value.GetType()}'")}.");
    }

    /// <summary>Runs on every change, before the observers hear of it.</summary>
    protected virtual void ValueChange()
    {
    }
}
