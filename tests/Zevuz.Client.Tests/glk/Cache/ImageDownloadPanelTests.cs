/*
 * Presses the third button of a debug panel wired to two image widgets and checks that each ends
 * up with the second, small picture.
 */
using GLK;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Tests.framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.glk.Cache;

public class ImageDownloadPanelTests : UrlImageTest
{
    [Fact]
    public void The_third_button_sends_both_pictures_to_every_widget_and_the_second_one_stays()
    {
        var widgets = new[] { OnImage<ImageDownload, RawImage>("a"), OnImage<ImageDownload, RawImage>("b") };
        var panel = new EngineObject("debug").AddComponent<vxUI_Image_Download>();
        panel.ImageDownLoads.AddRange(widgets);
        panel.testImageUrl1 = Url("/big.png");
        panel.testImageUrl2 = Url("/small.png");

        Assert.Equal([0f, 80f, 160f], panel.Buttons.Select(b => b.rect.Y));
        Assert.All(panel.Buttons, b => Assert.Equal((250f, 80f), (b.rect.Width, b.rect.Height)));
        panel.Buttons[2].press();
        RunUntil(() => widgets.All(w => w.rawImage!.Texture != null));

        Assert.All(widgets, w => Assert.Equal((2, 2), Size(w.rawImage!.Texture)));
        // The big picture may arrive after the small one. Looking again once it has finished shows
        // that a late result for the replaced address does not overwrite what the widget shows.
        WaitFinished("/big.png");
        Assert.All(widgets, w => Assert.Equal((2, 2), Size(w.rawImage!.Texture)));
    }
}
