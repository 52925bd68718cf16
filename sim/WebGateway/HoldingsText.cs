using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Zevuz.Sim.WebGateway;

/// <summary>
/// Writes a ledger's amounts into the holdings blocks of an answer's UTF-8 text without reading the text
/// into a tree: one pass of the JSON reader finds the values to replace, and the text is copied once with
/// them replaced, or handed back as it is when there is none or it does not read as one object (a key
/// repeated in any of its objects included).
/// </summary>
internal static class HoldingsText
{
    // The deepest block below "value" whose own blocks are looked into.
    private const int MaxBlockDepth = 6;

    /// <summary>The ledger's amounts, and the level when the answer's "level_info" is to show it.</summary>
    internal readonly record struct Amounts(long Carried, long Safe, long Marbles, long Rubies, long Tickets, long Stars, long LumoraCash, int? Level);

    public static ReadOnlyMemory<byte> Fill(ReadOnlyMemory<byte> json, in Amounts amounts)
    {
        var edits = Plan(json, amounts);
        return edits is null || edits.Count == 0 ? json : Apply(json.Span, edits);
    }

    // What an object is to the writer: a block list (its depth below "value"), a block whose keys get amounts, or the level.
    private struct Frame
    {
        public bool IsObject;
        public bool Root;
        public int Blocks;
        public bool Cash;
        public bool Holdings;
        public bool Level;
        public long? Replace;
        public int Start;

        public static Frame None => new() { Blocks = -1 };
    }

    private readonly record struct Edit(int Start, int End, long Amount);

    // A key of an object: where it stands in the text, or in the side buffer when it had to be unescaped.
    private readonly record struct Name(int Start, int Length, bool Unescaped);

    // The values to replace, in the order of the text; none when the text is to go as it stands.
    private static List<Edit>? Plan(ReadOnlyMemory<byte> json, in Amounts amounts)
    {
        var reader = new Utf8JsonReader(json.Span);
        var frames = new List<Frame>();
        var names = new List<List<Name>>();
        var side = new SideNames();
        var edits = new List<Edit>();
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            frames.Add(Frame.None with { IsObject = true, Root = true });
            NamesAt(names, 0);
            long? amount = null;
            var child = Frame.None;
            var afterName = false;
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        names[frames.Count - 1].Add(side.Add(ref reader));
                        (amount, child) = Roles(frames[^1], ref reader, amounts);
                        afterName = true;
                        continue;
                    case JsonTokenType.StartObject:
                    case JsonTokenType.StartArray:
                        var isObject = reader.TokenType == JsonTokenType.StartObject;
                        var frame = afterName && isObject ? child : Frame.None;
                        if (afterName && amount is { } whole)
                            frame = Frame.None with { Replace = whole, Start = (int)reader.TokenStartIndex };
                        frame.IsObject = isObject;
                        frames.Add(frame);
                        if (isObject)
                            NamesAt(names, frames.Count - 1);
                        break;
                    case JsonTokenType.EndObject:
                    case JsonTokenType.EndArray:
                        var closed = frames[^1];
                        if (closed.IsObject && Repeats(names[frames.Count - 1], json, side.Bytes))
                            return null;
                        frames.RemoveAt(frames.Count - 1);
                        if (closed.Replace is { } replaced)
                            edits.Add(new Edit(closed.Start, (int)reader.BytesConsumed, replaced));
                        break;
                    default:
                        if (afterName && amount is { } value)
                            edits.Add(new Edit((int)reader.TokenStartIndex, (int)reader.BytesConsumed, value));
                        break;
                }

                afterName = false;
                amount = null;
            }
        }
        catch (JsonException)
        {
            return null;
        }

        return edits;
    }

    // The amount a key's value gets in its object, and what the value is to the writer when it is an object.
    private static (long? amount, Frame child) Roles(in Frame parent, ref Utf8JsonReader reader, in Amounts amounts)
    {
        long? amount = null;
        if (parent.Holdings)
            amount = Holding(ref reader, amounts);
        else if (parent.Cash && reader.ValueTextEquals("amt_total"u8))
            amount = amounts.LumoraCash;
        else if (parent.Level && reader.ValueTextEquals("lev"u8))
            amount = amounts.Level;

        var child = Frame.None;
        if (parent.Root && reader.ValueTextEquals("value"u8))
        {
            child.Blocks = 0;
        }
        else if (parent.Blocks >= 0)
        {
            if (reader.ValueTextEquals("lumora_cash_info"u8))
                child.Cash = true;
            else if (reader.ValueTextEquals("asset_info"u8) || reader.ValueTextEquals("simple_asset_info"u8))
                child.Holdings = true;
            else if (parent.Blocks < MaxBlockDepth)
                child.Blocks = parent.Blocks + 1;
            child.Level = parent.Blocks == 0 && amounts.Level is not null && reader.ValueTextEquals("level_info"u8);
        }

        return (amount, child);
    }

    private static long? Holding(ref Utf8JsonReader reader, in Amounts amounts)
    {
        if (reader.ValueTextEquals("cur_money"u8))
            return amounts.Carried;
        if (reader.ValueTextEquals("safe_money"u8))
            return amounts.Safe;
        if (reader.ValueTextEquals("marble_cnt"u8) || reader.ValueTextEquals("pokerchip_cnt"u8))
            return amounts.Marbles;
        if (reader.ValueTextEquals("ruby_cnt"u8))
            return amounts.Rubies;
        if (reader.ValueTextEquals("ticket"u8))
            return amounts.Tickets;
        if (reader.ValueTextEquals("star"u8))
            return amounts.Stars;
        return null;
    }

    // The key list of the object opened at a depth, emptied for it (a list of plain values empties at once).
    private static void NamesAt(List<List<Name>> names, int depth)
    {
        while (names.Count <= depth)
            names.Add([]);
        names[depth].Clear();
    }

    private static bool Repeats(List<Name> names, ReadOnlyMemory<byte> json, byte[] side)
    {
        if (names.Count < 2)
            return false;
        var comparer = new NameComparer(json, side);
        var span = CollectionsMarshal.AsSpan(names);
        span.Sort(comparer);
        for (var i = 1; i < span.Length; i++)
        {
            if (comparer.Compare(span[i - 1], span[i]) == 0)
                return true;
        }

        return false;
    }

    private static byte[] Apply(ReadOnlySpan<byte> json, List<Edit> edits)
    {
        Span<byte> digits = stackalloc byte[24];
        var length = json.Length;
        foreach (var edit in edits)
        {
            edit.Amount.TryFormat(digits, out var written, default, CultureInfo.InvariantCulture);
            length += written - (edit.End - edit.Start);
        }

        var result = new byte[length];
        var from = 0;
        var to = 0;
        foreach (var edit in edits)
        {
            json[from..edit.Start].CopyTo(result.AsSpan(to));
            to += edit.Start - from;
            edit.Amount.TryFormat(result.AsSpan(to), out var written, default, CultureInfo.InvariantCulture);
            to += written;
            from = edit.End;
        }

        json[from..].CopyTo(result.AsSpan(to));
        return result;
    }

    // The keys written with escapes, unescaped one after another; most texts have none.
    private sealed class SideNames
    {
        private int _length;

        public byte[] Bytes { get; private set; } = [];

        public Name Add(ref Utf8JsonReader reader)
        {
            if (!reader.ValueIsEscaped)
                return new Name((int)reader.TokenStartIndex + 1, reader.ValueSpan.Length, false);
            if (Bytes.Length - _length < reader.ValueSpan.Length)
            {
                var grown = new byte[Math.Max(Bytes.Length * 2, _length + reader.ValueSpan.Length)];
                Bytes.AsSpan(0, _length).CopyTo(grown);
                Bytes = grown;
            }

            var written = reader.CopyString(Bytes.AsSpan(_length));
            var name = new Name(_length, written, true);
            _length += written;
            return name;
        }
    }

    private readonly struct NameComparer(ReadOnlyMemory<byte> json, byte[] side) : IComparer<Name>
    {
        public int Compare(Name x, Name y) => Bytes(x).SequenceCompareTo(Bytes(y));

        private ReadOnlySpan<byte> Bytes(Name name) =>
            name.Unescaped ? side.AsSpan(name.Start, name.Length) : json.Span.Slice(name.Start, name.Length);
    }
}
