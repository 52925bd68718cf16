using Zevuz.Engine;
using Zevuz.Engine.Images;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;

namespace GLK;

/// <summary>
/// A one-shot web download whose transfer and on-device caching are done by the portal SDK's
/// cached-download class (called through the Java bridge). Completion comes back through
/// <see cref="CallbackContext"/> on the main thread. The body decodes as a picture off the frame thread as
/// soon as it is in, and the download is done only once that decode is: its texture is ready when taken.
/// Main thread only.
/// </summary>
public class CachedWWW : IDisposable
{
    /// <summary>The portal SDK's Java class.</summary>
    public const string JAVA_CLASS = "com.lumora.plus.http.CachedHttpQuery";

    /// <summary>The request header that carries the engine's version.</summary>
    public const string ENGINE_VERSION_HEADER = "X-Engine-Version";

    /// <summary>Status code of a download that could not be started (no request came back).</summary>
    public const int NOT_STARTED_STATUS = 0;

    public delegate void OnComplete(byte[]? data);

    private JavaObject? mContext;
    private string? m_url;
    private string? m_error;
    private bool m_isDone;
    private OnComplete? onCompleteCallback;
    private byte[]? mData;
    private PictureDecoding? mPicture;
    private string? mText;

    public CachedWWW(string url, IDictionary<string, string>? headers = null, bool ignoreCache = false, OnComplete? callback = null)
    {
        onCompleteCallback = callback;
        CallbackContext.SharedInstance.DoQuery(this, url, headers, ignoreCache);
        m_url = url;
    }

    public string? url => m_url;

    public string? error => m_error;

    /// <summary>True once the download ended (failed, cancelled, or its body decoded as a picture or found none).</summary>
    public bool isDone => m_isDone && (mPicture == null || mPicture.IsDone);

    public byte[]? bytes => mData;

    public int bytesDownloaded => mData?.Length ?? 0;

    /// <summary>The body decoded as an image (Argb32, no mipmaps), made once; none without data or when it did not decode.</summary>
    public Texture? texture => mData == null ? null : mPicture?.Texture;

    /// <summary>The body's decode, for the <see cref="ImageCache"/> that takes the bytes; none without data.</summary>
    internal PictureDecoding? picture => mPicture;

    /// <summary>The body as Base64 text, made once; "" without data.</summary>
    public string text
    {
        get
        {
            if (mData == null)
                return "";
            return mText ??= Convert.ToBase64String(mData);
        }
    }

    /// <summary>Whether the SDK served it from its own cache; false before completion.</summary>
    public bool cached => mContext != null && mContext.Call<bool>("isCached");

    /// <summary>Copies the decoded body into <paramref name="texture"/>; before it is decoded only a picture small enough for a frame is decoded there.</summary>
    public void LoadImageIntoTexture(Texture texture)
    {
        if (mData != null)
            mPicture?.LoadInto(texture);
    }

    /// <summary>Completion with the SDK's request handle.</summary>
    public void SetDone(JavaObject? context)
    {
        if (m_isDone)
        {
            context?.Dispose();
            return;
        }
        mContext = context;
        if (context != null)
        {
            if (context.Call<bool>("hasData"))
            {
                mData = context.Call<byte[]>("getData");
                if (mData is { Length: > 0 })
                    mPicture = new PictureDecoding(mData, m_url ?? "");
            }
            else
                m_error = context.Call<int>("getStatusCode").ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + context.Call<string>("getMessage");
            Finish();
        }
        m_isDone = true;
    }

    /// <summary>
    /// The SDK gave no request back, so no completion will ever come: end now as a failure, at the
    /// next frame, so the caller is told the way it is told of any other failure.
    /// </summary>
    internal void FailNotStarted(string message)
    {
        Log.Warning($"CachedWWW: download of {m_url ?? "(address)"} could not start: {message}");
        void Fail()
        {
            if (m_isDone)
                return;
            m_error = NOT_STARTED_STATUS.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + message;
            m_isDone = true;
            Finish();
        }
        if (EngineHost.TryGetCurrent(out var host))
            host.Post(Fail);
        else
            Fail();
    }

    private void Finish()
    {
        var callback = onCompleteCallback;
        onCompleteCallback = null;
        callback?.Invoke(m_error != null ? null : mData);
    }

    public void Dispose()
    {
        mContext?.Dispose();
        mContext = null;
        m_isDone = true;
        mData = null;
        m_url = null;
        m_error = null;
        mPicture = null;
        mText = null;
        GC.SuppressFinalize(this);
    }

    public static bool Open()
    {
        var activity = CallbackContext.CurrentActivity();
        return JavaClass().CallStatic<bool>("open", activity);
    }

    public static void Close() => JavaClass().CallStatic("close");

    public static void Flush() => JavaClass().CallStatic("flush");

    public static void Clear() => JavaClass().CallStatic("delete");

    public static string GenerateKey() => "CachedWWW." + CallbackContext.GenerateUUID();

    private static JavaClass JavaClass() => EngineHost.Current.Java.Class(JAVA_CLASS);
}
