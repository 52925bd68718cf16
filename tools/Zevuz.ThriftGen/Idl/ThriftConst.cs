/*
 * Holds one parsed constant: the declared type and the value stay as written, unresolved, with the
 * span to report errors against.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal sealed class ThriftConst
    {
        public ThriftConst(TypeSyntax type, string name, ValueSyntax value, SourceSpan span)
        {
            Type = type;
            Name = name;
            Value = value;
            Span = span;
        }

        public TypeSyntax Type { get; }

        public string Name { get; }

        public ValueSyntax Value { get; }

        public SourceSpan Span { get; }
    }
}
