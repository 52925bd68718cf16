/*
 * Represents one lexical unit of IDL text with its kind, text and position, plus the tests used to
 * recognise it.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal sealed class Token
    {
        public Token(TokenKind kind, string text, int start, int length)
        {
            Kind = kind;
            Text = text;
            Start = start;
            Length = length;
        }

        public TokenKind Kind { get; }

        /// <summary>The identifier, the symbol, the number as written, or the string's decoded value.</summary>
        public string Text { get; }

        public int Start { get; }

        public int Length { get; }

        public long IntegerValue { get; set; }

        public double DoubleValue { get; set; }

        public SourceSpan Span => new SourceSpan(Start, Length);

        /// <summary>
        /// Checking the kind keeps a string literal that holds "{" from passing as the symbol.
        /// </summary>
        public bool IsSymbol(char c) => Kind == TokenKind.Symbol && Text.Length == 1 && Text[0] == c;

        /// <summary>
        /// Case-sensitive, and false for a string literal with the same text.
        /// </summary>
        public bool IsWord(string word) => Kind == TokenKind.Identifier && Text == word;

        public string Describe() => Kind == TokenKind.End ? "end of file" : "'" + Text + "'";
    }
}
