namespace GLK;

/// <summary>The same load as <see cref="ImageCache"/>, under the name some widgets use.</summary>
public class ImageCache2 : ImageCache
{
    public ImageCache2(string url, bool ignoreCache)
        : base(url, ignoreCache)
    {
    }
}
