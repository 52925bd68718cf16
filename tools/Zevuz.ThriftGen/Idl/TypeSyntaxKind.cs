/*
 * Separates a type given by name from the three containers.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal enum TypeSyntaxKind
    {
        Named,
        List,
        Set,
        Map,
    }
}
