/*
 * Holds one static list shared by all users, so lines stay until Clear is called.
 */
namespace Zevuz.Engine.Tests;

/// <summary>What the probes saw, in order.</summary>
public static class Journal
{
    public static List<string> Lines { get; } = new();

    public static void Add(string line) => Lines.Add(line);

    public static void Clear() => Lines.Clear();

    public static string Text => string.Join(",", Lines);
}
