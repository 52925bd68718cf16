/*
 * Says which form a constant value was written in.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal enum ValueSyntaxKind
    {
        Integer,
        Double,
        String,
        Identifier,
        List,
        Map,
    }
}
