/*
 * Carries one problem found in an IDL file: the document supplies path and text, the span the
 * place, and the message what went wrong.
 */
using Zevuz.ThriftGen.Idl;

namespace Zevuz.ThriftGen.Schema
{
    internal sealed class SchemaDiagnostic
    {
        public SchemaDiagnostic(ThriftDocument document, SourceSpan span, string message)
        {
            Document = document;
            Span = span;
            Message = message;
        }

        public ThriftDocument Document { get; }

        public SourceSpan Span { get; }

        public string Message { get; }
    }
}
