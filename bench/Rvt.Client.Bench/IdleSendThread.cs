/*
 * Run logs a client in to a simulated gateway, leaves it idle, and compares the CPU use of its
 * send thread with that of a thread it starts itself. Expect polls the client's events, so each
 * handshake step is confirmed before the next request goes out. ThreadRunTime finds each thread by
 * name and reads its running total; differences taken around a sleep give one ratio per round, and
 * the median is printed last.
 */
using System.Globalization;
using RVT;
using Zevuz.Sim.Gateway;

namespace Rvt.Client.Bench;

/// <summary>
/// CPU of the send thread of an idle, connected and logged-in client (nothing queued but the keep-alive's
/// pings) beside a bare thread that sleeps 10 ms in a loop, both measured over the same seconds from the
/// kernel's run time of each thread (Linux schedstat, nanoseconds). Run with "idle [seconds] [rounds]".
/// </summary>
internal static class IdleSendThread
{
    private const string SendThreadName = "RVTMessageSendThread";
    private const string TickThreadName = "BenchBareTick";

    public static int Run(string[] args)
    {
        // The first argument is the word that chose this mode, so the numbers start at index 1.
        var seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 5;
        var rounds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 3;
        if (!OperatingSystem.IsLinux())
        {
            Console.Error.WriteLine("the thread run times are read from /proc: Linux only");
            return 2;
        }

        using var gateway = GatewaySimulator.Start();
        gateway.Capture.Capacity = 0;
        var client = new RVTClient();
        if (!client.Connect(GatewaySimulator.Host, gateway.TcpPort))
            throw new InvalidOperationException("connect refused");
        Expect(client, RVTEventType.Connected);
        client.Send(new ReqVersion());
        Expect(client, RVTEventType.RecvMessage);
        client.Send(new ReqLogin { MemberInfo = "1" });
        // Two messages are awaited after the login, and each Expect call takes just one event.
        Expect(client, RVTEventType.RecvMessage);
        Expect(client, RVTEventType.RecvMessage);

        var stop = false;
        var tick = new Thread(() =>
        {
            // The flag is a captured local written by another thread; the volatile read makes the
            // loop fetch it anew each pass.
            while (!Volatile.Read(ref stop))
                Thread.Sleep(10);
        })
        { IsBackground = true, Name = TickThreadName };
        tick.Start();
        // Find looks only once, so both threads need time to start and take their names.
        Thread.Sleep(500);

        // Thread names are cut to 15 characters in /proc.
        var send = ThreadRunTime.Find(SendThreadName[..15]) ?? throw new InvalidOperationException("no send thread");
        var bare = ThreadRunTime.Find(TickThreadName) ?? throw new InvalidOperationException("no tick thread");
        Console.WriteLine($"idle send thread vs a bare 10 ms tick, {rounds} rounds of {seconds.ToString(CultureInfo.InvariantCulture)} s");
        var ratios = new List<double>();
        for (var round = 0; round < rounds; round++)
        {
            // The counters only grow from thread start, so a round's use is the difference between
            // two readings.
            var (send0, bare0) = (send.Nanoseconds(), bare.Nanoseconds());
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            // The sleep can overrun, so the measured time is the divisor, not the requested one.
            var wall = clock.Elapsed.TotalSeconds;
            var (sendNs, bareNs) = (send.Nanoseconds() - send0, bare.Nanoseconds() - bare0);
            var ratio = (double)sendNs / bareNs;
            ratios.Add(ratio);
            // One second holds 1e9 ns, so dividing by 1e7 gives percent: 5,000,000 ns over 5 s
            // prints 0.100%.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  send thread {sendNs / wall / 1e7:0.000}% of a core, bare tick {bareNs / wall / 1e7:0.000}%: ratio {ratio:0.00}"));
        }
        ratios.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"ratio median {ratios[ratios.Count / 2]:0.00} (goal 1.5 or less)"));
        Volatile.Write(ref stop, true);
        client.Close(false);
        return 0;
    }

    private static void Expect(RVTClient client, RVTEventType type)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(15);
        while (true)
        {
            var rvtEvent = client.PopEvent();
            if (rvtEvent is not null)
            {
                // An event of another type is not skipped but ends the run, so callers must expect
                // events in arrival order.
                if (rvtEvent.EventType != type)
                    throw new InvalidOperationException("expected " + type + ", got " + rvtEvent);
                return;
            }

            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("no " + type);
            Thread.Sleep(1);
        }
    }

    /// <summary>One thread of this process, by its name in /proc.</summary>
    private sealed class ThreadRunTime(string statPath)
    {
        public static ThreadRunTime? Find(string name)
        {
            foreach (var task in Directory.GetDirectories("/proc/self/task"))
            {
                string comm;
                try
                {
                    comm = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                }
                catch (IOException)
                {
                    // A thread can exit between the directory listing and this read; its entry is
                    // passed over.
                    continue;
                }
                if (comm == name)
                    return new ThreadRunTime(Path.Combine(task, "schedstat"));
            }
            return null;
        }

        /// <summary>Time on a CPU so far: the first field of schedstat.</summary>
        public long Nanoseconds() => long.Parse(File.ReadAllText(statPath).Split(' ')[0], CultureInfo.InvariantCulture);
    }
}
