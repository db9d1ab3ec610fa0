/*
 * Holds the filter settings and presents them to the logger as an ILoggerOutputConfig. The output
 * type and severities come from CurrentBuildFilterSettings, while the categories are joined from
 * three sources. Validate replaces the former name of the engine output.
 */
using Maltrove.Config;
using Maltrove.FilteredLogger;
using Maltrove.FilteredLogger.Config;
using Maltrove.FilteredLogger.Output;

namespace Maltrove.FilteredLoggerConfigurator;

/// <summary>The log's filters. The game reads only the release settings.</summary>
public class LoggerConfiguratorConfigNode : ConfigNode, ILoggerOutputConfig
{
    public const string ConfigKey = "logger";

    private const string FormerEngineOutput = "FilteredLogger.Output.EngineOutput";

    public BuildFilterSettings releaseBuildFilterSettings = new();
    public BuildFilterSettings devBuildFilterSettings = new();
    public BuildFilterSettings editorFilterSettings = new();
    public CategoryGroup predefinedCategories = new("Predefined Categories", disableCategoriesChanges: true);
    public List<CategoryConfig> customCategories = [];
    public List<CategoryGroup> groupedCategories = [];

    private List<CategoryConfig>? allCategories;

    public override string Key => ConfigKey;

    public BuildFilterSettings CurrentBuildFilterSettings => releaseBuildFilterSettings;

    /// <summary>
    /// Joined on the first read and then kept. The order is predefined, custom, grouped, and
    /// duplicates stay in.
    /// </summary>
    public IEnumerable<CategoryConfig> Categories => allCategories ??=
    [
        .. predefinedCategories.categories,
        .. customCategories,
        .. groupedCategories.SelectMany(group => group.categories),
    ];

    public Severity TypeFilter => CurrentBuildFilterSettings.typeFilter;

    public Type? OutputProviderType => CurrentBuildFilterSettings.OutputProviderType;

    public bool DisableBuiltInOutput => true;

    public override bool Validate()
    {
        // All three settings are updated, though only the release one is read here. Just an exact
        // match with the former name is replaced; any other name stays as it is.
        BuildFilterSettings[] all = [releaseBuildFilterSettings, devBuildFilterSettings, editorFilterSettings];
        foreach (var settings in all.Where(settings => settings.outputType == FormerEngineOutput))
            settings.OutputProviderType = typeof(EngineOutput);

        return false;
    }
}
