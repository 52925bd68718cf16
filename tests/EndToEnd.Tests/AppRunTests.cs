using GLK;
using Zevuz;

namespace EndToEnd.Tests;

[Collection("App")]
public class AppRunTests
{
    [Fact]
    public void DefaultRunExitsZeroAndSaysWhatItDid()
    {
        var dir = Directory.CreateTempSubdirectory("zevuz-app-").FullName;
        try
        {
            var options = AppOptions.Parse(["--data-dir", dir], out var error);
            Assert.Null(error);
            var output = new StringWriter();

            var code = new AppRun(options!, output).Run();

            Assert.Equal(0, code);
            var text = output.ToString();
            Assert.Contains("Android release build, edition GOOGLE_PLAY (GooglePlay)", text);
            Assert.Contains(dir, text);
            Assert.Contains("\"Splash\"", text);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Theory]
    [InlineData(new[] { "--edition", "LUMORA_STORE", "--platform", "PC" }, eSTORE_TYPE.LUMORA_STORE, BuildPlatformInfo.Platform.PC)]
    [InlineData(new[] { "--edition", "apple_store", "--platform", "ios" }, eSTORE_TYPE.APPLE_STORE, BuildPlatformInfo.Platform.iOS)]
    [InlineData(new string[0], eSTORE_TYPE.GOOGLE_PLAY, BuildPlatformInfo.Platform.Android)]
    public void OptionsChooseEditionAndPlatform(string[] args, eSTORE_TYPE edition, BuildPlatformInfo.Platform platform)
    {
        var options = AppOptions.Parse(args, out var error);

        Assert.Null(error);
        Assert.Equal(edition, options!.Edition);
        Assert.Equal(platform, options.Platform);
    }

    [Theory]
    [InlineData("--edition", "NOPE")]
    [InlineData("--edition", "42")]
    [InlineData("--platform", "Web")]
    [InlineData("--version-url", "file:///etc/passwd")]
    [InlineData("--version-url", "not a url")]
    [InlineData("--timeout", "-1")]
    [InlineData("--data-dir", null)]
    [InlineData("--what", null)]
    public void BadOptionsAreRefusedWithAReason(string option, string? value)
    {
        string[] args = value == null ? [option] : [option, value];

        var options = AppOptions.Parse(args, out var error);

        Assert.Null(options);
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void VersionUrlAcceptsHttpAndHttps()
    {
        Assert.NotNull(AppOptions.Parse(["--version-url", "http://127.0.0.1:8080/appversion/tqb.txt"], out _));
        Assert.NotNull(AppOptions.Parse(["--version-url", "https://127.0.0.1/appversion/tqb.txt"], out _));
    }
}
