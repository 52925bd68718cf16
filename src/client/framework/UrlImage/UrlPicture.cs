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
