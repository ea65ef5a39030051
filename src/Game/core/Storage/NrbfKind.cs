namespace VuskRunner;

/// <summary>The format's BinaryTypeEnumeration, as far as saves use it.</summary>
enum NrbfKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    PrimitiveArray = 7,
}
