/*
 * Sits between a struct's generated code and a real protocol and notes each call in the caller's
 * list, in call order. Every supported method forwards to the inner protocol and passes the
 * returned task through one of the two Record helpers, which append a Step and hand the task back
 * untouched. Writes note their values, while reads note only the kind of call, because the value
 * is still inside the task. Calls the inner protocol makes on itself do not come back through this
 * class, so one call from the struct gives one step. Message headers and UUIDs are refused.
 */
using Thrift.Protocol;
using Thrift.Protocol.Entities;

namespace Zevuz.Protocol.Bench;

/// <summary>Passes every call to the inner protocol and writes it down, with the values a write passes.</summary>
internal sealed class RecordingProtocol(TProtocol inner, List<Step> steps) : TProtocol(inner.Transport)
{
    /// <summary>
    /// A size query that moves no data, so it is forwarded without a step.
    /// </summary>
    public override int GetMinSerializedSize(TType type) => inner.GetMinSerializedSize(type);

    /// <summary>
    /// Only struct bodies are recorded; a message header throws at once instead of leaving a gap in
    /// the steps.
    /// </summary>
    public override Task WriteMessageBeginAsync(TMessage message, CancellationToken cancellationToken) => throw new NotSupportedException();

    public override Task WriteMessageEndAsync(CancellationToken cancellationToken) => throw new NotSupportedException();

    /// <summary>
    /// The step is built first, then the inner call starts, and only then does Record append. If
    /// the inner call throws directly, no step is added.
    /// </summary>
    public override Task WriteStructBeginAsync(TStruct @struct, CancellationToken cancellationToken)
        => Record(new Step(Call.StructBegin, Reference: @struct.Name), inner.WriteStructBeginAsync(@struct, cancellationToken));

    public override Task WriteStructEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.StructEnd), inner.WriteStructEndAsync(cancellationToken));

    /// <summary>
    /// Name, type and id are all kept, enough to build the same TField again.
    /// </summary>
    public override Task WriteFieldBeginAsync(TField field, CancellationToken cancellationToken)
        => Record(new Step(Call.FieldBegin, Reference: field.Name, Type1: field.Type, Id: field.ID), inner.WriteFieldBeginAsync(field, cancellationToken));

    public override Task WriteFieldEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.FieldEnd), inner.WriteFieldEndAsync(cancellationToken));

    public override Task WriteFieldStopAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.FieldStop), inner.WriteFieldStopAsync(cancellationToken));

    /// <summary>
    /// The count shares the numeric slot used by integer values; key and value types go to Type1
    /// and Type2.
    /// </summary>
    public override Task WriteMapBeginAsync(TMap map, CancellationToken cancellationToken)
        => Record(new Step(Call.MapBegin, map.Count, Type1: map.KeyType, Type2: map.ValueType), inner.WriteMapBeginAsync(map, cancellationToken));

    public override Task WriteMapEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.MapEnd), inner.WriteMapEndAsync(cancellationToken));

    /// <summary>
    /// A list has one element type, so Type2 keeps its default. The elements follow as steps of
    /// their own: a list of three i32 gives ListBegin with 3, three I32 steps and ListEnd.
    /// </summary>
    public override Task WriteListBeginAsync(TList list, CancellationToken cancellationToken)
        => Record(new Step(Call.ListBegin, list.Count, Type1: list.ElementType), inner.WriteListBeginAsync(list, cancellationToken));

    public override Task WriteListEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.ListEnd), inner.WriteListEndAsync(cancellationToken));

    public override Task WriteSetBeginAsync(TSet set, CancellationToken cancellationToken)
        => Record(new Step(Call.SetBegin, set.Count, Type1: set.ElementType), inner.WriteSetBeginAsync(set, cancellationToken));

    public override Task WriteSetEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.SetEnd), inner.WriteSetEndAsync(cancellationToken));

    /// <summary>
    /// Stored as 1 or 0 so that a bool fits the numeric slot.
    /// </summary>
    public override Task WriteBoolAsync(bool b, CancellationToken cancellationToken)
        => Record(new Step(Call.Bool, b ? 1 : 0), inner.WriteBoolAsync(b, cancellationToken));

    public override Task WriteByteAsync(sbyte b, CancellationToken cancellationToken)
        => Record(new Step(Call.Byte, b), inner.WriteByteAsync(b, cancellationToken));

    public override Task WriteI16Async(short i16, CancellationToken cancellationToken)
        => Record(new Step(Call.I16, i16), inner.WriteI16Async(i16, cancellationToken));

    public override Task WriteI32Async(int i32, CancellationToken cancellationToken)
        => Record(new Step(Call.I32, i32), inner.WriteI32Async(i32, cancellationToken));

    public override Task WriteI64Async(long i64, CancellationToken cancellationToken)
        => Record(new Step(Call.I64, i64), inner.WriteI64Async(i64, cancellationToken));

    /// <summary>
    /// Goes to Real, apart from the integer slot, so the fraction is kept.
    /// </summary>
    public override Task WriteDoubleAsync(double d, CancellationToken cancellationToken)
        => Record(new Step(Call.Double, Real: d), inner.WriteDoubleAsync(d, cancellationToken));

    public override Task WriteStringAsync(string s, CancellationToken cancellationToken)
        => Record(new Step(Call.String, Reference: s), inner.WriteStringAsync(s, cancellationToken));

    /// <summary>
    /// The step is given the array itself, not a copy, so the caller must not change the bytes
    /// while the steps are in use.
    /// </summary>
    public override Task WriteBinaryAsync(byte[] bytes, CancellationToken cancellationToken)
        => Record(new Step(Call.Binary, Reference: bytes), inner.WriteBinaryAsync(bytes, cancellationToken));

    /// <summary>
    /// Refused like message headers: a struct with a UUID field cannot be recorded.
    /// </summary>
    public override Task WriteUuidAsync(Guid uuid, CancellationToken cancellationToken) => throw new NotSupportedException();

    public override ValueTask<TMessage> ReadMessageBeginAsync(CancellationToken cancellationToken) => throw new NotSupportedException();

    public override Task ReadMessageEndAsync(CancellationToken cancellationToken) => throw new NotSupportedException();

    /// <summary>
    /// Unlike the write side, no name is noted: reads go to the Record overload that takes only the
    /// kind of call.
    /// </summary>
    public override ValueTask<TStruct> ReadStructBeginAsync(CancellationToken cancellationToken)
        => Record(Call.StructBegin, inner.ReadStructBeginAsync(cancellationToken));

    public override Task ReadStructEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.StructEnd), inner.ReadStructEndAsync(cancellationToken));

    /// <summary>
    /// The field's type and id are not noted. The call that reads the stop marker is also a
    /// FieldBegin step, so a struct with two fields gives three of them.
    /// </summary>
    public override ValueTask<TField> ReadFieldBeginAsync(CancellationToken cancellationToken)
        => Record(Call.FieldBegin, inner.ReadFieldBeginAsync(cancellationToken));

    public override Task ReadFieldEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.FieldEnd), inner.ReadFieldEndAsync(cancellationToken));

    /// <summary>
    /// The count read from the bytes is not noted; it shows only in how many element steps follow.
    /// </summary>
    public override ValueTask<TMap> ReadMapBeginAsync(CancellationToken cancellationToken)
        => Record(Call.MapBegin, inner.ReadMapBeginAsync(cancellationToken));

    public override Task ReadMapEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.MapEnd), inner.ReadMapEndAsync(cancellationToken));

    public override ValueTask<TList> ReadListBeginAsync(CancellationToken cancellationToken)
        => Record(Call.ListBegin, inner.ReadListBeginAsync(cancellationToken));

    public override Task ReadListEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.ListEnd), inner.ReadListEndAsync(cancellationToken));

    public override ValueTask<TSet> ReadSetBeginAsync(CancellationToken cancellationToken)
        => Record(Call.SetBegin, inner.ReadSetBeginAsync(cancellationToken));

    public override Task ReadSetEndAsync(CancellationToken cancellationToken)
        => Record(new Step(Call.SetEnd), inner.ReadSetEndAsync(cancellationToken));

    /// <summary>
    /// Value reads note their kind alone; the value reaches the struct through the returned task.
    /// </summary>
    public override ValueTask<bool> ReadBoolAsync(CancellationToken cancellationToken) => Record(Call.Bool, inner.ReadBoolAsync(cancellationToken));

    public override ValueTask<sbyte> ReadByteAsync(CancellationToken cancellationToken) => Record(Call.Byte, inner.ReadByteAsync(cancellationToken));

    public override ValueTask<short> ReadI16Async(CancellationToken cancellationToken) => Record(Call.I16, inner.ReadI16Async(cancellationToken));

    public override ValueTask<int> ReadI32Async(CancellationToken cancellationToken) => Record(Call.I32, inner.ReadI32Async(cancellationToken));

    public override ValueTask<long> ReadI64Async(CancellationToken cancellationToken) => Record(Call.I64, inner.ReadI64Async(cancellationToken));

    public override ValueTask<double> ReadDoubleAsync(CancellationToken cancellationToken) => Record(Call.Double, inner.ReadDoubleAsync(cancellationToken));

    public override ValueTask<string> ReadStringAsync(CancellationToken cancellationToken) => Record(Call.String, inner.ReadStringAsync(cancellationToken));

    public override ValueTask<byte[]> ReadBinaryAsync(CancellationToken cancellationToken) => Record(Call.Binary, inner.ReadBinaryAsync(cancellationToken));

    public override ValueTask<Guid> ReadUuidAsync(CancellationToken cancellationToken) => throw new NotSupportedException();

    /// <summary>
    /// For calls without a result: all writes, and the End calls of reads.
    /// </summary>
    private Task Record(Step step, Task call)
    {
        // Added without awaiting, so the order is that of the calls, not of their completion. A
        // task that later fails still leaves its step.
        steps.Add(step);
        return call;
    }

    /// <summary>
    /// For reads that return a value. The ValueTask is passed on unconsumed, because it may be
    /// awaited only once and that belongs to the caller.
    /// </summary>
    private ValueTask<T> Record<T>(Call call, ValueTask<T> result)
    {
        // Reading the result here to store it would use up the ValueTask before the struct gets
        // it.
        steps.Add(new Step(call));
        return result;
    }
}
