using GLK;
using Zevuz.Engine.Images;
using Zevuz.Engine.Logging;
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
    /// The finished request's picture decode, off the frame thread (the request's own, started when its bytes
    /// came in; none without bytes). The caller waits for the task, yielding it from its routine when it is not
    /// done yet, and then takes the texture with <see cref="TakeTexture(ImageCache, Task{Texture})"/>.
    /// </summary>
    public static Task<Texture?> Decode(ImageCache request)
    {
        ArgumentNullException.ThrowIfNull(request);
        return request.decoding ?? Task.FromResult<Texture?>(null);
    }

    /// <summary>
    /// The decoded picture as a texture of the caller's own (wrap mode clamp); none when the bytes did not
    /// decode or were refused. The decoded intermediate is freed here.
    /// </summary>
    public static UiTexture? TakeTexture(ImageCache request, Task<Texture?> decoding)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(decoding);
        if (decoding.IsFaulted)
        {
            // The decoder's own fault on its thread: the picture is missing, the fault is told.
            Log.Exception(decoding.Exception!.GetBaseException());
            return null;
        }
        var picture = decoding.IsCompletedSuccessfully ? decoding.Result : null;
        if (picture == null)
            return null;
        var texture = UiTexture.FromPicture(picture);
        texture.Name = request.url ?? "";
        texture.WrapMode = TextureWrap.Clamp;
        picture.Destroy();
        return texture;
    }
}
