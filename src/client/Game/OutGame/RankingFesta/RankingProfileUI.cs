using GLK.AssetBundle;
using GlkUtil;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using EngineBundle = Zevuz.Engine.Bundles.AssetBundle;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// A player's picture on a festival screen: a character from the profile bundle named by one of
/// the player's effect codes, else the picture at the player's address, and an optional frame from
/// the frame bundle. Embedded in its owner; the owner's template sets the references.
/// </summary>
[Serializable]
public sealed class RankingProfileUI
{
    public const string CharacterPrefix = "character_";
    public const string FramePrefix = "frame_";

    /// <summary>Asks for a loaded bundle by name; the answer may come later.</summary>
    public delegate void BundleSource(string bundleName, Action<bool, EngineBundle?> completion);

    public ImageLoader? _imageLoader;
    public EngineObject? _profileContainer;
    public Image? _imgFrame;
    public EngineObject? _profileFrameContainer;
    public bool isFindObjects;

    /// <summary>Where bundles come from; the asset-bundle loader unless a test puts its own.</summary>
    public BundleSource? bundleSource;

    // Rows are recycled: a completion for an earlier player must not draw over the current one.
    private int _characterRequest;
    private int _frameRequest;

    public void SetProfileUI(string? pURL, IReadOnlyList<string>? listEffectCode)
    {
        if (!isFindObjects)
            FindObjects();
        var character = "";
        var frame = "";
        if (listEffectCode != null)
        {
            foreach (var code in listEffectCode)
            {
                if (string.IsNullOrEmpty(code))
                    continue;
                if (code.StartsWith(CharacterPrefix, StringComparison.Ordinal))
                    character = code;
                else if (code.StartsWith(FramePrefix, StringComparison.Ordinal))
                    frame = code;
            }
        }
        FunctionUtil.DestoryAllChildren(_profileContainer);
        if (PathTable == null || character.Length == 0)
        {
            _characterRequest++;
            SetPhotoImageLoader(pURL);
        }
        else
        {
            SetPhotoAssetbundleLoader(character, pURL);
        }
        SetProfileFrame(frame);
    }

    public void FindObjects()
    {
        isFindObjects = true;
        FunctionUtil.DestoryAllChildren(_profileContainer);
        FunctionUtil.DestoryAllChildren(_profileFrameContainer);
        SetPhotoImageLoader(false);
    }

    public void SetPhotoImageLoader(bool enable) => FunctionUtil.SetSafeActive(_imageLoader?.Owner, enable);

    public void SetPhotoImageLoader(string? pURL)
    {
        SetPhotoImageLoader(true);
        if (_imageLoader == null || !_imageLoader.IsAlive)
            return;
        var size = _imageLoader.cachedRectTransform?.SizeDelta ?? default;
        _imageLoader.Load(pURL ?? "", null, size.X, size.Y);
    }

    public void SetPhotoAssetbundleLoader(string effectCode, string? defaultProfileUrl)
    {
        var request = ++_characterRequest;
        var bundleName = PathTable?.Profile.BundleName ?? "";
        Source(bundleName, (ok, bundle) =>
        {
            if (request != _characterRequest)
                return;
            if (ok && Place(bundle, effectCode, _profileContainer))
                SetPhotoImageLoader(false);
            else
                SetPhotoImageLoader(defaultProfileUrl);
        });
    }

    public void SetProfileFrame(string? effectCode)
    {
        var request = ++_frameRequest;
        FunctionUtil.DestoryAllChildren(_profileFrameContainer);
        var table = PathTable;
        if (string.IsNullOrEmpty(effectCode) || table == null)
            return;
        Source(table.ProfileFrame.BundleName, (ok, bundle) =>
        {
            if (request == _frameRequest && ok)
                Place(bundle, effectCode, _profileFrameContainer);
        });
    }

    public void SetClassFrameImage(UiSprite? sprite)
    {
        if (_imgFrame == null || !_imgFrame.IsAlive)
            return;
        _imgFrame.Enabled = sprite != null;
        if (sprite != null)
            _imgFrame.Sprite = sprite;
    }

    private static AssetBundlePath? PathTable => AssetBundleLoader.Instance?.PathInfo;

    private void Source(string bundleName, Action<bool, EngineBundle?> completion)
    {
        if (bundleSource != null)
            bundleSource(bundleName, completion);
        else
            AssetBundleLoader.Instance?.GetAssetBundle(bundleName, completion);
    }

    /// <summary>A copy of the bundle's object of that name under the container; false when there is none.</summary>
    private static bool Place(EngineBundle? bundle, string effectCode, EngineObject? container)
    {
        if (bundle == null || container == null || !container.IsAlive)
            return false;
        if (bundle.LoadAsset<ProfileEffectAsset>(effectCode) is not { } asset)
            return false;
        // One object at a time: whatever an earlier answer left goes first.
        FunctionUtil.DestoryAllChildren(container);
        asset.Instantiate(effectCode, container);
        return true;
    }
}
