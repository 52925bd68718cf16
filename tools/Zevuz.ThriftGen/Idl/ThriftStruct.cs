using System.Collections.Generic;

namespace Zevuz.ThriftGen.Idl
{
    /// <summary>A struct, union or exception; all three get the same generated shape.</summary>
    internal sealed class ThriftStruct
    {
        public ThriftStruct(StructKind kind, string name, SourceSpan span)
        {
            Kind = kind;
            Name = name;
            Span = span;
        }

        public StructKind Kind { get; }

        public string Name { get; }

        public SourceSpan Span { get; }

        public List<ThriftField> Fields { get; } = new List<ThriftField>();
    }
}
