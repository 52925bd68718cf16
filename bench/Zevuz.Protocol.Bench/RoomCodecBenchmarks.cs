namespace Zevuz.Protocol.Bench;

/// <summary>The codec over one full round of room messages (<see cref="RoundMix"/>), as envelopes' bodies.</summary>
public class RoomCodecBenchmarks : CodecBenchmarks
{
    protected override IEnumerable<CodecSample> Samples() => RoundMix.Messages().Select(CodecSample.Of);
}
