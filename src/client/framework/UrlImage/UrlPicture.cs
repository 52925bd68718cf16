using System.Collections;
using GLK;
using Zevuz.Engine.Images;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.UrlImage;

/// <summary>What the URL-image components share: which addresses they fetch and how a fetched picture becomes a texture.</summary>
public static class UrlPicture
{
    /// <summary>
    /// Picture addresses come from server data; only web addresses are fetched. Anything else
    /// (files, app schemes, relative paths) ends as a missing picture without any request.
    /// </summary>
    public static bool IsFetchable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);

    /// <summary>How a routine's <see cref="Fetch"/> of a picture ended.</summary>
    public sealed class Download
    {
        /// <summary>The bytes came: false for an address that is not fetched or a download that failed.</summary>
        public bool Fetched { get; internal set; }

        /// <summary>The picture, the caller's own to show and destroy; none when nothing came or the bytes are no picture.</summary>
        public UiTexture? Texture { get; internal set; }
    }

    /// <summary>
    /// A routine's steps (yield it from the routine) that fetch the picture of a web address and decode it off
    /// the frame thread into <paramref name="outcome"/>: nothing is asked for an address that is not fetchable.
    /// A routine stopped meanwhile frees the request.
    /// </summary>
    public static IEnumerator Fetch(string url, Download outcome)
    {
        ArgumentNullException.ThrowIfNull(outcome);
        if (!IsFetchable(url))
            yield break;
        var request = new ImageCache(url, false);
        try
        {
            while (!request.isDone)
                yield return null;
            if (request.error != null)
                yield break;
            outcome.Fetched = true;
            // Decoded off the frame thread: a large or hostile picture costs no frame its time.
            var decoding = Decode(request);
            if (!decoding.IsCompleted)
                yield return decoding;
            outcome.Texture = TakeTexture(request, decoding);
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>
    /// The finished request's picture as what images show, made off the frame thread: the request's own decode
    /// (started when its bytes came in), then the picture's pixels turned into the texture's, which for a banner
    /// or a photo costs a frame's time too; none without bytes. The caller waits for the task, yielding it from
    /// its routine when it is not done yet, and then takes the texture with
    /// <see cref="TakeTexture(ImageCache, Task{UiTexture})"/>.
    /// </summary>
    public static Task<UiTexture?> Decode(ImageCache request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (request.decoding is not { } decoding)
            return Task.FromResult<UiTexture?>(null);
        // On the pool even when the decode is already done: never the frame thread that asks.
        return decoding.ContinueWith(static (done, name) => done.Result is { } picture ? Shown(picture, (string)name!) : null,
            request.url ?? "", CancellationToken.None, TaskContinuationOptions.DenyChildAttach, TaskScheduler.Default);
    }

    /// <summary>
    /// The decoded picture as a texture of the caller's own (wrap mode clamp); none when the bytes did not
    /// decode or were refused. The decoded intermediate is freed here.
    /// </summary>
    public static UiTexture? TakeTexture(ImageCache request, Task<UiTexture?> decoding)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(decoding);
        if (request.decoding is { IsCompletedSuccessfully: true } picture)
            picture.Result?.Destroy();
        return PictureDecoder.Outcome(decoding);
    }

    private static UiTexture Shown(Texture picture, string name)
    {
        var texture = UiTexture.FromPicture(picture);
        texture.Name = name;
        texture.WrapMode = TextureWrap.Clamp;
        return texture;
    }
}
