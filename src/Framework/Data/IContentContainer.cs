namespace Maltrove.Data;

/// <summary>Something that shows or holds a value of the type.</summary>
public interface IContentContainer<T>
{
    T Content { get; set; }
}
