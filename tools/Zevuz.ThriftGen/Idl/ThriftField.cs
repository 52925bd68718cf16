/*
 * Holds one parsed field of a struct, union or exception. The type is kept as written, so
 * ThriftSchema.ResolveType has to turn it into a ResolvedType before use.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal sealed class ThriftField
    {
        public ThriftField(short id, Requiredness requiredness, TypeSyntax type, string name, ValueSyntax? defaultValue, SourceSpan span)
        {
            Id = id;
            Requiredness = requiredness;
            Type = type;
            Name = name;
            DefaultValue = defaultValue;
            Span = span;
        }

        public short Id { get; }

        public Requiredness Requiredness { get; }

        public TypeSyntax Type { get; }

        public string Name { get; }

        /// <summary>
        /// Null when the field has no default.
        /// </summary>
        public ValueSyntax? DefaultValue { get; }

        public SourceSpan Span { get; }
    }
}
