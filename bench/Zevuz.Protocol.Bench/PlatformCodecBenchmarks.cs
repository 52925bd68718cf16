namespace Zevuz.Protocol.Bench;

/// <summary>The codec over a session's platform messages (<see cref="PlatformMix"/>).</summary>
public class PlatformCodecBenchmarks : CodecBenchmarks
{
    protected override IEnumerable<CodecSample> Samples() => PlatformMix.Samples();
}
