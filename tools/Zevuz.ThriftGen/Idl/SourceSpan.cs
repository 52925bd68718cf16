/*
 * Locates a piece of IDL text by start and length, so errors can point at it.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal readonly struct SourceSpan
    {
        public SourceSpan(int start, int length)
        {
            Start = start;
            Length = length;
        }

        public int Start { get; }

        public int Length { get; }
    }
}
