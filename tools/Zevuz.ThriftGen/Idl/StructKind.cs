/*
 * Tells apart the three kinds of definition that share the ThriftStruct class.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal enum StructKind
    {
        Struct,
        Union,
        Exception,
    }
}
