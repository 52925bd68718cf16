using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Zevuz.Engine.Files;

namespace Zevuz.Engine.Tests;

/// <summary>
/// A path is made full where the system finds it: a ".." after a link goes up from the link's target, as every call
/// made with the path does, and a link the ".." cannot go up from is refused with why.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class SystemPathTests : IDisposable
{
    // The folder holds: far/deep/sub (a folder), L -> far/deep, Up -> L/.. (a link whose target climbs),
    // Abs -> {folder}/far/deep (absolute), D -> nothing, Loop1 -> Loop2 -> Loop1, F -> a file.
    private readonly string _dir = Directory.CreateTempSubdirectory("zevuz-system-path-").FullName;

    public SystemPathTests()
    {
        Directory.CreateDirectory(Path.Combine(_dir, "far", "deep", "sub"));
        File.CreateSymbolicLink(Path.Combine(_dir, "L"), "far/deep");
        File.CreateSymbolicLink(Path.Combine(_dir, "Up"), "L/..");
        File.CreateSymbolicLink(Path.Combine(_dir, "Abs"), Path.Combine(_dir, "far", "deep"));
        File.CreateSymbolicLink(Path.Combine(_dir, "D"), "nothing");
        File.CreateSymbolicLink(Path.Combine(_dir, "Loop1"), "Loop2");
        File.CreateSymbolicLink(Path.Combine(_dir, "Loop2"), "Loop1");
        File.WriteAllText(Path.Combine(_dir, "far", "file"), "a file");
        File.CreateSymbolicLink(Path.Combine(_dir, "F"), "far/file");
    }

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Theory]
    // No ".." after a link: the path as given, its links kept.
    [InlineData("L/Y", "L/Y")]
    [InlineData("L/./Y/", "L/Y/")]
    [InlineData("missing/../Y", "Y")]
    [InlineData("far/deep/sub/../Y", "far/deep/Y")]
    // A ".." after a link: from the link's target.
    [InlineData("L/../Y", "far/Y")]
    [InlineData("L/../Y/", "far/Y/")]
    [InlineData("L/..", "far")]
    [InlineData("L/sub/../../Y", "far/Y")]
    [InlineData("Abs/../Y", "far/Y")]
    [InlineData("Up/../Y", "Y")]
    [InlineData("L/../../L/../Y", "far/Y")]
    [InlineData("L/missing/../../Y", "far/Y")]
    public void A_dot_dot_after_a_link_goes_up_from_where_the_link_leads(string given, string full)
    {
        var expected = Path.Combine(_dir, full);
        Directory.CreateDirectory(expected);

        Assert.Equal(expected, SystemPath.Full(Path.Combine(_dir, given)));
        // The C library's own walk reaches the same folder, where every name on the way exists.
        if (!given.Contains("missing", StringComparison.Ordinal))
            Assert.Equal(RealPath(expected), RealPath(Path.Combine(_dir, given)));
    }

    private static string RealPath(string path)
    {
        var resolved = RealPath(path, IntPtr.Zero);
        Assert.True(resolved != IntPtr.Zero, $"realpath {path}: error {Marshal.GetLastPInvokeError()}");
        try
        {
            return Marshal.PtrToStringUTF8(resolved)!;
        }
        finally
        {
            Free(resolved);
        }
    }

    [DllImport("libc", EntryPoint = "realpath", SetLastError = true)]
    private static extern IntPtr RealPath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, IntPtr resolved);

    [DllImport("libc", EntryPoint = "free")]
    private static extern void Free(IntPtr pointer);

    [Fact]
    public void The_root_has_no_parent_and_a_path_without_a_dot_dot_is_as_the_runtime_makes_it()
    {
        Assert.Equal("/", SystemPath.Full("/.."));
        Assert.Equal("/tmp", SystemPath.Full("/../../tmp"));
        Assert.Equal(Path.GetFullPath("some/where"), SystemPath.Full("some/where"));
        Assert.Equal(Path.GetFullPath("some/../where"), SystemPath.Full("some/../where"));
    }

    [Theory]
    [InlineData("D/../Y", "{D}/D is a link that leads to no folder, so the \"..\" after it leads nowhere")]
    [InlineData("F/../Y", "{D}/F is a link that leads to no folder, so the \"..\" after it leads nowhere")]
    [InlineData("Loop1/../Y", "the links in {D}/Loop1 lead on past 40 of them (a loop), so it cannot be reached")]
    public void A_dot_dot_after_a_link_that_leads_to_no_folder_is_refused_with_why(string given, string why)
    {
        var refused = Assert.Throws<IOException>(() => SystemPath.Full(Path.Combine(_dir, given)));

        Assert.Equal(why.Replace("{D}", _dir, StringComparison.Ordinal), refused.Message);
    }
}
