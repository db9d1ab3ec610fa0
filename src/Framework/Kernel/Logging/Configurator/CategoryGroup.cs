using Maltrove.FilteredLogger.Config;

namespace Maltrove.FilteredLoggerConfigurator;

/// <summary>A named list of categories. Its two flags are notes to whoever edits it.</summary>
public sealed class CategoryGroup
{
    public bool disableNameChanges;
    public bool disableCategoriesChanges;
    public string name = "New Group";
    public List<CategoryConfig> categories = [];

    public CategoryGroup()
    {
    }

    public CategoryGroup(string name, bool disableCategoriesChanges = false)
    {
        this.name = name;
        this.disableCategoriesChanges = disableCategoriesChanges;
        disableNameChanges = true;
    }
}
