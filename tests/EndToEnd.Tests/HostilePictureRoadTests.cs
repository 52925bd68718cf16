using Zevuz.Sim.Http;

namespace EndToEnd.Tests;

/// <summary>
/// The event banners' pictures from a hostile host (the simulator's HTTP host, started by the test): one whose body
/// never ends and one that declares 16000 × 16000 pixels. The road ends as it does when the pictures are missing.
/// </summary>
public sealed class HostilePictureRoadTests : IDisposable
{
    private const string Endless = "/event/endless.png";
    private const string Huge = "/event/huge.png";

    private readonly HttpHost _pictures = HttpHost.Start();
    private readonly string _fixtures = Directory.CreateTempSubdirectory("zevuz-fixtures-").FullName;

    public HostilePictureRoadTests()
    {
        _pictures.Put(Endless, PngPicture.Png(4, 4), "image/png");
        _pictures.SetFault(Endless, HttpFault.Endless);
        _pictures.Put(Huge, PngPicture.Declaring(16000, 16000), "image/png");
        // The simulator's own banner list, with every banner's picture on the hostile host.
        var list = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "banner", "floatingevent.json"))
            .Replace("http://127.0.0.1/event/101.png", _pictures.Url(Endless), StringComparison.Ordinal)
            .Replace("http://127.0.0.1/event/102.png", _pictures.Url(Huge), StringComparison.Ordinal)
            .Replace("http://127.0.0.1/event/103.png", _pictures.Url(Huge), StringComparison.Ordinal);
        Directory.CreateDirectory(Path.Combine(_fixtures, "banner"));
        File.WriteAllText(Path.Combine(_fixtures, "banner", "floatingevent.json"), list);
    }

    public void Dispose()
    {
        _pictures.Dispose();
        Directory.Delete(_fixtures, recursive: true);
    }

    [Fact]
    public void Banner_pictures_that_never_end_or_declare_too_many_pixels_end_the_road_as_missing_ones_do()
    {
        var dir = Directory.CreateTempSubdirectory("zevuz-app-").FullName;
        try
        {
            var (code, text) = AppOutput.RunIn(dir, "--fixtures", _fixtures);

            Assert.True(code == 0, text);
            Assert.Contains("lobby again: the road is done", text, StringComparison.Ordinal);
            // Both pictures were really asked for, and each failed as a picture does.
            Assert.True(_pictures.CountOf("GET", Endless) >= 1, "the endless picture was never asked for");
            Assert.True(_pictures.CountOf("GET", Huge) >= 1, "the 16000 x 16000 picture was never asked for");
            var (_, plain) = AppOutput.Run();
            Assert.Equal(EventLines(plain), EventLines(text));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    // The event popup's lines without their times: what the player sees of the banners.
    private static string[] EventLines(string transcript) =>
        transcript.Split('\n')
            .Select(l => l.IndexOf("] ", StringComparison.Ordinal) is var at and >= 0 ? l[(at + 2)..].TrimEnd('\r') : l)
            .Where(l => l.StartsWith("event popup", StringComparison.Ordinal) || l.StartsWith("event banner", StringComparison.Ordinal))
            .ToArray();
}
