namespace Zevuz.Protocol.Bench;

/// <summary>One kind of protocol call on a <see cref="CallTape"/>.</summary>
internal enum Call : byte
{
    StructBegin,
    StructEnd,
    FieldBegin,
    FieldEnd,
    FieldStop,
    ListBegin,
    ListEnd,
    SetBegin,
    SetEnd,
    MapBegin,
    MapEnd,
    Bool,
    Byte,
    I16,
    I32,
    I64,
    Double,
    String,
    Binary,
}
