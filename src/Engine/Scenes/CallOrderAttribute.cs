namespace Brisklane.Engine.Scenes;

/// <summary>Has a component's callbacks run before (negative) or after (positive) those of ordinary ones.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CallOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
