namespace Brisklane.Engine.Scenes;

/// <summary>Marks a member as run-time state, which a clone leaves behind.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
