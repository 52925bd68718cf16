using System.Globalization;
using System.Text;

namespace GLK;

/// <summary>
/// The lenient single-pass reader behind <see cref="Json.Deserialize"/>. Malformed members become
/// none values rather than failures; only a broken \u escape, nesting beyond <see cref="MaxDepth"/>
/// or a model past its budget (<see cref="ModelBudget"/>) raises, and <see cref="Json.Deserialize"/>
/// turns that into none.
/// </summary>
internal sealed class JsonParser
{
    /// <summary>Deepest nesting of objects and arrays that is read; deeper input is refused instead of exhausting the stack.</summary>
    internal const int MaxDepth = 512;

    /// <summary>
    /// The most memory, as estimated by <see cref="Charge"/>, that the model of one text may take. Two bytes of
    /// text can ask for an object of a hundred ("[{},{},…]"), so the model is bounded on its own: the largest answer
    /// of the web API, a few hundred KiB, builds a few MiB.
    /// </summary>
    internal const long MaxModelBytes = 32L * 1024 * 1024;

    // What small texts may always build, and the multiple of its length that a larger text may.
    private const long ModelFloorBytes = 64 * 1024;
    private const long ModelBytesPerChar = 32;

    // Estimated costs of the model's parts on a 64-bit runtime, their share of grown arrays included.
    private const int ObjectBytes = 136;
    private const int MemberBytes = 56;
    private const int ListBytes = 56;
    private const int ElementBytes = 24;
    private const int StringBytes = 32;
    private const int BoxBytes = 24;

    private static readonly object s_true = true;
    private static readonly object s_false = false;

    private enum Token
    {
        End,
        CurlyOpen,
        CurlyClose,
        SquaredOpen,
        SquaredClose,
        Colon,
        Comma,
        String,
        Number,
        True,
        False,
        Null,
        Word,
    }

    private readonly string _json;
    private readonly long _budget;
    // One builder for every string with escapes, so that a text of many short ones does not make a builder each.
    private readonly StringBuilder _sb = new();
    private long _model;
    private int _pos;
    private int _depth;
    private int _wordEnd;
    // The first integer read as 0 for its size, as the log line names it, and how many there were.
    private string? _clamped;
    private int _clampCount;

    private JsonParser(string json)
    {
        _json = json;
        _budget = ModelBudget(json.Length);
    }

    /// <summary>
    /// Reads the first value of <paramref name="json"/>; text after it is ignored. An integer beyond the 64-bit range
    /// reads as 0, as any number that does not parse; that one is logged, since the value it stands for is lost.
    /// </summary>
    internal static object? Parse(string json)
    {
        var parser = new JsonParser(json);
        var value = parser.ParseValue();
        if (parser._clamped is { } first)
        {
            var more = parser._clampCount > 1 ? $" (and {parser._clampCount - 1} more)" : "";
            Zevuz.Engine.Logging.Log.Warning($"JSON integer {first} is beyond the 64-bit range; read as 0{more}");
        }
        return value;
    }

    // The line says how long the integer is, never what it is: an answer's values stay out of the log.
    private void NoteClamp(ReadOnlySpan<char> number)
    {
        _clampCount++;
        var digits = number.StartsWith("-") ? number.Length - 1 : number.Length;
        _clamped ??= "of " + digits.ToString(CultureInfo.InvariantCulture) + " digits";
    }

    // A sign and digits only: an integer that failed to parse is one beyond the range.
    private static bool IsIntegerForm(ReadOnlySpan<char> number)
    {
        var digits = number.StartsWith("-") ? number[1..] : number;
        return !digits.IsEmpty && !digits.ContainsAnyExceptInRange('0', '9');
    }

    /// <summary>The estimated bytes that the model of a text of <paramref name="length"/> characters may take.</summary>
    internal static long ModelBudget(int length) => Math.Min(MaxModelBytes, ModelFloorBytes + ModelBytesPerChar * length);

    private void Charge(long bytes)
    {
        _model += bytes;
        if (_model > _budget)
            throw new JsonBoundException($"JSON text of {_json.Length} characters would build more than {_budget} bytes.");
    }

    private bool AtEnd => _pos >= _json.Length;

    private static bool IsWordBreak(char c) =>
        char.IsWhiteSpace(c) || c is '{' or '}' or '[' or ']' or ',' or ':' or '"';

    private Token PeekToken()
    {
        while (!AtEnd && char.IsWhiteSpace(_json[_pos]))
            _pos++;
        if (AtEnd)
            return Token.End;

        switch (_json[_pos])
        {
            case '{': return Token.CurlyOpen;
            case '}': return Token.CurlyClose;
            case '[': return Token.SquaredOpen;
            case ']': return Token.SquaredClose;
            case ',': return Token.Comma;
            case ':': return Token.Colon;
            case '"': return Token.String;
            case '-':
            case >= '0' and <= '9':
                return Token.Number;
        }

        int end = _pos;
        while (end < _json.Length && !IsWordBreak(_json[end]))
            end++;
        _wordEnd = end;
        ReadOnlySpan<char> word = _json.AsSpan(_pos, end - _pos);
        if (word.SequenceEqual("true"))
            return Token.True;
        if (word.SequenceEqual("false"))
            return Token.False;
        if (word.SequenceEqual("null"))
            return Token.Null;
        return Token.Word;
    }

    private object? ParseValue()
    {
        Token token = PeekToken();
        switch (token)
        {
            case Token.String:
                return ParseString();
            case Token.Number:
                return ParseNumber();
            case Token.CurlyOpen:
                return ParseObject();
            case Token.SquaredOpen:
                return ParseArray();
            case Token.True:
                _pos = _wordEnd;
                return s_true;
            case Token.False:
                _pos = _wordEnd;
                return s_false;
            case Token.Null:
                _pos = _wordEnd;
                return null;
            case Token.End:
                return null;
            case Token.Word:
                // An unknown word reads as none; skipping it keeps every loop moving forward.
                _pos = _wordEnd;
                return null;
            default:
                // A stray ':' '}' ']' or ',' where a value belongs reads as none and is skipped.
                _pos++;
                return null;
        }
    }

    private void Enter()
    {
        if (++_depth > MaxDepth)
            throw new JsonBoundException($"JSON nested deeper than {MaxDepth} levels.");
    }

    private JsonDictionary? ParseObject()
    {
        Enter();
        try
        {
            Charge(ObjectBytes);
            var table = new JsonDictionary();
            _pos++; // {
            while (true)
            {
                Token token = PeekToken();
                switch (token)
                {
                    case Token.End:
                        return null;
                    case Token.Comma:
                        _pos++;
                        continue;
                    case Token.CurlyClose:
                        _pos++;
                        return table;
                    case Token.String:
                        string key = ParseString();
                        Token colon = PeekToken();
                        if (colon != Token.Colon)
                        {
                            SkipCloser(colon);
                            return null;
                        }
                        _pos++; // :
                        Charge(MemberBytes);
                        table[key] = ParseValue();
                        break;
                    default:
                        SkipCloser(token);
                        return null;
                }
            }
        }
        finally
        {
            _depth--;
        }
    }

    // A closing bracket or comma that ends a broken object is used up with it, so that the
    // enclosing object or array goes on after it.
    private void SkipCloser(Token token)
    {
        if (token is Token.CurlyClose or Token.SquaredClose or Token.Comma)
            _pos++;
    }

    private JsonList? ParseArray()
    {
        Enter();
        try
        {
            Charge(ListBytes);
            var list = new JsonList();
            _pos++; // [
            while (true)
            {
                switch (PeekToken())
                {
                    case Token.End:
                        return null;
                    case Token.Comma:
                        _pos++;
                        continue;
                    case Token.SquaredClose:
                        _pos++;
                        return list;
                    default:
                        Charge(ElementBytes);
                        list.Add(ParseValue());
                        break;
                }
            }
        }
        finally
        {
            _depth--;
        }
    }

    private object ParseNumber()
    {
        int start = _pos;
        while (!AtEnd && !IsWordBreak(_json[_pos]))
            _pos++;
        ReadOnlySpan<char> number = _json.AsSpan(start, _pos - start);
        Charge(BoxBytes);

        if (number.Contains('.'))
            return double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) ? d : 0.0;
        if (long.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out long l))
            return l;
        if (IsIntegerForm(number))
            NoteClamp(number);
        return 0L;
    }

    private string ParseString()
    {
        _pos++; // opening quote
        // Most strings hold no escape: taken as they stand, without a builder.
        int stop = _json.AsSpan(_pos).IndexOfAny('"', '\\');
        if (stop < 0 || _json[_pos + stop] == '"')
        {
            int length = stop < 0 ? _json.Length - _pos : stop;
            Charge(StringBytes + 2L * length);
            string plain = _json.Substring(_pos, length);
            _pos += stop < 0 ? length : length + 1;
            return plain;
        }
        var sb = _sb.Clear();
        while (!AtEnd)
        {
            char c = _json[_pos];
            if (c == '"')
            {
                _pos++;
                break;
            }
            if (c != '\\')
            {
                sb.Append(c);
                _pos++;
                continue;
            }

            int run = 0;
            while (_pos + run < _json.Length && _json[_pos + run] == '\\')
                run++;

            if (run % 2 == 0)
            {
                // Undo text the server escaped twice: an even run reads in pairs, and its last pair
                // together with a following n or r gives one line feed.
                char next = _pos + run < _json.Length ? _json[_pos + run] : '\0';
                if (next is 'n' or 'r')
                {
                    sb.Append('\\', run / 2 - 1).Append('\n');
                    _pos += run + 1;
                }
                else
                {
                    sb.Append('\\', run / 2);
                    _pos += run;
                }
                continue;
            }

            // Odd run: the leading pairs are backslashes, the last one escapes the next character.
            sb.Append('\\', (run - 1) / 2);
            _pos += run;
            if (AtEnd)
                break;
            char e = _json[_pos++];
            switch (e)
            {
                case 'b': sb.Append('\b'); break;
                case 'f': sb.Append('\f'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'u':
                    if (_pos + 4 > _json.Length
                        || !ushort.TryParse(_json.AsSpan(_pos, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort unit))
                        throw new FormatException("Bad \\u escape in JSON string.");
                    sb.Append((char)unit);
                    _pos += 4;
                    break;
                default:
                    // \" \\ \/ and any other character stand for themselves.
                    sb.Append(e);
                    break;
            }
        }
        Charge(StringBytes + 2L * sb.Length);
        return sb.ToString();
    }
}
