namespace Zevuz.Client.Tests;

/// <summary>
/// Where tests root their engines' folders: in memory where the machine offers it, so that the stored
/// preferences' flush to disk and the folders' removal do not wait on a disk busy with other work.
/// </summary>
public static class TestFolders
{
    private static readonly string s_parent = ChooseParent();

    /// <summary>A fresh, not yet made folder under the tests' parent, in a group named <paramref name="group"/>.</summary>
    public static string NewRoot(string group = "zevuz-client-tests") => Path.Combine(s_parent, group, Guid.NewGuid().ToString("N"));

    private static string ChooseParent()
    {
        const string Memory = "/dev/shm";
        try
        {
            if (OperatingSystem.IsLinux() && Directory.Exists(Memory))
            {
                var probe = Path.Combine(Memory, "zevuz-probe-" + Guid.NewGuid().ToString("N"));
                Directory.CreateDirectory(probe);
                Directory.Delete(probe);
                return Memory;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not writable here: the temporary folder will do.
        }
        return Path.GetTempPath();
    }
}
