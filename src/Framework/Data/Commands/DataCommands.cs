/*
 * Sets a data property from an event's parameter, through one generic method behind the typed ones
 * that events can bind to.
 */
using Maltrove.Events;

namespace Maltrove.Data;

/// <summary>Lets bound events set properties of the default container.</summary>
public static class DataCommands
{
    [EventMethod]
    public static void SetStringProperty(SetStringPropertyParam propertyParam) => Set(propertyParam);

    [EventMethod]
    public static void SetBoolProperty(SetBoolPropertyParam propertyParam) => Set(propertyParam);

    /// <summary>
    /// When no property is found for the key, nothing is set.
    /// </summary>
    private static void Set<T>(SetPropertyParam<T> parameter) =>
        Core.Data.GetProperty<T>(parameter.propertyKey)?.Value = parameter.propertyValue;
}
