/*
 * Checks three client helpers against the running test host: text reads and writes through the
 * friend manager, the loading time-out table and the coloured debug log. Each test drives the
 * helper and then reads the state it leaves behind: bytes on disk, entries in
 * Loading_0.timeoutTable or messages in Host.Log. The table is reached through its type and the
 * log through the host, so the assertions on their whole contents need both to hold nothing else.
 */
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Logging;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.glk.Utility;

public class StandInTests : EngineRestartTest
{
    [Fact]
    public void The_text_hooks_read_empty_for_missing_or_empty_files_and_write_utf8_without_a_mark()
    {
        var path = Path.Combine(Host.App.DataFolder, "extfriend.db");
        var friends = ExternFriendManager.Instance;
        Assert.Equal("", friends.ReadAllText(path, 1 << 20));
        File.WriteAllText(path, "");
        Assert.Equal("", friends.ReadAllText(path, 1 << 20));
        friends.WriteAllText(path, "{\"이름\":1}");
        // The flush comes before the raw read, so the bytes compared are those on disk; a
        // byte-order mark would show up as three extra bytes.
        Host.Files.Flush();
        Assert.Equal("{\"이름\":1}"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Equal("{\"이름\":1}", friends.ReadAllText(path, 1 << 20));
        friends.WriteAllText(Path.Combine(Host.App.DataFolder, "no", "such", "folder.db"), "x"); // swallowed
    }

    [Fact]
    public void A_caller_registers_once_and_released_callers_drop_out()
    {
        var caller = new object();
        Loading_0.ShowLoading(caller, false, 10);
        // The same caller again overwrites its entry: (10, false) becomes (0, true), and the table
        // still has one row.
        Loading_0.ShowLoading(caller, true, 0);
        var entry = Assert.Single(Loading_0.timeoutTable).Value;
        Assert.Equal((0f, true), (entry.timeout, entry.onlyTimer));
        // A caller that was never registered removes nothing.
        Loading_0.HideLoading(new object());
        Assert.Single(Loading_0.timeoutTable);
        Loading_0.HideLoading(caller);
        Assert.Empty(Loading_0.timeoutTable);
    }

    [Fact]
    public void Coloured_debug_lines_carry_the_truncated_channel_digits()
    {
        Host.Log.Clear();
        // 0.5 × 255 is 127.5, cut to 127 and written as 7F; rounding would give 80.
        Debug.Log("hello", null, new Rgba(1f, 0.5f, 0f));
        Debug.Log("plain", new Rgba(1f, 0.5f, 0f)); // release build: not written
        Assert.Equal(["[14:07:09.000] <color=\"#FF7F00\">hello</color>"], Host.Log.Recent.Select(e => e.Message));

        Host.App.IsRelease = false;
        Debug.Log("plain", new Rgba(0f, 0f, 1f));
        Assert.Equal("<color=\"#0000FF\">plain</color>", Host.Log.Recent[^1].Message);

        Debug.DrawRay(new System.Numerics.Vector3(1, 1, 0), new System.Numerics.Vector3(0, 2, 0), Rgba.Red, 1.5f, false);
        // The second vector is a direction, not an end point: (1, 1, 0) + (0, 2, 0) gives the end
        // (1, 3, 0).
        var line = Assert.Single(Host.Log.Lines);
        Assert.Equal(new DebugLine(new(1, 1, 0), new(1, 3, 0), Rgba.Red, 1.5f, false), line);
        Assert.Equal("", DebugExtensions.StringExtensions._color("x", Rgba.Red));
        Assert.Equal("", DebugExtensions.StringExtensions._prettyJson("{}"));
    }
}
