namespace Maltrove.Config;

/// <summary>Tells an authoring tool to offer a list of choices for a field. The game takes no notice of it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SelectorAttribute : Attribute
{
    public bool DisplayLabel { get; set; }

    public bool AllowEmpty { get; set; }

    public bool AllowManualInput { get; set; }

    public bool AllowSearch { get; set; }

    public bool SearchCaseSensitive { get; set; }

    public string EmptyLabel { get; set; } = "<Empty>";

    public string UndefinedItemsWarning { get; set; } = "No items found";
}
