namespace Zevuz.ThriftGen.Schema
{
    internal enum TypeKind
    {
        Bool,
        Byte,
        I16,
        I32,
        I64,
        Double,
        String,
        Binary,
        Enum,
        Struct,
        List,
        Set,
        Map,
    }
}
