/*
 * Collects what one .thrift file declares, in lists that start empty and are filled after
 * construction. ThriftSchema uses documents as dictionary keys; Equals is not overridden, so two
 * documents with the same path are still different keys.
 */
using System.Collections.Generic;

namespace Zevuz.ThriftGen.Idl
{
    /// <summary>One parsed .thrift file.</summary>
    internal sealed class ThriftDocument
    {
        public ThriftDocument(string path, string text)
        {
            Path = path;
            Text = text;
        }

        public string Path { get; }

        public string Text { get; }

        /// <summary>The C# namespace (netstd, csharp or * scope), null when the file names none.</summary>
        public string? Namespace { get; set; }

        /// <summary>
        /// Stays at 0, 0 until set.
        /// </summary>
        public SourceSpan NamespaceSpan { get; set; }

        public List<ThriftInclude> Includes { get; } = new List<ThriftInclude>();

        public List<ThriftEnum> Enums { get; } = new List<ThriftEnum>();

        public List<ThriftStruct> Structs { get; } = new List<ThriftStruct>();

        public List<ThriftConst> Consts { get; } = new List<ThriftConst>();

        public List<ThriftTypedef> Typedefs { get; } = new List<ThriftTypedef>();
    }
}
