using System.Collections;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.UrlImage;

/// <summary>
/// Shows a picture named by address on the raw image of its object. The image hides while a new
/// picture loads; one download runs at a time, and a load of another address stops the running one,
/// so an older download never lands over a newer picture.
/// </summary>
public class ImageDownload : Behavior
{
    public RawImage? rawImage;

    /// <summary>Called once with the outcome of the load it was given with.</summary>
    public Action<bool>? OnLoadComplete;

    private UiTexture? m_downloadedTexture;

    /// <summary>The address in progress or last shown; empty at first and after a failure.</summary>
    public string ImageUrl { get; set; } = "";

    /// <summary>The running download, or none.</summary>
    public Routine? DownloadCoroutine { get; set; }

    /// <summary>The raw image shows a texture made by a download.</summary>
    public bool IsTextureDownload { get; set; }

    private bool isDownloading => DownloadCoroutine is { IsDone: false };

    protected override void Awake() => rawImage ??= GetComponent<RawImage>();

    public void Load(string? url, Action<bool>? completeCallback)
    {
        OnLoadComplete = completeCallback;
        if (string.IsNullOrEmpty(url) || rawImage == null)
        {
            // Nothing is wanted now: a download still running would land later, unasked.
            if (isDownloading)
            {
                stopDownload();
                ImageUrl = "";
            }
            complete(false);
            return;
        }

        if (url == ImageUrl)
        {
            // The running download will call the callback just stored.
            if (!isDownloading)
                complete(true);
            return;
        }

        if (isDownloading)
        {
            stopDownload();
            ImageUrl = "";
        }

        ImageUrl = url;
        if (!IsAlive || !Owner.ActiveInHierarchy)
        {
            // A routine cannot run on an inactive object; without this the callback would never come.
            ImageUrl = "";
            complete(false);
            return;
        }

        var routine = StartRoutine(download(url));
        if (!routine.IsDone)
            DownloadCoroutine = routine;
    }

    protected override void OnDestroy()
    {
        stopDownload();
        m_downloadedTexture?.Destroy();
        m_downloadedTexture = null;
    }

    private void stopDownload()
    {
        var running = DownloadCoroutine;
        DownloadCoroutine = null;
        if (running is { IsDone: false })
            StopRoutine(running);
    }

    private IEnumerator download(string url)
    {
        if (IsTextureDownload && rawImage != null)
            rawImage.Enabled = false;

        var picture = new UrlPicture.Download();
        yield return UrlPicture.Fetch(url, picture);
        // Bytes that are not a picture are a failure like any other: nothing to show.
        if (picture.Texture is not { } texture)
        {
            fail();
            yield break;
        }
        applyTexture(texture);
        complete(true);
    }

    private void fail()
    {
        ImageUrl = "";
        complete(false);
    }

    private void applyTexture(UiTexture texture)
    {
        var previous = m_downloadedTexture;
        m_downloadedTexture = texture;
        if (rawImage != null)
            rawImage.Texture = texture;
        if (previous != null && previous != texture)
            previous.Destroy();
        IsTextureDownload = true;
    }

    private void complete(bool ok)
    {
        DownloadCoroutine = null;
        if (ok && IsTextureDownload && rawImage != null)
            rawImage.Enabled = true;
        var callback = OnLoadComplete;
        OnLoadComplete = null;
        callback?.Invoke(ok);
    }
}
