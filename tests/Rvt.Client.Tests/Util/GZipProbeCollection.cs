namespace Rvt.Client.Tests.Util;

// The gzip probe result is remembered process-wide.
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GZipProbeCollection
{
    public const string Name = "gzip probe";
}
