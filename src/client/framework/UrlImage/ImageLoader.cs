using System.Collections;
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.UrlImage;

/// <summary>
/// Shows a picture named by address on the raw image of its object, over a placeholder (the raw
/// image's texture when the component was made), optionally at a fixed size and with a fade.
/// A new address stops the download still running, so only the newest request is ever shown.
/// </summary>
public class ImageLoader : Behavior
{
    public UiTexture? mDefaultTexture;

    /// <summary>Called once with the outcome of the load it was given with.</summary>
    public Action<bool>? OnLoadComplete;

    public RawImage? mRawImage;
    public UiRect? mRect;
    public string? mImageURL;
    public Vector2 mSize;

    private GLKTweener? mTweener;
    private bool m_tweenerLooked;
    private UiTexture? m_downloadedTexture;
    private Routine? m_download;

    public UiRect? cachedRectTransform => mRect;

    private bool isDownloading => m_download is { IsDone: false };

    private bool showsPlaceholder => mRawImage == null || mRawImage.Texture == mDefaultTexture;

    protected override void Awake()
    {
        mRawImage ??= GetComponent<RawImage>();
        mRect ??= mRawImage?.Rect ?? GetComponent<UiRect>();
        mDefaultTexture ??= mRawImage?.Texture;
    }

    public void Load(string? url, Action<bool>? completeCallback, float width = 0, float height = 0)
    {
        if (mRawImage == null || string.IsNullOrEmpty(url))
        {
            // Nothing is wanted now: a download still running must not land later.
            stopDownload();
            OnLoadComplete = completeCallback;
            complete(false);
            return;
        }

        if (url == mImageURL)
        {
            if (!showsPlaceholder)
            {
                OnLoadComplete = completeCallback;
                complete(true);
                return;
            }

            // One download per address: the running one will answer the new callback.
            if (isDownloading)
            {
                OnLoadComplete = completeCallback;
                mSize = displaySize(width, height);
                return;
            }
        }

        Clear();
        OnLoadComplete = completeCallback;
        mImageURL = url;
        mSize = displaySize(width, height);
        if (!Owner.ActiveInHierarchy)
        {
            complete(false);
            return;
        }

        var routine = StartRoutine(download(url));
        if (!routine.IsDone)
            m_download = routine;
    }

    /// <summary>Back to the placeholder: frees the downloaded picture and forgets the address, the callback and a running download.</summary>
    public void Clear()
    {
        stopDownload();
        freeDownloadedTexture();
        showPlaceholder();
        mImageURL = null;
        OnLoadComplete = null;
    }

    /// <summary>A new placeholder; shown at once when the old one was showing.</summary>
    public void ReplaceDefaultTexture(UiTexture? texture)
    {
        var wasShowing = showsPlaceholder;
        mDefaultTexture = texture;
        if (wasShowing)
            showPlaceholder();
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        Clear();
    }

    private static Vector2 displaySize(float width, float height) =>
        width > 0 && height > 0 ? new Vector2(width, height) : Vector2.Zero;

    private void stopDownload()
    {
        var running = m_download;
        m_download = null;
        if (running is { IsDone: false })
            StopRoutine(running);
    }

    private void freeDownloadedTexture()
    {
        var texture = m_downloadedTexture;
        m_downloadedTexture = null;
        if (texture == null)
            return;
        if (mRawImage != null && mRawImage.Texture == texture)
            mRawImage.Texture = null;
        texture.Destroy();
    }

    private void showPlaceholder()
    {
        if (mRawImage == null)
            return;
        mRawImage.Texture = mDefaultTexture;
        mRawImage.Enabled = mDefaultTexture != null;
    }

    private IEnumerator download(string url)
    {
        var picture = new UrlPicture.Download();
        yield return UrlPicture.Fetch(url, picture);
        // Bytes that are not a picture are a failure: the placeholder stays.
        if (picture.Texture is not { } texture)
        {
            complete(false);
            yield break;
        }
        showTexture(texture);
    }

    private void showTexture(UiTexture texture)
    {
        if (mRawImage == null)
        {
            texture.Destroy();
            complete(false);
            return;
        }

        freeDownloadedTexture();
        m_downloadedTexture = texture;
        mRawImage.Enabled = true;
        mRawImage.Texture = texture;
        if (mSize.LengthSquared() < 1e-10f)
            mRawImage.SetNativeSize();
        else
            mRect?.SetSize(mSize);
        complete(true);
    }

    private void complete(bool ok)
    {
        m_download = null;
        if (!ok)
            showPlaceholder();
        var callback = OnLoadComplete;
        OnLoadComplete = null;
        callback?.Invoke(ok);
        if (ok && tweener() is { } tween)
            tween.Play(false);
    }

    private GLKTweener? tweener()
    {
        if (!m_tweenerLooked)
        {
            mTweener = GetComponent<GLKTweener>();
            m_tweenerLooked = true;
        }
        return mTweener != null && mTweener.IsAlive ? mTweener : null;
    }
}
