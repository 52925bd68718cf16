/*
 * Pairs an enum member's name with its number, held as a long, and its place in the text.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal sealed class ThriftEnumMember
    {
        public ThriftEnumMember(string name, long value, SourceSpan span)
        {
            Name = name;
            Value = value;
            Span = span;
        }

        public string Name { get; }

        public long Value { get; }

        public SourceSpan Span { get; }
    }
}
