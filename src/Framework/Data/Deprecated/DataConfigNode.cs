namespace Maltrove.Data.Config;

/// <summary>The data node under a second namespace; it adds nothing.</summary>
public sealed class DataConfigNode : Configuration.DataConfigNode;
