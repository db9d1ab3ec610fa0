using Maltrove.Config;

namespace Tollgrove.Config;

/// <summary>Marks a field that holds the id of a graphics profile.</summary>
public sealed class GraphicsProfileSelectorAttribute()
    : ConfigValueSelectorAttribute("Levels/defaultGraphicsProfiles", "id");
