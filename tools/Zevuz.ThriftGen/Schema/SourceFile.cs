using System;

namespace Zevuz.ThriftGen.Schema
{
    /// <summary>The path and text of one IDL file; compared by value so that unchanged inputs stay cached.</summary>
    internal sealed class SourceFile : IEquatable<SourceFile>
    {
        public SourceFile(string path, string text)
        {
            Path = path;
            Text = text;
        }

        public string Path { get; }

        public string Text { get; }

        public bool Equals(SourceFile? other) =>
            other != null && string.Equals(Path, other.Path, StringComparison.Ordinal) && string.Equals(Text, other.Text, StringComparison.Ordinal);

        public override bool Equals(object? obj) => Equals(obj as SourceFile);

        public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Path) ^ StringComparer.Ordinal.GetHashCode(Text);
    }
}
