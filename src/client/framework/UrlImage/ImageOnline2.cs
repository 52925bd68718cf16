using System.Collections;
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.UrlImage;

/// <summary>
/// Shows a picture named by address as the sprite of the image on its object, over an optional
/// placeholder. Loading the address already shown changes nothing; a newer load stops the download
/// still running, so an older picture never replaces a newer one.
/// </summary>
public class ImageOnline2 : Behavior
{
    public delegate void OnDownloadComplete(UiTexture? texture);

    public UiSprite? sprite;
    public Image? image;
    public UiTexture? defaultTexture;
    public string currentURL = "";
    public bool alreadyTexturLoaded;

    /// <summary>Called once, on the next successful load, with the shown sprite's texture.</summary>
    public OnDownloadComplete? callBack;

    private Routine? m_load;
    private string? m_loadingURL;

    public virtual void Load(string? url)
    {
        url ??= "";
        if (m_load is { IsDone: false })
        {
            if (m_loadingURL == url)
                return;
            StopRoutine(m_load);
        }
        m_load = null;
        m_loadingURL = null;
        if (!IsAlive || !Owner.ActiveInHierarchy)
            return;

        m_loadingURL = url;
        var routine = StartRoutine(load(url));
        if (!routine.IsDone)
            m_load = routine;
    }

    public void Load(string? url, OnDownloadComplete? callback)
    {
        callBack = callback;
        Load(url);
    }

    /// <summary>Loads <paramref name="url"/> + <paramref name="name"/>, with one "/" between them.</summary>
    public void Load(string name, string url)
    {
        if (!url.EndsWith('/'))
            url += "/";
        Load(url + name);
    }

    /// <summary>Shows a texture obtained elsewhere as the picture of <paramref name="url"/>.</summary>
    public virtual void LoadTexture(UiTexture? texture, string url)
    {
        if (texture != null)
            texture.WrapMode = TextureWrap.Clamp;
        CleanTexture();
        currentURL = url;
        SetTexture(texture);
        if (image != null)
        {
            if (defaultTexture == null)
                image.Enabled = sprite != null;
            image.Sprite = sprite;
        }
    }

    /// <summary>Back to the placeholder; the downloaded texture is freed.</summary>
    public void CleanTexture()
    {
        if (sprite != null)
        {
            if (sprite.Texture != defaultTexture)
            {
                sprite.Texture.Destroy();
                // A sprite over a freed texture must not be shown again.
                if (image != null && image.Sprite == sprite)
                    image.Sprite = null;
                sprite = null;
            }
            SetTexture(defaultTexture);
            if (defaultTexture == null && image != null)
                image.Enabled = false;
        }
        currentURL = "";
    }

    /// <summary>The shown sprite's size; zero without image or sprite.</summary>
    public Vector2 getImageSize() =>
        image?.Sprite == null ? Vector2.Zero : image.Sprite.Rect.Size;

    // Taken early too, so that a load made right after creation already has its image.
    protected override void Awake() => image ??= GetComponent<Image>();

    protected override void Start()
    {
        image ??= GetComponent<Image>();
        if (!alreadyTexturLoaded && defaultTexture != null)
        {
            sprite = wholeSprite(defaultTexture);
            if (image != null)
                image.Sprite = sprite;
        }
        if (image != null)
            image.Enabled = true;
    }

    protected override void OnDestroy()
    {
        StopAllRoutines();
        m_load = null;
        CleanTexture();
    }

    private void SetTexture(UiTexture? texture)
    {
        alreadyTexturLoaded = true;
        if (texture == null)
        {
            if (defaultTexture != null && (sprite == null || sprite.Texture != defaultTexture))
                sprite = wholeSprite(defaultTexture);
            return;
        }
        if (sprite == null || sprite.Texture != texture)
        {
            sprite = wholeSprite(texture);
            if (image != null)
                image.Sprite = sprite;
        }
    }

    private static UiSprite wholeSprite(UiTexture texture) =>
        UiSprite.Create(texture, new RectF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), texture.Name);

    private IEnumerator load(string url)
    {
        if (url == currentURL)
            yield break;
        if (url.Length == 0)
        {
            CleanTexture();
            yield break;
        }
        // The load runs until the picture is decoded, so a newer load stops it.
        var picture = new UrlPicture.Download();
        yield return UrlPicture.Fetch(url, picture);
        if (!picture.Fetched)
        {
            failed();
            yield break;
        }
        m_load = null;
        m_loadingURL = null;
        if (picture.Texture is not { } texture)
        {
            // Bytes that are not a picture: the placeholder shows and the delegate waits for a real success.
            CleanTexture();
            yield break;
        }

        LoadTexture(texture, url);
        var callback = callBack;
        callBack = null;
        callback?.Invoke(image?.Sprite?.Texture);
    }

    private void failed()
    {
        m_load = null;
        m_loadingURL = null;
        if (image != null)
            image.Sprite = sprite;
    }
}
