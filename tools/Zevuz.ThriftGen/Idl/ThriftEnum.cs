/*
 * Holds one parsed enum; its member list starts empty, is filled after construction and is
 * searched by name in ThriftSchema.
 */
using System.Collections.Generic;

namespace Zevuz.ThriftGen.Idl
{
    internal sealed class ThriftEnum
    {
        public ThriftEnum(string name, SourceSpan span)
        {
            Name = name;
            Span = span;
        }

        public string Name { get; }

        public SourceSpan Span { get; }

        public List<ThriftEnumMember> Members { get; } = new List<ThriftEnumMember>();
    }
}
