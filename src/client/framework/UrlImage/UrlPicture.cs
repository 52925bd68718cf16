using GLK;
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
    /// The finished request's picture as a texture of the caller's own (wrap mode clamp); none when
    /// the bytes do not decode. The decoded intermediate is freed here.
    /// </summary>
    public static UiTexture? TakeTexture(ImageCache request)
    {
        var picture = request.texture;
        if (picture == null)
            return null;
        var texture = UiTexture.FromPicture(picture);
        texture.Name = request.url ?? "";
        texture.WrapMode = TextureWrap.Clamp;
        picture.Destroy();
        return texture;
    }
}
