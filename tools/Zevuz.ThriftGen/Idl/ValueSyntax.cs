using System.Collections.Generic;

namespace Zevuz.ThriftGen.Idl
{
    /// <summary>A constant value as written: a literal, a name (constant, enum member, true/false), a list or a map.</summary>
    internal sealed class ValueSyntax
    {
        public ValueSyntax(ValueSyntaxKind kind, SourceSpan span)
        {
            Kind = kind;
            Span = span;
        }

        public ValueSyntaxKind Kind { get; }

        public SourceSpan Span { get; }

        public long IntegerValue { get; set; }

        public double DoubleValue { get; set; }

        public string Text { get; set; } = string.Empty;

        public List<ValueSyntax> Items { get; } = new List<ValueSyntax>();

        public List<KeyValuePair<ValueSyntax, ValueSyntax>> Entries { get; } = new List<KeyValuePair<ValueSyntax, ValueSyntax>>();
    }
}
