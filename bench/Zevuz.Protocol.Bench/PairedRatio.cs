using System.Diagnostics;
using System.Globalization;
using Zevuz.BenchKit;

namespace Zevuz.Protocol.Bench;

/// <summary>
/// The generated codec against its floor, measured in alternating short rounds in one process, by the thread's CPU
/// time: on a machine busy with other work, a round of each side sees the same load, so the median of the
/// per-round ratios holds still where two separately measured means drift apart. Usage: <c>paired [rounds]
/// [garbage]</c> (garbage: also the floor made to allocate what the generated side allocates beyond it),
/// <c>each [rounds] [platform]</c> (message by message), <c>spin room|platform read|write|rawread|rawwrite
/// seconds</c> (one side alone, for a profiler). The code's tier changes from run to run with the runtime's
/// profile-guided optimisation: compare several runs, alternating.
/// </summary>
internal static class PairedRatio
{
    private const int OpsPerRound = 20;

    public static int Run(string[] args)
    {
        var rounds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 400;
        foreach (var (name, benchmarks) in new (string, CodecBenchmarks)[] { ("room", new RoomCodecBenchmarks()), ("platform", new PlatformCodecBenchmarks()) })
        {
            benchmarks.Setup();
            var decode = Measure(rounds, () => benchmarks.RawRead(), () => benchmarks.GeneratedRead());
            var encode = Measure(rounds, () => benchmarks.RawWrite(), () => benchmarks.GeneratedWrite());
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-9} decode {decode.Ratio:F3}x (floor {decode.Floor:F1} us, generated {decode.Generated:F1} us)   encode {encode.Ratio:F3}x (floor {encode.Floor:F1} us, generated {encode.Generated:F1} us)"));
            if (args.Length > 2 && args[2] == "garbage")
            {
                // The floor made to allocate what the generated side allocates beyond it, in objects of a
                // struct's size: what is left of the ratio is what the generated code does besides allocating.
                var extra = Allocated(() => benchmarks.GeneratedRead()) - Allocated(benchmarks.RawRead);
                var objects = (int)(extra / 88);
                var sink = new object[objects];
                var garbage = Measure(rounds, () =>
                {
                    var sum = benchmarks.RawRead();
                    for (var i = 0; i < sink.Length; i++)
                        sink[i] = new object?[8];
                    return sum;
                }, () => benchmarks.GeneratedRead());
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{name,-9} decode over the floor with {extra / 1024.0:F1} KiB more garbage: {garbage.Ratio:F3}x"));
            }
        }

        return 0;
    }

    /// <summary>Each message of the room's round alone, decode and encode: which shapes cost the most over their floor.</summary>
    public static int Each(string[] args)
    {
        var rounds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 200;
        var samples = args.Length > 2 && args[2] == "platform" ? PlatformMix.Samples() : [.. RoundMix.Messages().Select(CodecSample.Of)];
        // Every message's code reaches its final tier before any is measured.
        var warm = Stopwatch.GetTimestamp() + 3 * Stopwatch.Frequency;
        while (Stopwatch.GetTimestamp() < warm)
        {
            foreach (var sample in samples)
            {
                using var transport = Wire.Reader(sample.Bytes);
                using var protocol = new Thrift.Protocol.TBinaryProtocol(transport);
                sample.Decode(protocol);
                sample.ReadCalls.Read(new Thrift.Protocol.TBinaryProtocol(Wire.Reader(sample.Bytes)));
                sample.Encode(new Thrift.Protocol.TBinaryProtocol(Wire.Writer()));
                sample.WriteCalls.Write(new Thrift.Protocol.TBinaryProtocol(Wire.Writer()));
            }
        }

        foreach (var group in samples.GroupBy(s => s.Message.GetType().Name + "/" + ((s.Message as SC_Message)?.Type ?? 0)))
        {
            var sample = group.First();
            long RawRead()
            {
                using var transport = Wire.Reader(sample.Bytes);
                using var protocol = new Thrift.Protocol.TBinaryProtocol(transport);
                return sample.ReadCalls.Read(protocol);
            }

            long Read()
            {
                using var transport = Wire.Reader(sample.Bytes);
                using var protocol = new Thrift.Protocol.TBinaryProtocol(transport);
                sample.Decode(protocol);
                return transport.Position;
            }

            long RawWrite()
            {
                using var transport = Wire.Writer();
                using var protocol = new Thrift.Protocol.TBinaryProtocol(transport);
                sample.WriteCalls.Write(protocol);
                return transport.Length;
            }

            long Write()
            {
                using var transport = Wire.Writer();
                using var protocol = new Thrift.Protocol.TBinaryProtocol(transport);
                sample.Encode(protocol);
                return transport.Length;
            }

            var decode = Measure(rounds, RawRead, Read);
            var encode = Measure(rounds, RawWrite, Write);
            var name = sample.Message is SC_Message m ? ((SC_MsgType)m.Type).ToString() : sample.Message.GetType().Name;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-28} {sample.Bytes.Length,6} B {sample.ReadCalls.Count,5} calls  decode {decode.Ratio:F3}x ({decode.Floor:F2} us)  encode {encode.Ratio:F3}x ({encode.Floor:F2} us)"));
        }

        return 0;
    }

    /// <summary>
    /// One side alone for a while, for a profiler to sample: <c>spin room|platform read|write|rawread|rawwrite seconds</c>.
    /// </summary>
    public static int Spin(string[] args)
    {
        CodecBenchmarks benchmarks = args[1] == "room" ? new RoomCodecBenchmarks() : new PlatformCodecBenchmarks();
        benchmarks.Setup();
        Func<long> side = args[2] switch
        {
            "read" => () => benchmarks.GeneratedRead(),
            "write" => () => benchmarks.GeneratedWrite(),
            "rawread" => benchmarks.RawRead,
            _ => () => benchmarks.RawWrite(),
        };
        var until = Stopwatch.GetTimestamp() + (long)(double.Parse(args[3], CultureInfo.InvariantCulture) * Stopwatch.Frequency);
        long sum = 0;
        while (Stopwatch.GetTimestamp() < until)
            sum += side();
        return sum == 42 ? 1 : 0;
    }

    private static long Allocated(Func<long> run)
    {
        run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static (double Ratio, double Floor, double Generated) Measure(int rounds, Func<long> floor, Func<long> generated)
    {
        for (var i = 0; i < 200; i++)
        {
            floor();
            generated();
        }

        var ratios = new double[rounds];
        var floors = new double[rounds];
        var generateds = new double[rounds];
        for (var r = 0; r < rounds; r++)
        {
            // The side that goes first alternates, so neither always follows the other's garbage.
            var first = r % 2 == 0;
            var a = first ? Time(floor) : Time(generated);
            var b = first ? Time(generated) : Time(floor);
            floors[r] = first ? a : b;
            generateds[r] = first ? b : a;
            ratios[r] = generateds[r] / floors[r];
        }

        return (Median(ratios), Median(floors), Median(generateds));
    }

    // The thread's own CPU time where the clock exists: a round in which the thread was put aside for
    // another process's work counts only what it ran.
    private static double Time(Func<long> run)
    {
        if (ThreadCpu.Available)
        {
            var cpu = ThreadCpu.Now();
            for (var i = 0; i < OpsPerRound; i++)
                run();
            return (ThreadCpu.Now() - cpu) * 1e6 / OpsPerRound;
        }

        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < OpsPerRound; i++)
            run();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / OpsPerRound;
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
