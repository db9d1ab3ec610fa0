using Maltrove.FilteredLogger.Config;
using Maltrove.Utility;

namespace Maltrove.FilteredLogger;

/// <summary>Gives a logger the configurations of all loaders, and keeps them current.</summary>
internal sealed class LoggerOutputInitializer(Logger logger)
{
    private readonly IReadOnlyList<ILoggerOutputConfigLoader> loaders =
    [
        .. ReflectionUtility.GetInheritingTypes(typeof(ILoggerOutputConfigLoader))
            .Select(type => ReflectionUtility.CreateInstance(type))
            .OfType<ILoggerOutputConfigLoader>(),
    ];

    public void Initialize()
    {
        logger.AutogenerateCategories = loaders.Count == 0;
        foreach (var loader in loaders)
        {
            loader.LoggerOutputConfigChangedFrom += OnConfigChanged;
            if (loader.Load() is null)
                continue;

            // The first load may have had to build the configuration tree: what counts is the answer once it stands.
            if (loader.Load() is { } config)
                logger.AddConfig(config);

            logger.AutogenerateCategories |= loader.AutogenerateCategories;
        }
    }

    private void OnConfigChanged(ILoggerOutputConfig? newConfig, ILoggerOutputConfig? oldConfig)
    {
        if (oldConfig is not null)
            logger.RemoveConfig(oldConfig);

        if (newConfig is not null)
            logger.AddConfig(newConfig);

        logger.AutogenerateCategories = loaders.Any(loader => loader.AutogenerateCategories);
    }
}
