namespace EndToEnd.Tests;

/// <summary>Checks that the app printed each step, in the order given.</summary>
internal static class OutputOrder
{
    public static void AssertInOrder(string text, params IEnumerable<string> steps)
    {
        var at = 0;
        foreach (var step in steps)
        {
            var found = text.IndexOf(step, at, StringComparison.Ordinal);
            Assert.True(found >= 0, "missing or out of order: " + step + "\n" + text);
            at = found;
        }
    }
}
