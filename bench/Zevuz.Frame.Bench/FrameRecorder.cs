using Zevuz.BenchKit;
using Zevuz.Engine;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.Timing;

namespace Zevuz.Frame.Bench;

/// <summary>Where a frame ran.</summary>
internal enum Phase : byte
{
    Other,
    Lobby,
    Table,
    Bare,
}

/// <summary>One frame: its cost, its main-thread CPU and allocations, the process's CPU and the wall clock at its end.</summary>
internal struct FrameSample
{
    public Phase Phase;
    public int Road;
    /// <summary>0 for the first frame of its scene.</summary>
    public int SceneFrame;
    public double Cost;
    public double Cpu;
    public long Allocated;
    public double ProcessCpuAtEnd;
    public double WallAtEnd;
    /// <summary>UTC wall clock at the frame's start and end (to match runtime events).</summary>
    public DateTime BeganUtc;
    public DateTime EndedUtc;
}

/// <summary>
/// The probe the engine calls around each real-time frame: everything is written into a list made
/// beforehand, so the probe itself allocates nothing inside the measured frames.
/// </summary>
internal sealed class FrameRecorder : IFrameProbe
{
    private readonly System.Diagnostics.Stopwatch _wall = System.Diagnostics.Stopwatch.StartNew();
    private FrameSample[] _samples = new FrameSample[1 << 16];
    private int _count;
    private EngineHost? _host;
    private Scene? _scene;
    private int _sceneFrame;
    private double _cpuBefore;
    private long _allocBefore;
    private DateTime _beganUtc;

    public int Road { get; set; }

    public ReadOnlySpan<FrameSample> Samples => _samples.AsSpan(0, _count);

    public void Attach(EngineHost host)
    {
        _host = host;
        _scene = null;
        host.FrameProbe = this;
    }

    public void FrameBegins()
    {
        _cpuBefore = ThreadCpu.Now();
        _allocBefore = GC.GetAllocatedBytesForCurrentThread();
        _beganUtc = DateTime.UtcNow;
    }

    public void FrameEnded(double seconds)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocBefore;
        var cpu = ThreadCpu.Now() - _cpuBefore;
        var scene = _host?.Scenes.Active;
        if (!ReferenceEquals(scene, _scene))
        {
            _scene = scene;
            _sceneFrame = 0;
        }
        var phase = scene?.Name switch
        {
            "Channel" => Phase.Lobby,
            "InGame" => Phase.Table,
            _ => Phase.Other,
        };
        Add(phase, seconds, cpu, allocated);
        _sceneFrame++;
        // The last road's table, from 5 s to 25 s in: where the process's CPU goes.
        if (phase == Phase.Table && Road == LastRoad)
        {
            if (_sceneFrame == 300)
                Threads.Begin(_wall.Elapsed.TotalSeconds);
            else if (_sceneFrame == 1500)
                Threads.End(_wall.Elapsed.TotalSeconds, $"road {Road}, table");
        }
    }

    public int LastRoad { get; set; }

    public ThreadShares Threads { get; } = new();

    /// <summary>The bare loops run so far, in order.</summary>
    public List<BareSlice> BareSlices { get; } = new();

    /// <summary>The floor: an empty loop body paced at 60 frames a second by Thread.Sleep, measured the same way.</summary>
    public void RunBareLoop(double seconds, string label)
    {
        _sceneFrame = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var mainCpu = ThreadCpu.Now();
        var processCpu = Environment.CpuUsage.TotalTime.TotalSeconds;
        var next = 0.0;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            var now = clock.Elapsed.TotalSeconds;
            if (next > now)
                Thread.Sleep(TimeSpan.FromSeconds(next - now));
            FrameBegins();
            var began = clock.Elapsed.TotalSeconds;
            var cost = clock.Elapsed.TotalSeconds - began;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocBefore;
            var cpu = ThreadCpu.Now() - _cpuBefore;
            Add(Phase.Bare, cost, cpu, allocated);
            _sceneFrame++;
            next = Math.Max(next, began) + EngineHost.FrameSeconds;
        }
        BareSlices.Add(new BareSlice(
            label,
            clock.Elapsed.TotalSeconds,
            ThreadCpu.Now() - mainCpu,
            Environment.CpuUsage.TotalTime.TotalSeconds - processCpu));
    }

    private void Add(Phase phase, double cost, double cpu, long allocated)
    {
        if (_count == _samples.Length)
            Array.Resize(ref _samples, _samples.Length * 2);
        ref var s = ref _samples[_count++];
        s.Phase = phase;
        s.Road = Road;
        s.SceneFrame = _sceneFrame;
        s.Cost = cost;
        s.Cpu = cpu;
        s.Allocated = allocated;
        s.ProcessCpuAtEnd = Environment.CpuUsage.TotalTime.TotalSeconds;
        s.WallAtEnd = _wall.Elapsed.TotalSeconds;
        s.BeganUtc = _beganUtc;
        s.EndedUtc = DateTime.UtcNow;
    }
}

/// <summary>One bare loop: its wall time, its thread's CPU (sleeps and wake-ups included) and the process's.</summary>
internal readonly record struct BareSlice(string Label, double Seconds, double MainCpu, double ProcessCpu)
{
    public double MainShare => MainCpu / Seconds;

    public double ProcessShare => ProcessCpu / Seconds;
}
