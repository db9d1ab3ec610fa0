namespace Maltrove.Data.Config;

/// <summary>The data node under its earlier namespace.</summary>
public sealed class DataConfigNode : Configuration.DataConfigNode;
