/*
 * Captures the protocol calls a struct makes as a flat array of steps, then makes the same calls
 * again without running the struct's code. The two factory methods run a delegate once on a
 * recording protocol wrapped round a binary one, and the list of steps they share with the
 * recorder becomes the tape. The replay methods then walk that array on whatever protocol the
 * caller passes, blocking on each call in turn. A tape from OfRead belongs with Read, over input
 * laid out as the recorded bytes were, and a tape from OfWrite belongs with Write. Replaying
 * changes nothing in the tape, so one recording serves any number of runs.
 */
using System.Diagnostics.CodeAnalysis;
using Thrift.Protocol;
using Thrift.Protocol.Entities;

namespace Zevuz.Protocol.Bench;

/// <summary>
/// The protocol calls one struct makes while it reads or writes itself, replayed straight on a raw
/// <see cref="TBinaryProtocol"/>: the floor of what a struct's own code can cost.
/// </summary>
public sealed class CallTape
{
    private readonly Step[] _steps;

    /// <summary>
    /// The spread copies the list, so steps added to it afterwards don't reach the tape.
    /// </summary>
    internal CallTape(List<Step> steps) => _steps = [.. steps];

    public int Count => _steps.Length;

    /// <summary>The calls <paramref name="read"/> makes on the protocol over <paramref name="bytes"/>.</summary>
    public static CallTape OfRead(byte[] bytes, Action<TProtocol> read)
    {
        var steps = new List<Step>();
        using var transport = Wire.Reader(bytes);
        using var inner = new TBinaryProtocol(transport);
        using var recorder = new RecordingProtocol(inner, steps);
        // Runs once, so the tape holds the path taken for these bytes: loops are unrolled and
        // branches already decided. A list of three I32 values becomes ListBegin, three I32 steps
        // and ListEnd.
        read(recorder);
        return new CallTape(steps);
    }

    /// <summary>The calls <paramref name="write"/> makes on the protocol.</summary>
    public static CallTape OfWrite(Action<TProtocol> write)
    {
        var steps = new List<Step>();
        using var transport = Wire.Writer();
        using var inner = new TBinaryProtocol(transport);
        using var recorder = new RecordingProtocol(inner, steps);
        // Only the steps outlive this method; what was written goes away with the transport.
        write(recorder);
        return new CallTape(steps);
    }

    /// <summary>Makes the recorded read calls; the sum keeps the results alive.</summary>
    [SuppressMessage("Reliability", "CA2012:Use ValueTasks correctly", Justification = "The tape reads a memory transport, whose reads complete at once: the benchmark measures that path.")]
    public long Read(TProtocol p)
    {
        var ct = CancellationToken.None;
        long sum = 0;
        // The steps alone drive the loop: a count or field type read back is never checked against
        // the recording, so other input would be misread rather than followed.
        foreach (ref readonly var s in _steps.AsSpan())
        {
            switch (s.Call)
            {
                case Call.StructBegin: p.ReadStructBeginAsync(ct).GetAwaiter().GetResult(); break;
                case Call.StructEnd: p.ReadStructEndAsync(ct).GetAwaiter().GetResult(); break;
                // A struct's stop marker is also read through this call, as a field header with ID
                // 0, which is why FieldStop has no case here.
                case Call.FieldBegin: sum += p.ReadFieldBeginAsync(ct).GetAwaiter().GetResult().ID; break;
                case Call.FieldEnd: p.ReadFieldEndAsync(ct).GetAwaiter().GetResult(); break;
                case Call.ListBegin: sum += p.ReadListBeginAsync(ct).GetAwaiter().GetResult().Count; break;
                case Call.ListEnd: p.ReadListEndAsync(ct).GetAwaiter().GetResult(); break;
                case Call.SetBegin: sum += p.ReadSetBeginAsync(ct).GetAwaiter().GetResult().Count; break;
                case Call.SetEnd: p.ReadSetEndAsync(ct).GetAwaiter().GetResult(); break;
                case Call.MapBegin: sum += p.ReadMapBeginAsync(ct).GetAwaiter().GetResult().Count; break;
                case Call.MapEnd: p.ReadMapEndAsync(ct).GetAwaiter().GetResult(); break;
                case Call.Bool: sum += p.ReadBoolAsync(ct).GetAwaiter().GetResult() ? 1 : 0; break;
                case Call.Byte: sum += p.ReadByteAsync(ct).GetAwaiter().GetResult(); break;
                case Call.I16: sum += p.ReadI16Async(ct).GetAwaiter().GetResult(); break;
                case Call.I32: sum += p.ReadI32Async(ct).GetAwaiter().GetResult(); break;
                case Call.I64: sum += p.ReadI64Async(ct).GetAwaiter().GetResult(); break;
                case Call.Double: sum += (long)p.ReadDoubleAsync(ct).GetAwaiter().GetResult(); break;
                case Call.String: sum += p.ReadStringAsync(ct).GetAwaiter().GetResult().Length; break;
                case Call.Binary: sum += p.ReadBinaryAsync(ct).GetAwaiter().GetResult().Length; break;
                default: throw new InvalidOperationException("not a read: " + s.Call);
            }
        }

        return sum;
    }

    /// <summary>Makes the recorded write calls with the recorded values.</summary>
    public void Write(TProtocol p)
    {
        var ct = CancellationToken.None;
        foreach (ref readonly var s in _steps.AsSpan())
        {
            switch (s.Call)
            {
                case Call.StructBegin: p.WriteStructBeginAsync(new TStruct((string)s.Reference!), ct).GetAwaiter().GetResult(); break;
                case Call.StructEnd: p.WriteStructEndAsync(ct).GetAwaiter().GetResult(); break;
                // Reference holds the field's name here, a struct's name or string value in other
                // steps, and a byte array for Binary; the casts depend on the step's kind.
                case Call.FieldBegin: p.WriteFieldBeginAsync(new TField((string)s.Reference!, s.Type1, s.Id), ct).GetAwaiter().GetResult(); break;
                case Call.FieldEnd: p.WriteFieldEndAsync(ct).GetAwaiter().GetResult(); break;
                case Call.FieldStop: p.WriteFieldStopAsync(ct).GetAwaiter().GetResult(); break;
                // Number is the element count for the header only. The elements follow as steps of
                // their own, so the count must agree with them.
                case Call.ListBegin: p.WriteListBeginAsync(new TList(s.Type1, (int)s.Number), ct).GetAwaiter().GetResult(); break;
                case Call.ListEnd: p.WriteListEndAsync(ct).GetAwaiter().GetResult(); break;
                case Call.SetBegin: p.WriteSetBeginAsync(new TSet(s.Type1, (int)s.Number), ct).GetAwaiter().GetResult(); break;
                case Call.SetEnd: p.WriteSetEndAsync(ct).GetAwaiter().GetResult(); break;
                // Type1 is the key type and Type2 the value type; two I32-to-I64 entries are
                // followed by four value steps.
                case Call.MapBegin: p.WriteMapBeginAsync(new TMap(s.Type1, s.Type2, (int)s.Number), ct).GetAwaiter().GetResult(); break;
                case Call.MapEnd: p.WriteMapEndAsync(ct).GetAwaiter().GetResult(); break;
                case Call.Bool: p.WriteBoolAsync(s.Number != 0, ct).GetAwaiter().GetResult(); break;
                // Integers of each width share the one long, so these casts lose nothing while the
                // step holds a value of its own kind.
                case Call.Byte: p.WriteByteAsync((sbyte)s.Number, ct).GetAwaiter().GetResult(); break;
                case Call.I16: p.WriteI16Async((short)s.Number, ct).GetAwaiter().GetResult(); break;
                case Call.I32: p.WriteI32Async((int)s.Number, ct).GetAwaiter().GetResult(); break;
                case Call.I64: p.WriteI64Async(s.Number, ct).GetAwaiter().GetResult(); break;
                case Call.Double: p.WriteDoubleAsync(s.Real, ct).GetAwaiter().GetResult(); break;
                case Call.String: p.WriteStringAsync((string)s.Reference!, ct).GetAwaiter().GetResult(); break;
                case Call.Binary: p.WriteBinaryAsync((byte[])s.Reference!, ct).GetAwaiter().GetResult(); break;
                // Every member of Call has a case above, so only a value outside the enum gets
                // here.
                default: throw new InvalidOperationException("not a write: " + s.Call);
            }
        }
    }
}
