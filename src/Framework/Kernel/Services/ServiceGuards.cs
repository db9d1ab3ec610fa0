namespace Maltrove;

/// <summary>Refuses, with a warning, to start a service twice or to stop one that is not running.</summary>
internal static class ServiceGuards
{
    public static bool MayInitialize(this ICoreServiceBase service)
    {
        if (service.IsInitialized)
            Warn("Cannot initialize service of type '{0}'. It's already initialized.", service);

        return !service.IsInitialized;
    }

    public static bool MayDeinitialize(this ICoreServiceBase service)
    {
        if (!service.IsInitialized)
            Warn("Cannot deinitialize service of type '{0}'. It is not initialized.", service);

        return service.IsInitialized;
    }

    private static void Warn(string format, object service) => Log.WarningFormat(format, service.GetType().FullName);
}
