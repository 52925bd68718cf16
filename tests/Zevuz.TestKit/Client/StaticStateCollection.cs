namespace Zevuz.Client.Tests;

/// <summary>
/// The collection of the tests that change static holders (the environment, the build flags). The client's test
/// assemblies run their tests one after another (their AssemblyInfo.cs), so these take turns with every other test.
/// </summary>
public static class StaticStateCollection
{
    public const string Name = "Static state";
}
