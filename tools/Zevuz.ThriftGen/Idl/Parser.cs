using System.Collections.Generic;

namespace Zevuz.ThriftGen.Idl
{
    /// <summary>
    /// Recursive-descent parser of the Thrift IDL subset the generator serves: headers (include,
    /// namespace), const, typedef, enum, struct, union, exception. Services are refused.
    /// </summary>
    internal sealed class Parser
    {
        private readonly List<Token> _tokens;
        private readonly ThriftDocument _document;
        private int _position;

        private Parser(string path, string text)
        {
            _tokens = Lexer.Tokenize(text);
            _document = new ThriftDocument(path, text);
        }

        private Token Current => _tokens[_position];

        public static ThriftDocument Parse(string path, string text)
        {
            var parser = new Parser(path, text);
            parser.ParseDocument();
            return parser._document;
        }

        private void ParseDocument()
        {
            string? namespaceFallback = null;
            SourceSpan fallbackSpan = default;
            while (Current.Kind != TokenKind.End)
            {
                Token keyword = Current;
                if (keyword.Kind != TokenKind.Identifier)
                {
                    throw Unexpected("a definition");
                }

                switch (keyword.Text)
                {
                    case "include":
                    case "cpp_include":
                        _position++;
                        Token path = Expect(TokenKind.String, "a quoted file name");
                        if (keyword.Text == "include")
                        {
                            _document.Includes.Add(new ThriftInclude(path.Text, path.Span));
                        }

                        break;
                    case "namespace":
                        _position++;
                        string scope = Current.IsSymbol('*') ? "*" : Expect(TokenKind.Identifier, "a namespace scope").Text;
                        if (scope == "*")
                        {
                            _position++;
                        }

                        Token name = Expect(TokenKind.Identifier, "a namespace name");
                        SkipAnnotations();
                        if (scope == "netstd" || scope == "csharp")
                        {
                            // netstd wins over csharp when both are given.
                            if (_document.Namespace == null || scope == "netstd")
                            {
                                _document.Namespace = name.Text;
                                _document.NamespaceSpan = name.Span;
                            }
                        }
                        else if (scope == "*")
                        {
                            namespaceFallback = name.Text;
                            fallbackSpan = name.Span;
                        }

                        break;
                    case "const":
                        ParseConst();
                        break;
                    case "typedef":
                        ParseTypedef();
                        break;
                    case "enum":
                        ParseEnum();
                        break;
                    case "struct":
                        ParseStruct(StructKind.Struct);
                        break;
                    case "union":
                        ParseStruct(StructKind.Union);
                        break;
                    case "exception":
                        ParseStruct(StructKind.Exception);
                        break;
                    case "service":
                    case "senum":
                        throw new IdlException("'" + keyword.Text + "' is not supported by this generator", keyword.Span);
                    default:
                        throw Unexpected("a definition");
                }
            }

            if (_document.Namespace == null && namespaceFallback != null)
            {
                _document.Namespace = namespaceFallback;
                _document.NamespaceSpan = fallbackSpan;
            }
        }

        private void ParseConst()
        {
            _position++;
            TypeSyntax type = ParseType();
            Token name = ExpectName();
            ExpectSymbol('=');
            ValueSyntax value = ParseValue();
            SkipSeparator();
            _document.Consts.Add(new ThriftConst(type, name.Text, value, name.Span));
        }

        private void ParseTypedef()
        {
            _position++;
            TypeSyntax type = ParseType();
            Token name = ExpectName();
            SkipAnnotations();
            SkipSeparator();
            _document.Typedefs.Add(new ThriftTypedef(type, name.Text, name.Span));
        }

        private void ParseEnum()
        {
            _position++;
            Token name = ExpectName();
            var result = new ThriftEnum(name.Text, name.Span);
            ExpectSymbol('{');
            long next = 0;
            while (!Current.IsSymbol('}'))
            {
                Token member = ExpectName();
                long value = next;
                if (Current.IsSymbol('='))
                {
                    _position++;
                    Token number = Expect(TokenKind.Integer, "an integer");
                    value = number.IntegerValue;
                    if (value < int.MinValue || value > int.MaxValue)
                    {
                        throw new IdlException("enum value out of the 32-bit range", number.Span);
                    }
                }

                if (value > int.MaxValue)
                {
                    throw new IdlException("enum value out of the 32-bit range", member.Span);
                }

                SkipAnnotations();
                SkipSeparator();
                result.Members.Add(new ThriftEnumMember(member.Text, value, member.Span));
                next = value + 1;
            }

            _position++;
            SkipAnnotations();
            _document.Enums.Add(result);
        }

        private void ParseStruct(StructKind kind)
        {
            _position++;
            Token name = ExpectName();
            var result = new ThriftStruct(kind, name.Text, name.Span);
            if (Current.IsWord("xsd_all"))
            {
                _position++;
            }

            ExpectSymbol('{');
            while (!Current.IsSymbol('}'))
            {
                result.Fields.Add(ParseField());
            }

            _position++;
            SkipAnnotations();
            _document.Structs.Add(result);
        }

        private ThriftField ParseField()
        {
            Token start = Current;
            if (start.Kind != TokenKind.Integer)
            {
                // Implicit ids would depend on declaration order; the wire format needs them explicit.
                throw new IdlException("field id expected, found " + start.Describe() + " (fields need explicit ids, as in '1: i32 name')", start.Span);
            }

            if (start.IntegerValue < 1 || start.IntegerValue > short.MaxValue)
            {
                throw new IdlException("field id must be between 1 and 32767", start.Span);
            }

            _position++;
            ExpectSymbol(':');
            var requiredness = Requiredness.Default;
            if (Current.IsWord("required"))
            {
                requiredness = Requiredness.Required;
                _position++;
            }
            else if (Current.IsWord("optional"))
            {
                requiredness = Requiredness.Optional;
                _position++;
            }

            TypeSyntax type = ParseType();
            Token name = ExpectName();
            ValueSyntax? defaultValue = null;
            if (Current.IsSymbol('='))
            {
                _position++;
                defaultValue = ParseValue();
            }

            SkipAnnotations();
            SkipSeparator();
            return new ThriftField((short)start.IntegerValue, requiredness, type, name.Text, defaultValue, name.Span);
        }

        private TypeSyntax ParseType()
        {
            Token start = Current;
            if (start.IsWord("list") || start.IsWord("set"))
            {
                _position++;
                SkipCppType();
                ExpectSymbol('<');
                TypeSyntax element = ParseType();
                ExpectSymbol('>');
                SkipCppType();
                SkipAnnotations();
                return new TypeSyntax(start.Text == "list" ? TypeSyntaxKind.List : TypeSyntaxKind.Set, start.Text, start.Span, element);
            }

            if (start.IsWord("map"))
            {
                _position++;
                SkipCppType();
                ExpectSymbol('<');
                TypeSyntax key = ParseType();
                ExpectSymbol(',');
                TypeSyntax value = ParseType();
                ExpectSymbol('>');
                SkipAnnotations();
                return new TypeSyntax(TypeSyntaxKind.Map, "map", start.Span, key, value);
            }

            Token name = Expect(TokenKind.Identifier, "a type");
            SkipAnnotations();
            return new TypeSyntax(TypeSyntaxKind.Named, name.Text, name.Span);
        }

        private ValueSyntax ParseValue()
        {
            Token token = Current;
            switch (token.Kind)
            {
                case TokenKind.Integer:
                    _position++;
                    return new ValueSyntax(ValueSyntaxKind.Integer, token.Span) { IntegerValue = token.IntegerValue, DoubleValue = token.IntegerValue, Text = token.Text };
                case TokenKind.Double:
                    _position++;
                    return new ValueSyntax(ValueSyntaxKind.Double, token.Span) { DoubleValue = token.DoubleValue, Text = token.Text };
                case TokenKind.String:
                    _position++;
                    return new ValueSyntax(ValueSyntaxKind.String, token.Span) { Text = token.Text };
                case TokenKind.Identifier:
                    _position++;
                    return new ValueSyntax(ValueSyntaxKind.Identifier, token.Span) { Text = token.Text };
            }

            if (token.IsSymbol('['))
            {
                _position++;
                var list = new ValueSyntax(ValueSyntaxKind.List, token.Span);
                while (!Current.IsSymbol(']'))
                {
                    list.Items.Add(ParseValue());
                    SkipSeparator();
                }

                _position++;
                return list;
            }

            if (token.IsSymbol('{'))
            {
                _position++;
                var map = new ValueSyntax(ValueSyntaxKind.Map, token.Span);
                while (!Current.IsSymbol('}'))
                {
                    ValueSyntax key = ParseValue();
                    ExpectSymbol(':');
                    ValueSyntax value = ParseValue();
                    SkipSeparator();
                    map.Entries.Add(new KeyValuePair<ValueSyntax, ValueSyntax>(key, value));
                }

                _position++;
                return map;
            }

            throw Unexpected("a constant value");
        }

        private void SkipCppType()
        {
            if (Current.IsWord("cpp_type"))
            {
                _position++;
                Expect(TokenKind.String, "a quoted type");
            }
        }

        // Annotations, "(key = \"value\", ...)", carry nothing for C#.
        private void SkipAnnotations()
        {
            if (!Current.IsSymbol('('))
            {
                return;
            }

            _position++;
            while (!Current.IsSymbol(')'))
            {
                ExpectName();
                if (Current.IsSymbol('='))
                {
                    _position++;
                    Expect(TokenKind.String, "a quoted annotation value");
                }

                SkipSeparator();
            }

            _position++;
        }

        private void SkipSeparator()
        {
            if (Current.IsSymbol(',') || Current.IsSymbol(';'))
            {
                _position++;
            }
        }

        private Token ExpectName() => Expect(TokenKind.Identifier, "a name");

        private Token Expect(TokenKind kind, string what)
        {
            if (Current.Kind != kind)
            {
                throw Unexpected(what);
            }

            return _tokens[_position++];
        }

        private void ExpectSymbol(char symbol)
        {
            if (!Current.IsSymbol(symbol))
            {
                throw Unexpected("'" + symbol + "'");
            }

            _position++;
        }

        private IdlException Unexpected(string what)
        {
            return new IdlException(what + " expected, found " + Current.Describe(), Current.Span);
        }
    }
}
