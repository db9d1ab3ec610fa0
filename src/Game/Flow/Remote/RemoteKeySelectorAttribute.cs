using Maltrove.Config;

namespace Tollgrove;

/// <summary>Marks a field that holds the id of a <see cref="RemoteKey"/>.</summary>
public sealed class RemoteKeySelectorAttribute() : ConfigValueSelectorAttribute("RemoteOverride/keys", "id");
