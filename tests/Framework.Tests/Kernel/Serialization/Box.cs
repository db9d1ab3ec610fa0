namespace Brisklane.Framework.Tests.Kernel.Serialization;

/// <summary>An object with one field, which gives any value a declared type.</summary>
public class Box<T>(T value)
{
    public T value = value;

    public Box()
        : this(default!)
    {
    }
}
