namespace Zevuz.ThriftGen.Idl
{
    /// <summary>A field type as written: a base type or definition name, or a container of such.</summary>
    internal sealed class TypeSyntax
    {
        public TypeSyntax(TypeSyntaxKind kind, string name, SourceSpan span, TypeSyntax? first = null, TypeSyntax? second = null)
        {
            Kind = kind;
            Name = name;
            Span = span;
            First = first;
            Second = second;
        }

        public TypeSyntaxKind Kind { get; }

        public string Name { get; }

        public SourceSpan Span { get; }

        /// <summary>The element type of a list or set, the key type of a map.</summary>
        public TypeSyntax? First { get; }

        /// <summary>The value type of a map.</summary>
        public TypeSyntax? Second { get; }
    }
}
