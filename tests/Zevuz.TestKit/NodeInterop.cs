namespace Zevuz.TestKit;

/// <summary>
/// The Thrift interoperability scripts of <c>tests/interop</c> under Node.js. A script and the locked package files
/// are copied into the calling test project's output folder and installed there with <c>npm ci</c> (from the lock
/// file) when missing or changed, so that test projects running side by side never install into one folder
/// together. Every step is bounded; a missing <c>node</c> or <c>npm</c> fails the test, saying so.
/// </summary>
public static class NodeInterop
{
    private static readonly TimeSpan s_installBound = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan s_runBound = TimeSpan.FromMinutes(2);
    private static readonly Lock s_installGate = new();
    private static readonly string[] s_packageFiles = ["package.json", "package-lock.json"];

    /// <summary>
    /// Runs <paramref name="script"/> with these arguments in its installed folder, <paramref name="input"/> on
    /// its standard input, and fails the test unless it exits with 0.
    /// </summary>
    public static ToolRun.Result Run(string script, IEnumerable<string> arguments, string? input = null)
    {
        var folder = Prepare(script);
        var run = ToolRun.Run("node", [script, .. arguments], folder, s_runBound, input);
        Assert.True(run != null, "Node.js ('node') is not on the path: the Thrift interoperability checks need it.");
        Assert.True(run.ExitCode == 0, $"node {script} exited with {run.ExitCode}:\n{run.Output}{run.Error}");
        return run;
    }

    /// <summary>The folder <paramref name="script"/> runs in, its packages installed: <c>interop/</c> of this test project's output.</summary>
    public static string Prepare(string script)
    {
        var source = RepositoryRoot.Below("tests", "interop");
        var folder = Path.Combine(AppContext.BaseDirectory, "interop");
        lock (s_installGate)
        {
            Directory.CreateDirectory(folder);
            File.Copy(Path.Combine(source, script), Path.Combine(folder, script), overwrite: true);
            var changed = false;
            foreach (var file in s_packageFiles)
            {
                var from = Path.Combine(source, file);
                var to = Path.Combine(folder, file);
                if (File.Exists(to) && File.ReadAllBytes(to).AsSpan().SequenceEqual(File.ReadAllBytes(from)))
                    continue;
                File.Copy(from, to, overwrite: true);
                changed = true;
            }
            if (changed || !Directory.Exists(Path.Combine(folder, "node_modules", "thrift")))
            {
                var install = ToolRun.Run("npm", ["ci", "--no-audit", "--no-fund"], folder, s_installBound);
                Assert.True(install != null, "npm is not on the path: the Thrift interoperability checks install their package with 'npm ci'.");
                Assert.True(install.ExitCode == 0, $"'npm ci' in {folder} failed with {install.ExitCode}:\n{install.Output}{install.Error}");
            }
        }
        return folder;
    }
}
