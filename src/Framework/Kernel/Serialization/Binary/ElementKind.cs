namespace Maltrove.Serialization;

/// <summary>The first byte of every element of a binary stream.</summary>
internal enum ElementKind : byte
{
    Collection = 1,
    ComplexObject = 2,
    Dictionary = 3,
    MultiArray = 4,
    Null = 5,
    SimpleObject = 6,
    SingleArray = 7,
    ComplexObjectWithId = 8,
    Reference = 9,
    CollectionWithId = 10,
    DictionaryWithId = 11,
    SingleArrayWithId = 12,
    MultiArrayWithId = 13,
}
