namespace Zevuz.Client.Tests;

/// <summary>Tests that change static holders (the environment, the build flags) run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string Name = "Static state";
}
