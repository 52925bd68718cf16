using System.Collections;
using System.Numerics;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tween;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>
/// The major-update prompt: its body plays in (after its picture has loaded, when it has one), then
/// the update button; only then do its buttons work. Updating goes to the market and quits; the
/// back key acts as the update button.
/// </summary>
public class RVTMajorUpdatePopup_0 : SimpleBasePopup
{
    /// <summary>How long the prompt waits for its picture before it plays in without it.</summary>
    public const float imageWaitSeconds = 10f;

    public string storeURL = "";
    public string popupImgURL = "";
    public readonly LMHandle lmHandle = new();
    public EngineObject? root;
    public GLKTweener? popupTweener;
    public GLKTweener? updateButtonTweener;
    public StateAnimator? updateButtonAnimator;
    public ImageOnline2? nimsImageDownloader;
    public Button? customerCenterButtonCollider;
    public Button? updateGuideButtonCollider;
    public Button? updateButtonCollider;

    private bool _tweenStarted;

    /// <summary>The texts: the store address, then the picture's address; the receiver is not used.</summary>
    public override void SetPopup(OnPopupButtonClick? receiver, string[] pParams)
    {
        storeURL = pParams is { Length: > 0 } ? pParams[0] ?? "" : "";
        popupImgURL = pParams is { Length: > 1 } ? pParams[1] ?? "" : "";
    }

    /// <summary>The prompt's own first frame replaces the popups' opening animation.</summary>
    protected override void Start()
    {
        SetButtonsEnabled(false);
        if (string.IsNullOrEmpty(popupImgURL) || nimsImageDownloader == null)
        {
            StartPopupTween();
        }
        else
        {
            nimsImageDownloader.Load(popupImgURL, OnCompleteDownload);
            // A picture that never arrives must not leave the prompt without its buttons.
            StartRoutine(PlayInWithoutImage());
        }
        if (updateButtonAnimator != null)
            updateButtonAnimator.Enabled = false;
        Owner.LocalScale = Vector3.One;
    }

    public void OnCompleteDownload(UiTexture? texture)
    {
        if (nimsImageDownloader?.image is { Sprite: not null } shown)
            shown.SetNativeSize();
        StartPopupTween();
    }

    public void StartPopupTween()
    {
        if (_tweenStarted)
            return;
        _tweenStarted = true;
        FunctionUtil.SetSafeActive(root, true);
        FunctionUtil.SetSafeActive(updateButtonTweener?.Owner, false);
        if (popupTweener != null)
            popupTweener.Play(false);
        else
            OBB_OnCompletePopupTween();
    }

    public void OBB_OnCompletePopupTween()
    {
        if (updateButtonTweener == null)
        {
            OBB_OnCompleteButtonTween();
            return;
        }
        updateButtonTweener.Owner.SetActive(true);
        updateButtonTweener.Play(false);
    }

    public void OBB_OnCompleteButtonTween()
    {
        SetButtonsEnabled(true);
        if (updateButtonAnimator != null)
            updateButtonAnimator.Enabled = true;
    }

    public void OBB_OnClickUpdateButton()
    {
        RVTHandle.ChangeScene(pConst.Move.GoMarket, false, [storeURL, pConst.Global.REFERRER_MAJOR_UPDATE]);
        FunctionUtil.OnAppExit();
    }

    public void OBB_OnClickCustomerCenterButton() => lmHandle.OpenCustomCenter(eLM_CUSTOM_CENTER.DEFAULT);

    public void OBB_OnClickUpdateGuideButton() => lmHandle.OpenCustomCenter(eLM_CUSTOM_CENTER.UPDATE_GUIDE);

    /// <summary>The back key is the update button, once the buttons work.</summary>
    public override void OnClickBackKey()
    {
        if (updateButtonCollider == null || updateButtonCollider.Enabled)
            OBB_OnClickUpdateButton();
    }

    private void SetButtonsEnabled(bool enable)
    {
        foreach (var button in new[] { customerCenterButtonCollider, updateGuideButtonCollider, updateButtonCollider })
        {
            if (button != null)
                button.Enabled = enable;
        }
    }

    private IEnumerator PlayInWithoutImage()
    {
        yield return new WaitRealSeconds(imageWaitSeconds);
        if (!_tweenStarted)
            Host.Log.Warning($"Major-update prompt: its picture {popupImgURL} did not load; it plays in without it");
        StartPopupTween();
    }
}
