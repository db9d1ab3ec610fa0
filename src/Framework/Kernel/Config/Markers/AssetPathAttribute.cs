namespace Maltrove.Config;

/// <summary>Says that a text field holds the path of a resource.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetPathAttribute : Attribute;
