namespace Maltrove.Initialization;

/// <summary>Makes an interface the identity of the services that implement it, with nothing to configure.</summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;
