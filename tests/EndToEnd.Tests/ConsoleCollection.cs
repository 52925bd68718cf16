namespace EndToEnd.Tests;

/// <summary>
/// Tests that run the app's entry in this process swap the process's error writer: they run one after another,
/// so that one's writer never takes the other's refusal.
/// </summary>
[CollectionDefinition(Name)]
public sealed class ConsoleCollection
{
    public const string Name = "Console";
}
