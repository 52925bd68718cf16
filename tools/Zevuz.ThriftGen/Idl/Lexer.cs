using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Zevuz.ThriftGen.Idl
{
    /// <summary>Splits Thrift IDL text into tokens; comments (//, #, /* */) are dropped.</summary>
    internal static class Lexer
    {
        private const string Symbols = "{}[]<>(),;:=*";

        public static List<Token> Tokenize(string text)
        {
            var tokens = new List<Token>();
            int i = 0;
            while (true)
            {
                i = SkipBlank(text, i);
                if (i >= text.Length)
                {
                    tokens.Add(new Token(TokenKind.End, string.Empty, text.Length, 0));
                    return tokens;
                }

                char c = text[i];
                int start = i;
                if (IsIdentifierStart(c))
                {
                    while (i < text.Length && IsIdentifierPart(text[i]))
                    {
                        i++;
                    }

                    tokens.Add(new Token(TokenKind.Identifier, text.Substring(start, i - start), start, i - start));
                }
                else if (char.IsDigit(c) || ((c == '-' || c == '+') && i + 1 < text.Length && (char.IsDigit(text[i + 1]) || text[i + 1] == '.')))
                {
                    tokens.Add(ReadNumber(text, ref i));
                }
                else if (c == '"' || c == '\'')
                {
                    tokens.Add(ReadString(text, ref i));
                }
                else if (Symbols.IndexOf(c) >= 0)
                {
                    tokens.Add(new Token(TokenKind.Symbol, c.ToString(), start, 1));
                    i++;
                }
                else
                {
                    throw new IdlException("unexpected character '" + c + "'", new SourceSpan(start, 1));
                }
            }
        }

        private static int SkipBlank(string text, int i)
        {
            while (i < text.Length)
            {
                char c = text[i];
                if (char.IsWhiteSpace(c))
                {
                    i++;
                }
                else if (c == '#' || (c == '/' && i + 1 < text.Length && text[i + 1] == '/'))
                {
                    while (i < text.Length && text[i] != '\n')
                    {
                        i++;
                    }
                }
                else if (c == '/' && i + 1 < text.Length && text[i + 1] == '*')
                {
                    int close = text.IndexOf("*/", i + 2, System.StringComparison.Ordinal);
                    if (close < 0)
                    {
                        throw new IdlException("unterminated comment", new SourceSpan(i, 2));
                    }

                    i = close + 2;
                }
                else
                {
                    break;
                }
            }

            return i;
        }

        private static bool IsIdentifierStart(char c) => c == '_' || (c < 128 && char.IsLetter(c));

        private static bool IsIdentifierPart(char c) => c == '_' || c == '.' || (c < 128 && char.IsLetterOrDigit(c));

        private static Token ReadNumber(string text, ref int i)
        {
            int start = i;
            bool negative = false;
            if (text[i] == '-' || text[i] == '+')
            {
                negative = text[i] == '-';
                i++;
            }

            if (i + 1 < text.Length && text[i] == '0' && (text[i + 1] == 'x' || text[i + 1] == 'X'))
            {
                i += 2;
                int digits = i;
                while (i < text.Length && System.Uri.IsHexDigit(text[i]))
                {
                    i++;
                }

                string hex = text.Substring(digits, i - digits);
                if (hex.Length == 0 || !long.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out long hexValue))
                {
                    throw new IdlException("bad hexadecimal number", new SourceSpan(start, i - start));
                }

                return new Token(TokenKind.Integer, text.Substring(start, i - start), start, i - start) { IntegerValue = negative ? -hexValue : hexValue };
            }

            bool isDouble = false;
            while (i < text.Length)
            {
                char c = text[i];
                if (char.IsDigit(c))
                {
                    i++;
                }
                else if (c == '.' && !isDouble)
                {
                    isDouble = true;
                    i++;
                }
                else if ((c == 'e' || c == 'E') && i + 1 < text.Length)
                {
                    isDouble = true;
                    i++;
                    if (text[i] == '-' || text[i] == '+')
                    {
                        i++;
                    }
                }
                else
                {
                    break;
                }
            }

            string number = text.Substring(start, i - start);
            var span = new SourceSpan(start, i - start);
            if (isDouble)
            {
                if (!double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out double d))
                {
                    throw new IdlException("bad number '" + number + "'", span);
                }

                return new Token(TokenKind.Double, number, start, i - start) { DoubleValue = d };
            }

            if (!long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
            {
                throw new IdlException("integer out of range '" + number + "'", span);
            }

            return new Token(TokenKind.Integer, number, start, i - start) { IntegerValue = value, DoubleValue = value };
        }

        private static Token ReadString(string text, ref int i)
        {
            int start = i;
            char quote = text[i++];
            var sb = new StringBuilder();
            while (true)
            {
                if (i >= text.Length || text[i] == '\n')
                {
                    throw new IdlException("unterminated string", new SourceSpan(start, i - start));
                }

                char c = text[i++];
                if (c == quote)
                {
                    break;
                }

                if (c == '\\' && i < text.Length)
                {
                    char e = text[i++];
                    switch (e)
                    {
                        case 'n': sb.Append('\n'); break;
                        case 't': sb.Append('\t'); break;
                        case 'r': sb.Append('\r'); break;
                        case '\\': sb.Append('\\'); break;
                        case '"': sb.Append('"'); break;
                        case '\'': sb.Append('\''); break;
                        default:
                            throw new IdlException("unknown escape '\\" + e + "'", new SourceSpan(i - 2, 2));
                    }
                }
                else
                {
                    sb.Append(c);
                }
            }

            return new Token(TokenKind.String, sb.ToString(), start, i - start);
        }
    }
}
