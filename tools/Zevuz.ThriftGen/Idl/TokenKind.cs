/*
 * Classifies tokens, with End for the end of the input.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal enum TokenKind
    {
        End,
        Identifier,
        Integer,
        Double,
        String,
        Symbol,
    }
}
