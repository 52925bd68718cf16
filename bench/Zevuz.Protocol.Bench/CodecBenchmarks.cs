/*
 * Times the generated codec against a replay of the same protocol calls, over samples that a
 * subclass supplies through Samples. Setup stores them in _samples, and each benchmark then walks
 * the whole array once per invocation. Every sample gets a new transport and protocol on both
 * sides, so their creation costs the same and no read position or written length carries over. The
 * decode and encode categories each have their own raw baseline, which the grouping by category
 * allows.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Thrift.Protocol;

namespace Zevuz.Protocol.Bench;

/// <summary>
/// Decoding and encoding a set of messages with the structs' generated code, beside the raw
/// <see cref="TBinaryProtocol"/> making exactly the calls that code makes on the same bytes (the
/// floor). Both sides use the same in-memory transport and protocol per message, so the ratio is
/// what the generated code itself costs, object creation included.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public abstract class CodecBenchmarks
{
    /// <summary>
    /// Filled by Setup, which must run first: on the initial empty array each loop does nothing and
    /// returns 0.
    /// </summary>
    private CodecSample[] _samples = [];

    /// <summary>
    /// Spreading into an array runs a lazy Samples sequence once, here, so that building messages
    /// and recording their calls stays outside the timed code.
    /// </summary>
    [GlobalSetup]
    public void Setup() => _samples = [.. Samples()];

    [Benchmark(Baseline = true, Description = "raw protocol, the struct's read calls (floor)")]
    [BenchmarkCategory("decode")]
    public long RawRead()
    {
        // The tape's results are added up and returned, so the reads have a visible use and cannot
        // be dropped as dead code.
        long sum = 0;
        foreach (var sample in _samples)
        {
            using var transport = Wire.Reader(sample.Bytes);
            using var protocol = new TBinaryProtocol(transport);
            sum += sample.ReadCalls.Read(protocol);
        }

        return sum;
    }

    [Benchmark(Description = "generated Read")]
    [BenchmarkCategory("decode")]
    public int GeneratedRead()
    {
        var count = 0;
        foreach (var sample in _samples)
        {
            using var transport = Wire.Reader(sample.Bytes);
            using var protocol = new TBinaryProtocol(transport);
            // The decoded object is let go at once; the transport's position stands in for it in
            // the returned count.
            sample.Decode(protocol);
            count += transport.Position;
        }

        return count;
    }

    [Benchmark(Description = "generated ReadAsync, awaited")]
    [BenchmarkCategory("decode")]
    public async Task<int> GeneratedReadAsync()
    {
        var count = 0;
        foreach (var sample in _samples)
        {
            using var transport = Wire.Reader(sample.Bytes);
            using var protocol = new TBinaryProtocol(transport);
            // ReadAsync fills an existing instance, so a new empty one is made inside the timed
            // loop, as Decode also does.
            await sample.Create().ReadAsync(protocol, CancellationToken.None);
            count += transport.Position;
        }

        return count;
    }

    [Benchmark(Baseline = true, Description = "raw protocol, the struct's write calls (floor)")]
    [BenchmarkCategory("encode")]
    public int RawWrite()
    {
        var count = 0;
        foreach (var sample in _samples)
        {
            // A writer per sample makes Length that message's own size, and growing the buffer is
            // paid on both sides.
            using var transport = Wire.Writer();
            using var protocol = new TBinaryProtocol(transport);
            sample.WriteCalls.Write(protocol);
            count += transport.Length;
        }

        return count;
    }

    [Benchmark(Description = "generated Write")]
    [BenchmarkCategory("encode")]
    public int GeneratedWrite()
    {
        var count = 0;
        foreach (var sample in _samples)
        {
            using var transport = Wire.Writer();
            using var protocol = new TBinaryProtocol(transport);
            sample.Encode(protocol);
            count += transport.Length;
        }

        return count;
    }

    [Benchmark(Description = "generated WriteAsync, awaited")]
    [BenchmarkCategory("encode")]
    public async Task<int> GeneratedWriteAsync()
    {
        var count = 0;
        foreach (var sample in _samples)
        {
            using var transport = Wire.Writer();
            using var protocol = new TBinaryProtocol(transport);
            // Message is the same object on each invocation; only the output is new.
            await sample.Message.WriteAsync(protocol, CancellationToken.None);
            count += transport.Length;
        }

        return count;
    }

    /// <summary>
    /// Called once per Setup, so it may be lazy or costly.
    /// </summary>
    protected abstract IEnumerable<CodecSample> Samples();
}
