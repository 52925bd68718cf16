/*
 * Holds an include path as written, which ThriftSchema later matches to a document.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal sealed class ThriftInclude
    {
        public ThriftInclude(string path, SourceSpan span)
        {
            Path = path;
            Span = span;
        }

        public string Path { get; }

        public SourceSpan Span { get; }
    }
}
