/*
 * Gives a type another name; ThriftSchema follows it in the scope of the document that declares
 * it.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal sealed class ThriftTypedef
    {
        public ThriftTypedef(TypeSyntax type, string name, SourceSpan span)
        {
            Type = type;
            Name = name;
            Span = span;
        }

        public TypeSyntax Type { get; }

        public string Name { get; }

        public SourceSpan Span { get; }
    }
}
