/*
 * Draws a player's profile with an effect instance, with the classic frame and photo, or with a
 * mix of both. Show calls LoadEffect, which drops the previous instance and, for a non-empty code,
 * starts the Load routine; a completion callback then runs whether the load worked or not. In the
 * four-argument Show that callback is ApplyFrameAndCrt, which asks the effect's record which parts
 * it draws and fills in the rest from m_classInfo and the photo address. While m_profileEffect is
 * null the mood methods do nothing.
 */
using System.Collections;
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;
using static GLK.Definition_0.UserInfo_0;

namespace Zevuz.Client.Framework.Profile;

/// <summary>
/// A player's profile picture: an effect template loaded by its code from "Profile/", or the classic
/// class frame around a photo loaded by address, with the edit button styled to the visible frame.
/// </summary>
public class GenericProfileUi : Behavior
{
    public ImageLoader? m_legacyCrt;
    public Image? m_legacyFrame;
    public Rgba m_legacyDefaultFrameColor = Rgba.White;
    public EngineObject? m_profilEffectParent;
    public Image? m_modifyButtonImage;
    public TextLabel? m_modifyButtonText;
    public UiRect? m_modifyButtonXform;
    public ProfileClassInfo? m_classInfo;
    public EngineObject? m_profileEffectLoadingNoti;
    public string m_profileEffectCode = "";
    public ProfileEffectScale m_profileEffectScale;
    public IProfileEffect? m_profileEffect;
    public Routine? m_profileEffectLoader;

    private EngineObject? _effectInstance;

    // The editor's try-out aid; no part of the game.
    protected override void Awake()
    {
        if (BuildEnv.isEDITOR && GetComponent<GenericProfileUiTester>() == null)
            Owner.AddComponent<GenericProfileUiTester>().m_ui = this;
    }

    public virtual void Show(string profileEffectCode, eCLASS_TYPE classType, string legacyCrtUrl, ProfileEffectScale scale)
    {
        FunctionUtilSafe(m_profileEffectLoadingNoti, false);
        profileEffectCode ??= "";
        // The same code and scale keep the current instance and its mood; just the classic parts
        // are redrawn. A code that failed to load also counts as the same, so it isn't tried again
        // here.
        if (profileEffectCode == m_profileEffectCode && scale == m_profileEffectScale)
        {
            ApplyFrameAndCrt(classType, legacyCrtUrl);
            return;
        }
        LoadEffect(profileEffectCode, scale, () => ApplyFrameAndCrt(classType, legacyCrtUrl));
    }

    /// <summary>
    /// Reloads even when code and scale are unchanged, and its callback hides the classic frame and
    /// photo whatever the load's outcome.
    /// </summary>
    public void Show(string profileEffectCode, ProfileEffectScale scale)
    {
        FunctionUtilSafe(m_profileEffectLoadingNoti, false);
        LoadEffect(profileEffectCode ?? "", scale, () =>
        {
            FunctionUtilSafe(m_legacyFrame?.Owner, false);
            FunctionUtilSafe(m_legacyCrt?.Owner, false);
        });
    }

    public void FireEffectState(ProfileEffectState state)
    {
        switch (state)
        {
            case ProfileEffectState.Normal:
                FireNormal();
                break;
            case ProfileEffectState.Hi:
                FireHi();
                break;
            case ProfileEffectState.Fever:
                FireFever();
                break;
        }
    }

    public void FireNormal() => m_profileEffect?.FireNormal();

    public void FireHi() => m_profileEffect?.FireHi();

    public void FireFever() => m_profileEffect?.FireFever();

    public ProfileEffectState GetEffectState() => m_profileEffect?.GetEffectState() ?? ProfileEffectState.None;

    public bool isShowing() => m_profileEffect != null;

    public bool isLoading() => m_profileEffectLoader != null;

    /// <summary>
    /// The colour is kept only for NONE_CLASS; another class resets it to white. ApplyFrameAndCrt
    /// reads the stored value, so a custom colour outlasts a redraw.
    /// </summary>
    public void ChangeLegacyFrameColor(eCLASS_TYPE classType, Rgba color)
    {
        m_legacyDefaultFrameColor = classType != eCLASS_TYPE.NONE_CLASS ? Rgba.White : color;
        if (m_legacyFrame != null)
            m_legacyFrame.Color = m_legacyDefaultFrameColor;
    }

    public void ImageClear() => m_legacyCrt?.Clear();

    public UiRect? GetModifyButtonXform() => m_modifyButtonXform;

    /// <summary>
    /// A code names a resource under "Profile/" only: one without path separators or parent steps.
    /// Any other code is treated as unknown.
    /// </summary>
    public static bool IsEffectCode(string code) =>
        code.Length > 0 && code.IndexOfAny(['/', '\\']) < 0 && code != "." && code != "..";

    private void LoadEffect(string code, ProfileEffectScale scale, Action completion)
    {
        // The old routine has to stop before the fields change, or it could finish later and put
        // its instance over the new one.
        if (m_profileEffectLoader != null)
            StopRoutine(m_profileEffectLoader);
        if (_effectInstance != null)
            _effectInstance.Destroy();
        _effectInstance = null;
        m_profileEffect = null;
        m_profileEffectCode = code;
        m_profileEffectScale = scale;
        if (code.Length == 0)
        {
            m_profileEffectLoader = null;
            completion();
            return;
        }
        var routine = StartRoutine(Load(code, scale, completion));
        // If Load failed before StartRoutine returned, it has already cleared the field, and
        // storing the finished routine would undo that.
        m_profileEffectLoader = routine.IsDone ? m_profileEffectLoader : routine;
    }

    private IEnumerator Load(string code, ProfileEffectScale scale, Action completion)
    {
        FunctionUtilSafe(m_profileEffectLoadingNoti, true);
        object? asset = null;
        if (IsEffectCode(code))
        {
            var request = Host.Assets.LoadAsync(pConst.Profile.GetAssetPath(code));
            yield return request;
            asset = request.asset;
        }
        else
        {
            // A rejected code yields once and then takes the same path as a missing asset, with
            // asset still null.
            yield return null;
        }
        // The widget may have been destroyed during the wait; leaving here avoids creating an
        // instance that no widget owns.
        if (!IsAlive)
            yield break;
        FunctionUtilSafe(m_profileEffectLoadingNoti, false);

        EngineObject? instance = null;
        IProfileEffect? effect = null;
        if (asset is EngineObject template)
        {
            instance = EngineObject.Instantiate(template);
            effect = instance.GetComponent<IProfileEffect>();
        }
        // A rejected code, a missing asset and a template without an IProfileEffect all end here.
        // m_profileEffect is still null from LoadEffect, so ApplyFrameAndCrt draws the full
        // classic profile.
        if (effect == null)
        {
            instance?.Destroy();
            FunctionUtilSafe(m_profilEffectParent, false);
            m_profileEffectLoader = null;
            completion();
            yield break;
        }

        _effectInstance = instance;
        m_profileEffect = effect;
        var info = effect.GetProfileInfoAsset();
        var visible = info.m_hasFrame || info.m_hasCrt;
        var rect = instance!.GetComponent<UiRect>();
        // Position and size are read before SetParent and written back after it, so the template's
        // own placement holds under the new parent.
        var position = rect?.AnchoredPosition ?? Vector2.Zero;
        var size = rect?.SizeDelta ?? Vector2.Zero;
        instance.SetParent(m_profilEffectParent); // local placement kept, not world
        if (rect != null)
        {
            rect.AnchoredPosition = position;
            rect.SizeDelta = size;
        }
        FunctionUtilSafe(m_profilEffectParent, visible);
        // Initialize has to choose the sprite list before the effect starts:
        // GenericProfileEffect.Start may play the normal mood at once, and without a list that
        // would hide the frame image.
        effect.Initialize(scale);
        instance.SetActive(visible);
        if (info.m_hasFrame)
            StyleModifyButton(info.m_modifyButtonBgColor, info.m_modifyButtonLabelColor, info.m_modifyButtonOffset);
        completion();
    }

    public void ApplyFrameAndCrt(eCLASS_TYPE classType, string legacyCrtUrl)
    {
        var info = m_profileEffect?.GetProfileInfoAsset();
        // Each part is decided on its own: an effect with m_hasFrame true and m_hasCrt false hides
        // the classic frame but still loads the photo.
        var frameShown = info == null || !info.m_hasFrame;
        var photoShown = info == null || !info.m_hasCrt;
        if (m_legacyFrame != null)
        {
            if (!frameShown)
            {
                m_legacyFrame.Owner.SetActive(false);
            }
            else
            {
                // Without m_classInfo a fresh record is used, with no sprite, a white button and
                // zero offset; the frame image is then disabled.
                var item = (m_classInfo ?? new ProfileClassInfo()).GetItem(classType);
                m_legacyFrame.Owner.SetActive(true);
                var sprite = item.FrameSprite(m_profileEffectScale);
                m_legacyFrame.Sprite = sprite;
                m_legacyFrame.Enabled = sprite != null;
                m_legacyFrame.Color = classType != eCLASS_TYPE.NONE_CLASS ? Rgba.White : m_legacyDefaultFrameColor;
                StyleModifyButton(item.m_modifyButtonBgColor, item.m_modifyButtonLabelColor, item.m_modifyButtonOffset);
            }
        }
        if (m_legacyCrt != null)
        {
            if (!photoShown)
            {
                m_legacyCrt.Owner.SetActive(false);
            }
            else
            {
                m_legacyCrt.Owner.SetActive(true);
                var size = m_legacyCrt.Owner.GetComponent<UiRect>()?.Size ?? Vector2.Zero;
                m_legacyCrt.Load(legacyCrtUrl, null, size.X, size.Y);
            }
        }
    }

    private void StyleModifyButton(Rgba background, Rgba label, Vector2 offset)
    {
        if (m_modifyButtonImage != null)
            m_modifyButtonImage.Color = background;
        if (m_modifyButtonText != null)
            m_modifyButtonText.Color = label;
        if (m_modifyButtonXform != null)
            m_modifyButtonXform.AnchoredPosition = offset;
    }

    private static void FunctionUtilSafe(EngineObject? obj, bool active) => GlkUtil.FunctionUtil.SetSafeActive(obj, active);
}
