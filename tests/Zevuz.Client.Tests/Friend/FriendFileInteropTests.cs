using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zevuz.Client.Tests.Friend;

/// <summary>The friend file's golden vector read and written by an independent Thrift implementation (the npm registry's thrift package).</summary>
public sealed class FriendFileInteropTests
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromMinutes(3);
    private static readonly string[] s_files = ["check.js", "package.json", "package-lock.json"];

    private static JsonObject V(string type, JsonNode? v) => new() { ["t"] = type, ["v"] = v };

    private static JsonObject F(int id, JsonObject value)
    {
        var field = new JsonObject { ["id"] = id };
        foreach (var (key, node) in value.ToList())
        {
            value.Remove(key);
            field[key] = node;
        }
        return field;
    }

    [Fact]
    public void The_golden_friend_file_is_owner_300_with_friend_70000_named_Z_for_npm_thrift_too()
    {
        // Owner 300; a map i64 -> struct of one entry: 70000 -> {1: 70000, 3: "Z"}.
        var fields = new JsonArray(
            F(1, V("i64", "300")),
            F(2, V("map", new JsonObject
            {
                ["k"] = "i64",
                ["vt"] = "struct",
                ["entries"] = new JsonArray(new JsonArray(V("i64", "70000"), V("struct", new JsonArray(F(1, V("i64", "70000")), F(3, V("string", "5A")))))),
            })));
        var folder = Prepare();
        var vectors = Path.Combine(folder, "friend-vectors.json");
        var results = Path.Combine(folder, "friend-results.json");
        File.WriteAllText(vectors, new JsonArray(new JsonObject
        {
            ["name"] = "friend.db",
            ["hex"] = Convert.ToHexString(FriendManagerTests.s_golden),
            ["fields"] = fields,
        }).ToJsonString());

        var (code, output) = Run("node", $"check.js \"{vectors}\" \"{results}\"", folder);

        Assert.True(code == 0, "the npm thrift check failed:\n" + output);
        var result = JsonNode.Parse(File.ReadAllText(results))!.AsArray().Single()!;
        Assert.True((bool)result["ok"]!);
        Assert.Equal(FriendManagerTests.s_golden, Convert.FromHexString((string)result["written"]!));
    }

    // The script and its locked packages are installed in this project's own output folder, so that
    // test projects running at the same time never install into one folder together.
    private static string Prepare()
    {
        var source = RepositoryRoot.Below("tests", "interop");
        var folder = Path.Combine(AppContext.BaseDirectory, "interop");
        Directory.CreateDirectory(folder);
        var changed = false;
        foreach (var file in s_files)
        {
            var to = Path.Combine(folder, file);
            var from = Path.Combine(source, file);
            if (File.Exists(to) && File.ReadAllText(to) == File.ReadAllText(from))
                continue;
            File.Copy(from, to, overwrite: true);
            changed = true;
        }
        if (changed || !Directory.Exists(Path.Combine(folder, "node_modules", "thrift")))
        {
            var (code, output) = Run("npm", "ci --no-audit --no-fund", folder);
            Assert.True(code == 0, "npm ci failed:\n" + output);
        }
        return folder;
    }

    private static (int Code, string Output) Run(string file, string arguments, string folder)
    {
        using var process = Process.Start(new ProcessStartInfo(file, arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException(file + " did not start");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_timeout))
        {
            process.Kill(entireProcessTree: true);
            return (-1, file + " timed out");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
