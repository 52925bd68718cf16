/*
 * Turns a tree of maps, lists and plain values into JSON text by recursion. Write starts a fresh
 * writer and WriteValue picks a branch by runtime type; maps and lists call back into it for what
 * they hold, and types it has no case for go on to WriteOther. The pieces land in one
 * StringBuilder in call order, so nothing is written twice or moved later.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;

namespace GLK;

/// <summary>
/// Writes values in the compact form the web API receives byte for byte: no white space,
/// non-ASCII and control characters as lower-case \u escapes.
/// </summary>
internal sealed class JsonWriter
{
    private readonly StringBuilder _sb = new();
    /// <summary>
    /// Containers open right now, not the total seen: [[],[]] peaks at 2.
    /// </summary>
    private int _depth;

    internal static string Write(object? value)
    {
        var writer = new JsonWriter();
        writer.WriteValue(value);
        return writer._sb.ToString();
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                _sb.Append("null");
                break;
            case string s:
                WriteString(s);
                break;
            case bool b:
                _sb.Append(b ? "true" : "false");
                break;
            // Maps first: an ordered map is also a list of its entries.
            case IDictionary map:
                WriteObject(map);
                break;
            case IList list:
                WriteArray(list);
                break;
            case char c:
                WriteString(c.ToString());
                break;
            default:
                WriteOther(value);
                break;
        }
    }

    /// <summary>
    /// Counts before comparing, so exactly MaxDepth levels pass and one more throws. Each call
    /// needs a matching decrement when the container closes; a throw skips it, but Write then drops
    /// the whole writer.
    /// </summary>
    private void Enter()
    {
        // Only a map or list that contains itself gets this deep; fail instead of overflowing the stack.
        if (++_depth > JsonParser.MaxDepth)
            throw new InvalidOperationException($"Value nested deeper than {JsonParser.MaxDepth} levels (a map or list that contains itself?).");
    }

    private void WriteObject(IDictionary map)
    {
        Enter();
        _sb.Append('{');
        bool first = true;
        foreach (DictionaryEntry entry in map)
        {
            if (!first)
                _sb.Append(',');
            first = false;
            // Keys become text whatever their type, so the number 5 is written as "5". Pairs keep
            // the map's own enumeration order.
            WriteString(entry.Key.ToString() ?? "");
            _sb.Append(':');
            WriteValue(entry.Value);
        }
        _sb.Append('}');
        _depth--;
    }

    private void WriteArray(IList list)
    {
        Enter();
        _sb.Append('[');
        bool first = true;
        foreach (object? element in list)
        {
            if (!first)
                _sb.Append(',');
            first = false;
            WriteValue(element);
        }
        _sb.Append(']');
        _depth--;
    }

    private void WriteOther(object value)
    {
        switch (value)
        {
            // Kept apart from double because widening shows extra digits: 0.1f would come out as
            // 0.10000000149011612 instead of 0.1.
            case float f:
                _sb.Append(f.ToString("R", CultureInfo.InvariantCulture));
                break;
            case double or decimal:
                _sb.Append(Convert.ToDouble(value, CultureInfo.InvariantCulture).ToString("R", CultureInfo.InvariantCulture));
                break;
            // Integers skip the double conversion, which would round 9007199254740993 to
            // 9007199254740992.
            case sbyte or byte or short or ushort or int or uint or long or ulong
                or nint or nuint or Int128 or UInt128 or BigInteger:
                _sb.Append(((IFormattable)value).ToString(null, CultureInfo.InvariantCulture));
                break;
            // Anything else becomes a quoted string; a boxed enum matches no integer case, so its
            // name is written.
            default:
                WriteString(value.ToString() ?? "");
                break;
        }
    }

    private void WriteString(string s)
    {
        _sb.Append('"');
        foreach (char c in s)
        {
            switch (c)
            {
                case '"': _sb.Append("\\\""); break;
                case '\\': _sb.Append("\\\\"); break;
                case '\b': _sb.Append("\\b"); break;
                case '\f': _sb.Append("\\f"); break;
                case '\n': _sb.Append("\\n"); break;
                case '\r': _sb.Append("\\r"); break;
                case '\t': _sb.Append("\\t"); break;
                default:
                    if (c >= 32 && c <= 126)
                        _sb.Append(c);
                    else
                        _sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
            }
        }
        _sb.Append('"');
    }
}
