using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace GLK;

/// <summary>
/// Debug panel: three buttons that send one or both test pictures to every listed URL-image widget.
/// The engine here has no immediate-mode pass, so the buttons are data a test or tool can press.
/// </summary>
public class vxUI_Image_Download : Behavior
{
    public const float ButtonWidth = 250;
    public const float ButtonHeight = 80;

    public List<ImageDownload> ImageDownLoads = new();

    /// <summary>The two test pictures; set with the scene's data.</summary>
    public string testImageUrl1 = "";
    public string testImageUrl2 = "";

    /// <summary>The panel's buttons, top to bottom, in screen units from the top left.</summary>
    public IReadOnlyList<(RectF rect, string caption, Action press)> Buttons =>
    [
        (new RectF(0, 0, ButtonWidth, ButtonHeight), "Image 1", () => ImageDownload(testImageUrl1)),
        (new RectF(0, ButtonHeight, ButtonWidth, ButtonHeight), "Image 2", () => ImageDownload(testImageUrl2)),
        (new RectF(0, 2 * ButtonHeight, ButtonWidth, ButtonHeight), "Image 1 + 2", () =>
        {
            ImageDownload(testImageUrl1);
            ImageDownload(testImageUrl2);
        }),
    ];

    /// <summary>Loads the address into every listed widget, in list order, ignoring the outcome.</summary>
    public void ImageDownload(string url)
    {
        foreach (var widget in ImageDownLoads)
            if (widget != null && widget.IsAlive)
                widget.Load(url, _ => { });
    }
}
