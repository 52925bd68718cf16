using Zevuz.Engine.Images;

namespace GLK;

/// <summary>
/// Loads one web image's bytes: from the memory cache (<see cref="MemoryContext"/>) when it holds the
/// address, at once; otherwise through <see cref="CachedWWW"/>, whose bytes go into the memory cache.
/// Callers check <see cref="isDone"/> each frame, then take <see cref="texture"/> or give up on <see cref="error"/>.
/// The picture decodes off the frame thread as soon as the bytes are in: a download is done only when its
/// picture is decoded, so its texture is ready when taken. A memory hit is done at once, its decode under way:
/// until that decode is done, <see cref="texture"/> decodes only a picture small enough for a frame
/// (<see cref="Texture.FrameDecodePixels"/>) and is none for a larger one; a routine waits on <see cref="decoding"/>.
/// </summary>
public class ImageCache : IDisposable
{
    private string? m_url;
    private string? m_error;
    private bool m_isDone;
    private bool m_fromMemory;
    private byte[]? mData;
    private PictureDecoding? mPicture;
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

    /// <summary>True once the bytes came from memory, or once the download failed or its picture is decoded.</summary>
    public bool isDone => m_isDone && (m_fromMemory || mPicture == null || mPicture.IsDone);

    public byte[]? bytes => mData;

    public int bytesDownloaded => mData?.Length ?? 0;

    /// <summary>The decoded picture (Argb32, no mipmaps), made once; none without bytes, when they did not decode, or while a large one decodes.</summary>
    public Texture? texture => mData == null ? null : mPicture?.Texture;

    /// <summary>
    /// The decode of the bytes off the frame thread (a texture, none when they are no picture or are refused);
    /// none without bytes. Whoever takes its texture from here owns it.
    /// </summary>
    public Task<Texture?>? decoding => mData == null ? null : mPicture?.Task;

    public static int MaxSize
    {
        get => MemoryContext.MaxSize;
        set => MemoryContext.MaxSize = value;
    }

    public static void DumpLRU() => MemoryContext.SharedInstance.DebugDump();

    /// <summary>Copies the decoded picture into <paramref name="texture"/>; before it is decoded only a picture small enough for a frame is decoded there.</summary>
    public void LoadImageIntoTexture(Texture texture)
    {
        if (mData != null)
            mPicture?.LoadInto(texture);
    }

    protected void loadImageCache(string url, IDictionary<string, string>? headers, bool ignoreCache)
    {
        m_url = url;
        if (!ignoreCache && MemoryContext.SharedInstance.Get(url) is { } held)
        {
            mData = held;
            mPicture = new PictureDecoding(held, url);
            m_fromMemory = true;
            m_isDone = true;
            return;
        }
        mWWW = new CachedWWW(url, headers, ignoreCache, data =>
        {
            if (data != null)
            {
                mData = data;
                // The download's own decode of these bytes, already under way.
                mPicture = mWWW?.picture ?? new PictureDecoding(data, url);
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
        mPicture = null;
        GC.SuppressFinalize(this);
    }
}
