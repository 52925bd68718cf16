using System;

namespace Zevuz.ThriftGen.Idl
{
    /// <summary>A fault in an IDL file, reported as a diagnostic at its place.</summary>
    internal sealed class IdlException : Exception
    {
        public IdlException(string message, SourceSpan span)
            : base(message)
        {
            Span = span;
        }

        public SourceSpan Span { get; }
    }
}
