using BenchmarkDotNet.Attributes;
using Zevuz.Engine.Images;
using Zevuz.Engine.UI;

namespace Zevuz.Frame.Bench;

/// <summary>
/// What turning a decoded picture into what images show costs (<see cref="UiTexture.FromPicture"/>), by size: a
/// URL image's last step after its decode. Run with the decode benchmarks: <c>Zevuz.Frame.Bench decode --filter '*ToUi*'</c>.
/// </summary>
[MemoryDiagnoser]
public class PictureToUiBenchmarks
{
    private Texture _picture = new(0, 0);

    // A thumbnail, a full-screen banner at the reference size, the densest phone's screen, the largest allowed.
    [Params("128x128", "1280x720", "3200x1440", "4096x4096")]
    public string Size { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var sides = Size.Split('x');
        _picture = new Texture(int.Parse(sides[0], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(sides[1], System.Globalization.CultureInfo.InvariantCulture), PixelFormat.Argb32);
    }

    [Benchmark]
    public int FromPicture() => UiTexture.FromPicture(_picture).Width;
}
