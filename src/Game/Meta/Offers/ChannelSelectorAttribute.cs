using Maltrove.Config;

namespace Offer;

/// <summary>Marks a field that holds a channel id.</summary>
public sealed class ChannelSelectorAttribute() : ConfigValueSelectorAttribute("Offers/channelId", "");
