using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zevuz.Platform.Tests;

/// <summary>
/// The banned-API list (BannedSymbols.txt) fails CI's build: a probe in the simulator's World folder is built with
/// the simulator's own project file, the house's props, packages, analyzers and style, compiling the probe alone.
/// Outside CI the same build reports each use as a warning and succeeds, as a later SDK's new warning would.
/// </summary>
public class BannedApiTests
{
    private const string Probe = """
        namespace Zevuz.Sim.World;

        internal static class BannedProbe
        {
            public static object[] Reads() =>
            [
                DateTime.Now,
                DateTime.UtcNow,
                DateTime.Today,
                DateTimeOffset.Now,
                DateTimeOffset.UtcNow,
            ];

            public static void Sleeps()
            {
                Thread.Sleep(1);
                Thread.Sleep(TimeSpan.FromMilliseconds(1));
            }

            public static TimeSpan Allowed() => System.Diagnostics.Stopwatch.GetElapsedTime(0);
        }
        """;

    private static readonly TimeSpan s_buildDeadline = TimeSpan.FromMinutes(5);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_machine_s_clock_or_a_sleep_written_into_the_simulator_s_World_fails_CI_s_build_and_warns_elsewhere(bool ci)
    {
        var sim = RepositoryRoot.Below("sim");
        // Under the simulator's obj/: inside its folder for .editorconfig, outside what its project compiles.
        var folder = Path.Combine(sim, "obj", "banned-api-probe-" + Guid.NewGuid().ToString("N"));
        try
        {
            var project = XDocument.Load(Path.Combine(sim, "Zevuz.Sim.csproj"));
            foreach (var reference in project.Descendants("ProjectReference"))
                reference.SetAttributeValue("Include", Path.GetFullPath(Path.Combine(sim, (string)reference.Attribute("Include")!)));
            project.Root!.Add(
                new XElement("PropertyGroup", new XElement("EnableDefaultCompileItems", "false")),
                new XElement("ItemGroup", new XElement("Compile", new XAttribute("Include", "World/BannedProbe.cs"))));
            Directory.CreateDirectory(Path.Combine(folder, "World"));
            var file = Path.Combine(folder, "Zevuz.Sim.csproj");
            project.Save(file);
            File.WriteAllText(Path.Combine(folder, "World", "BannedProbe.cs"), Probe);

            var (code, output) = Build(file, ci);

            // Every read of the machine's clock and every sleep is reported, one diagnostic each, an error in CI
            // and a warning elsewhere; nothing else is.
            var lines = Probe.Split('\n');
            var expected = Enumerable.Range(1, lines.Length).Where(n => lines[n - 1].Contains("DateTime", StringComparison.Ordinal) || lines[n - 1].Contains("Thread.Sleep", StringComparison.Ordinal));
            var reported = Regex.Matches(output, @"BannedProbe\.cs\((\d+),\d+\): (error|warning) (\w+)")
                .Select(m => (Line: int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), Level: m.Groups[2].Value, Id: m.Groups[3].Value)).Distinct().ToList();
            if (ci)
                Assert.True(code != 0, "the probe built in CI:\n" + output);
            else
                Assert.True(code == 0, $"the probe's build ended with {code} outside CI:\n" + output);
            Assert.Equal(expected.Select(n => (n, ci ? "error" : "warning", "RS0030")), reported.Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int Code, string Output) Build(string project, bool ci)
    {
        var dotnet = DotNetHost.Path;
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "build", project, "--no-dependencies", "-nodeReuse:false", "-p:UseSharedCompilation=false" })
            start.ArgumentList.Add(argument);
        // The SDK leaves folders of its own in its temporary folder: the build's is the test's, and goes with it.
        var temporary = Directory.CreateTempSubdirectory("zevuz-probe-build-").FullName;
        start.Environment["TMPDIR"] = temporary;
        // What makes a build CI's (Directory.Build.props), whichever the test run itself was.
        start.Environment.Remove("CI");
        start.Environment.Remove("ContinuousIntegrationBuild");
        if (ci)
            start.Environment["CI"] = "true";
        try
        {
            using var build = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
            var output = build.StandardOutput.ReadToEndAsync();
            var errors = build.StandardError.ReadToEndAsync();
            if (!build.WaitForExit(s_buildDeadline))
            {
                build.Kill(entireProcessTree: true);
                Assert.Fail($"the probe's build ran past {s_buildDeadline}");
            }
            return (build.ExitCode, output.Result + errors.Result);
        }
        finally
        {
            Directory.Delete(temporary, recursive: true);
        }
    }
}
