/*
 * Checks the pixel budget that decides whether a picture may be decoded on the frame thread, and
 * the asynchronous load for pictures over it. The first tests hand generated PNG bytes straight to
 * a texture and look at its size and at the warnings in the host's log. The bundle tests build a
 * bundle in memory and ask for its pictures with the direct and the asynchronous load. An
 * asynchronous picture lands only when frames run, so those tests call PumpUntil before they look
 * at the result.
 */
using System.Collections;
using Zevuz.Engine.Bundles;
using Zevuz.Engine.Images;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

/// <summary>Pictures the frame thread decodes only within its budget, and a bundle's picture loaded off the frame thread.</summary>
public class FrameDecodeTests : EngineTest
{
    /// <summary>
    /// The tests match a warning's start and this ending, which leaves the wording between them
    /// free.
    /// </summary>
    private const string Refused = "a frame decodes; not decoded on the frame thread: load it asynchronously.";

    private IEnumerable<string> Warnings => Host.Log.Recent.Where(e => e.Kind == LogKind.Warning).Select(e => e.Message);

    /// <summary>
    /// The budget counts area, not side length: 16384 x 1 is exactly 16384 pixels and decodes,
    /// while 129 x 128 is 16512 and is refused.
    /// </summary>
    [Theory]
    [InlineData(128, 128, true)]
    [InlineData(16384, 1, true)]
    [InlineData(129, 128, false)]
    [InlineData(300, 200, false)]
    public void The_frame_thread_decodes_a_picture_only_within_its_budget(int width, int height, bool decodes)
    {
        // Pins the limit that the cases above are worked out from, so a changed budget fails here
        // first.
        Assert.Equal(128L * 128, Texture.FrameDecodePixels);
        var texture = new Texture(2, 2) { Name = "pic" };

        Assert.Equal(decodes, texture.LoadImageWithinFrame(TestImages.Png(width, height, r: 1, g: 2, b: 3)));

        // A refused picture leaves the texture at its old 2 by 2 size.
        Assert.Equal(decodes ? (width, height) : (2, 2), (texture.Width, texture.Height));
        var warned = Warnings.Where(m => m.StartsWith("Picture pic declares", StringComparison.Ordinal) && m.EndsWith(Refused, StringComparison.Ordinal));
        Assert.Equal(decodes ? 0 : 1, warned.Count());
    }

    [Fact]
    public void Bytes_that_are_no_picture_fail_within_the_frame_without_the_budgets_warning()
    {
        var texture = new Texture(2, 2) { Name = "junk" };
        Assert.False(texture.LoadImageWithinFrame("not a picture"u8.ToArray()));
        Assert.False(texture.LoadImageWithinFrame(null));
        // Bytes too short to declare a size give null, so "unknown" can be told from a count of
        // pixels.
        Assert.Null(Texture.DeclaredPixels([1, 2, 3]));
        Assert.Equal(300L * 200, Texture.DeclaredPixels(TestImages.Png(300, 200)));
        // Undecodable bytes must not be reported as a picture over the budget, since loading them
        // asynchronously would not help.
        Assert.DoesNotContain(Warnings, m => m.EndsWith(Refused, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PixelFormat.Rgba32, PixelFormat.Argb32)]
    [InlineData(PixelFormat.Argb32, PixelFormat.Rgba32)]
    [InlineData(PixelFormat.Argb32, PixelFormat.Argb32)]
    public void A_decoded_picture_copies_into_a_texture_of_either_format(PixelFormat from, PixelFormat to)
    {
        var decoded = new Texture(0, 0, from);
        Assert.True(decoded.LoadImage(TestImages.Png(3, 2, r: 10, g: 20, b: 30, a: 200)));
        var target = new Texture(7, 7, to);

        target.CopyPicture(decoded);

        // The target takes the source's size, 7 by 7 becoming 3 by 2, but keeps its own format.
        Assert.Equal((3, 2, to), (target.Width, target.Height, target.Format));
        // The four channels all differ, so a swapped channel order would show, and (2, 1) is the
        // last pixel of a 3 by 2 picture.
        Assert.Equal(((byte)10, (byte)20, (byte)30, (byte)200), target.GetPixel(2, 1));
        decoded.SetPixel(2, 1, (0, 0, 0, 0));
        Assert.Equal(((byte)10, (byte)20, (byte)30, (byte)200), target.GetPixel(2, 1)); // a copy, not a view
    }

    /// <summary>
    /// "small" has 16 pixels and fits the budget, "large" has 60000 and does not, and "note" is an
    /// asset that is no picture.
    /// </summary>
    private AssetBundle PictureBundle() => Host.Bundles.LoadFromMemory(new BundleBuilder("pictures")
        .AddBytes("small", TestImages.Png(4, 4))
        .AddBytes("large", TestImages.Png(300, 200, r: 9, g: 8, b: 7))
        .AddText("note", "글")
        .Build())!;

    [Fact]
    public void A_bundles_large_picture_is_refused_at_once_and_arrives_through_the_asynchronous_load_a_routine_waits_on()
    {
        var bundle = PictureBundle();
        Assert.Equal(4, bundle.LoadAsset<Texture>("small")!.Width);
        Assert.Null(bundle.LoadAsset<Texture>("large"));
        Assert.Single(Warnings, m => m.StartsWith("Picture large declares 60000 pixels", StringComparison.Ordinal) && m.EndsWith(Refused, StringComparison.Ordinal));

        AssetBundleRequest? request = null;
        Texture? arrived = null;
        IEnumerator Load()
        {
            // Runs inside StartRoutine, up to the first yield, which is why the request can be
            // examined right after that call.
            request = bundle.LoadAssetAsync<Texture>("large");
            yield return request;
            arrived = request.asset as Texture;
        }
        var routine = new EngineObject("loader").AddComponent<Worker>().StartRoutine(Load());
        Assert.False(request!.IsDone); // lands on the main thread at a frame, never inside the call
        Assert.Null(request.asset);
        PumpUntil(() => routine.IsDone, "the routine's asynchronous load");

        Assert.NotNull(arrived);
        Assert.Equal(("large", 300, 200, PixelFormat.Rgba32), (arrived.Name, arrived.Width, arrived.Height, arrived.Format));
        Assert.Equal(((byte)9, (byte)8, (byte)7, (byte)255), arrived.GetPixel(299, 199));
        // A picture that lands joins the bundle's loaded objects, and Unload(true) below destroys
        // it with them.
        Assert.Contains(arrived, bundle.LoadedObjects);
        Assert.Equal(1f, request.Progress);
        bundle.Unload(true);
        Assert.True(arrived.IsDestroyed);
        Assert.Empty(Failures);
    }

    [Fact]
    public void What_is_no_picture_loads_asynchronously_at_once_and_a_picture_landing_after_the_unload_is_none()
    {
        var bundle = PictureBundle();
        var note = bundle.LoadAssetAsync<string>("note");
        Assert.True(note.IsDone);
        Assert.Equal("글", note.asset);
        var missing = bundle.LoadAssetAsync<Texture>("missing");
        Assert.True(missing.IsDone);
        Assert.Null(missing.asset);
        // The asset exists but is a picture, so asking for it as text gives nothing.
        Assert.Null(bundle.LoadAssetAsync<string>("large").asset);

        var late = bundle.LoadAssetAsync<Texture>("large");
        var taken = bundle.LoadedObjects.Count;
        // No frame has run since the request, so the picture lands on a bundle that is already
        // unloaded and must not be added to its objects.
        bundle.Unload(false);
        PumpUntil(() => late.IsDone, "the load's end");
        Assert.Null(late.asset);
        Assert.Equal(taken, bundle.LoadedObjects.Count);
        // After the unload even a small picture that the bundle held is answered at once, with
        // nothing.
        Assert.True(bundle.LoadAssetAsync<Texture>("small").IsDone);
        Assert.Null(bundle.LoadAssetAsync<Texture>("small").asset);
    }
}
