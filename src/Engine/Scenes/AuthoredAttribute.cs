namespace Brisklane.Engine.Scenes;

/// <summary>Marks a private field of a component as authored data, which a clone copies like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
