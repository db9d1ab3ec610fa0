namespace Maltrove.Initialization;

/// <summary>The start-up entry of a service that is registered by its class.</summary>
public sealed class TypeCoreServiceInitializer<T> : CoreServiceInitializer<T>
    where T : class, ICoreServiceBase
{
    public TypeCoreServiceInitializer(Type serviceType)
    {
        ServiceType = serviceType;
        ServiceIdentifyingType =
            Array.Find(serviceType.GetInterfaces(), each => Marker<ServiceIdentifyingTypeAttribute>(each) is not null)
            ?? serviceType;
        Initialize();
    }

    public override Type ServiceType { get; }

    public override Type ServiceIdentifyingType { get; }
}
