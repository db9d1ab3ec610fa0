namespace Brisklane.Framework.Tests.Kernel.Serialization;

/// <summary>An enumeration to store.</summary>
public enum Gear
{
    Drive,
    Reverse,
}
