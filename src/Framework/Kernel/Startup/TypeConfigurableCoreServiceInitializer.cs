using Maltrove.Utility;

namespace Maltrove.Initialization;

/// <summary>
/// The start-up entry of a service that is registered by its interface; the configuration names the class.
/// </summary>
public sealed class TypeConfigurableCoreServiceInitializer<T>(Type serviceIdentifyingType, PropertyTree config)
    : CoreServiceInitializer<T>
    where T : class, ICoreServiceBase
{
    private Type? serviceType;

    public override Type? ServiceType => serviceType;

    public override Type ServiceIdentifyingType => serviceIdentifyingType;

    public override void Initialize()
    {
        serviceType = FindImplementation();
        base.Initialize();
    }

    private Type? FindImplementation()
    {
        if (Marker<ServiceTypeKeyAttribute>(serviceIdentifyingType) is not { } key)
        {
            Log.ErrorFormat(
                "Cannot Initialize Service of type {0}. No 'ServiceTypeKeyAttribute' found on it.",
                serviceIdentifyingType.FullName);
            return null;
        }

        var name = config.GetProperty(key.TypeKey, "").Value is { Length: > 0 } configured
            ? configured
            : key.DefaultType;
        var type = ReflectionUtility.GetTypeIncludingFormerNames(name);

        // The former name of an implementation lives on as a deprecated interface, which would shadow it.
        return type is { IsInterface: true } ? ReflectionUtility.GetTypeByFormerName(name!) ?? type : type;
    }
}
