using Zevuz.Engine.Images;

namespace GLK;

/// <summary>
/// Loads one web image's bytes: from the memory cache (<see cref="MemoryContext"/>) when it holds the
/// address, at once; otherwise through <see cref="CachedWWW"/>, whose bytes go into the memory cache.
/// Callers check <see cref="isDone"/> each frame, then take <see cref="texture"/> or give up on <see cref="error"/>.
/// </summary>
public class ImageCache : IDisposable
{
    private string? m_url;
    private string? m_error;
    private bool m_isDone;
    private byte[]? mData;
    private Texture? mTexture;
    private CachedWWW? mWWW;

    public ImageCache()
    {
    }

    public ImageCache(string url, bool ignoreCache)
        : this(url, null, ignoreCache)
    {
    }

    public ImageCache(string url, IDictionary<string, string>? headers, bool ignoreCache) => loadImageCache(url, headers, ignoreCache);

    public string? url => m_url;

    public string? error => m_error;

    public bool isDone => m_isDone;

    public byte[]? bytes => mData;

    public int bytesDownloaded => mData?.Length ?? 0;

    public Texture? texture
    {
        get
        {
            if (mData == null)
                return null;
            if (mTexture == null)
            {
                var made = new Texture(2, 2, PixelFormat.Argb32, mipmaps: false);
                if (made.LoadImage(mData))
                    mTexture = made;
            }
            return mTexture;
        }
    }

    public static int MaxSize
    {
        get => MemoryContext.MaxSize;
        set => MemoryContext.MaxSize = value;
    }

    public static void DumpLRU() => MemoryContext.SharedInstance.DebugDump();

    public void LoadImageIntoTexture(Texture texture)
    {
        if (mData != null)
            texture.LoadImage(mData);
    }

    protected void loadImageCache(string url, IDictionary<string, string>? headers, bool ignoreCache)
    {
        m_url = url;
        if (!ignoreCache && MemoryContext.SharedInstance.Get(url) is { } held)
        {
            mData = held;
            m_isDone = true;
            return;
        }
        mWWW = new CachedWWW(url, headers, ignoreCache, data =>
        {
            if (data != null)
            {
                mData = data;
                MemoryContext.SharedInstance.Put(url, data);
            }
            else
            {
                m_error = mWWW?.error;
            }
            m_isDone = true;
            mWWW?.Dispose();
            mWWW = null;
        });
    }

    /// <summary>Forgets the bytes and the texture; the texture object itself stays with whoever took it.</summary>
    public void Dispose()
    {
        mData = null;
        mTexture = null;
        GC.SuppressFinalize(this);
    }
}
