/*
 * Checks that DevicePath.Map moves app-private device paths under the given root and leaves other
 * paths alone.
 */
using Zevuz.Engine.Files;

namespace Zevuz.Engine.Tests;

public class DevicePathTests
{
    /// <summary>
    /// In the third case the parent steps cannot climb out of the root: what remains is etc/passwd
    /// below it.
    /// </summary>
    [Theory]
    [InlineData("/data/data/com.zevuz.game/friend.db", "friend.db")]
    [InlineData("/data/data//friend.db", "friend.db")]
    [InlineData("/data/data/pkg/../../etc/passwd", "etc/passwd")]
    public void App_private_device_paths_land_in_the_data_folder(string path, string relative)
    {
        var root = Path.Combine(Path.GetTempPath(), "zevuz-root");
        Assert.Equal(Path.Combine(root, relative), DevicePath.Map(path, root));
    }

    [Fact]
    public void Other_paths_stay_as_they_are()
    {
        var path = Path.Combine(Path.GetTempPath(), "x", "friend.db");
        Assert.Equal(path, DevicePath.Map(path, "/root"));
    }
}
