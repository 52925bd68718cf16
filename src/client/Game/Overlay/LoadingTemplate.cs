/*
 * Builds the object tree of the loading overlay in code and registers it as a template. Build
 * makes the root with its canvas, the Loading component and the icon holder, then adds the busy
 * cover, the two toast views and the refund strip, storing the parts the components need in their
 * fields. Each visible part starts switched off, while the toast holders stay on. Clicks and clip
 * events are bound by handler name, so the named methods must exist on the component they are
 * bound to. AddToastClips and Stretched are helpers for the clips and the full-size cover.
 */
using System.Numerics;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Toast;
using Zevuz.Engine;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.Overlay;

/// <summary>
/// The template "Loading": the busy cover with its fade-out, the big and the small toast views with
/// their opening and closing clips, the refund-guide strip and the toast icons.
/// </summary>
public static class LoadingTemplate
{
    /// <summary>
    /// Serves as both the clip's length and the divisor in its pose, so changing it keeps the fade
    /// and the switch-off in step.
    /// </summary>
    public const float FADEOUT_LENGTH = 0.3f;
    public const float TOAST_OPEN_LENGTH = 0.3f;
    public const float TOAST_CLOSE_LENGTH = 0.25f;

    /// <summary>
    /// Hands over the Build method itself rather than a finished object.
    /// </summary>
    public static void Register(EngineHost host) => host.Assets.RegisterTemplate(Loading_0.PREFAB_PATH, Build);

    private static EngineObject Build()
    {
        var root = new EngineObject("Loading");
        root.AddComponent<UiRect>();
        var canvas = root.AddComponent<UiCanvas>();
        canvas.SortingOrder = 1000;
        var loading = root.AddComponent<Loading>();
        var icons = root.AddComponent<ToastNoticeUIData>();
        icons.notice_icon = UiSprite.Sized("notice_icon", 48, 48);
        icons.dori_icon = UiSprite.Sized("dori_icon", 48, 48);
        icons.chu_icon = UiSprite.Sized("chu_icon", 48, 48);
        icons.rvt_notice_icon_1 = UiSprite.Sized("rvt_notice_icon_1", 48, 48);
        icons.rvt_notice_icon_2 = UiSprite.Sized("rvt_notice_icon_2", 48, 48);
        icons.rvt_notice_icon_3 = UiSprite.Sized("rvt_notice_icon_3", 48, 48);
        icons.rvt_notice_icon_dia = UiSprite.Sized("rvt_notice_icon_dia", 48, 48);

        var cover = Stretched("PopupLoading", root);
        // The group's alpha covers the dark image and the spinner below it together, so the fade
        // has to drive one value only.
        cover.AddComponent<CanvasGroup>();
        cover.AddComponent<Image>().Color = new Rgba(0, 0, 0, 0.5f);
        var spinner = new EngineObject("LoadingIcon", cover);
        spinner.AddComponent<UiRect>().SizeDelta = new Vector2(96, 96);
        spinner.AddComponent<Image>().Sprite = UiSprite.Sized("loading_icon", 96, 96);
        var fade = cover.AddComponent<ClipPlayer>();
        // The fade must wait for a request; started on its own it would hide the cover as soon as
        // it was shown.
        fade.PlayAutomatically = false;
        fade.AddClip(new AnimClip(Loading_0.FADEOUT_CLIP, FADEOUT_LENGTH, pose: (o, t) =>
        {
            // Alpha falls in a straight line from 1 to 0: at t = 0.15 of 0.3 it is 0.5. The clamp
            // holds it at 0 if the time runs past the end.
            if (o.GetComponent<CanvasGroup>() is { } group)
                group.Alpha = 1 - Math.Clamp(t / FADEOUT_LENGTH, 0, 1);
            // An invisible cover would still be an active object, so the last pose switches it off
            // as well.
            if (t >= FADEOUT_LENGTH)
                o.SetActive(false);
        }));
        // Only the cover is switched off; the spinner keeps its own active state and appears with
        // it.
        cover.SetActive(false);
        loading.PopupLoading = cover;
        loading.PopupLoadingAnim = fade;

        loading.BigToastNotice = BuildBigToast(root);
        loading.SmallToastNotify = BuildSmallToast(root);

        var strip = new EngineObject("bottomRefundGuide", root);
        strip.AddComponent<UiRect>().SizeDelta = new Vector2(1280, 48);
        strip.AddComponent<Image>();
        // The handler is looked up on the Loading component by name; nameof makes a renamed method
        // show up when compiling.
        strip.AddComponent<Button>().OnClick.AddByName(loading, nameof(Loading_0.OBB_GoRefundGuide));
        NodeLabel("RefundGuideLabel", strip, "환불 안내");
        strip.SetActive(false);
        loading.bottomRefundGuide = strip;
        return root;
    }

    /// <summary>
    /// The view and its clip player sit on the holder, which stays active, while the visible
    /// BigToast child is switched off. Hiding the holder instead would also switch off the player
    /// that runs the clips.
    /// </summary>
    private static ToastNotice BuildBigToast(EngineObject root)
    {
        var holder = new EngineObject("BigToastNotice", root);
        holder.AddComponent<UiRect>();
        var view = holder.AddComponent<ToastNotice>();
        view.BigToast = new EngineObject("BigToast", holder);
        view.BigToast.AddComponent<UiRect>().SizeDelta = new Vector2(900, 160);
        view.BigToast.AddComponent<Image>();
        view.BigToastLabel = NodeLabel("BigToastLabel", view.BigToast, "");
        var close = new EngineObject("BigToastClose", view.BigToast);
        close.AddComponent<UiRect>().SizeDelta = new Vector2(48, 48);
        close.AddComponent<Image>();
        close.AddComponent<Button>().OnClick.AddByName(view, nameof(ToastNotice_0.OBB_OnClickBigClose));
        view.BigToast.SetActive(false);
        AddToastClips(holder, ToastNotice_0.OPEN_CLIP, ToastNotice_0.CLOSE_CLIP, nameof(ToastNotice_0.OBB_OnBigToastFinalClosed));
        return view;
    }

    /// <summary>
    /// One toast body with three optional groups: SmallToastObj, the friend group and the
    /// auto-reject group. The text, the sprite and the close button hang directly on the body, so
    /// they don't depend on which group is on. As with the big toast, the view and the clips live
    /// on the holder, which stays active.
    /// </summary>
    private static ToastNotify BuildSmallToast(EngineObject root)
    {
        var holder = new EngineObject("SmallToastNotify", root);
        holder.AddComponent<UiRect>();
        var view = holder.AddComponent<ToastNotify>();
        var toast = new EngineObject("SmallToast", holder);
        toast.AddComponent<UiRect>().SizeDelta = new Vector2(600, 90);
        toast.AddComponent<Image>();
        view.SmallToast = toast;
        view.SmallToastLabel = NodeLabel("SmallToastLabel", toast, "");
        var sprite = new EngineObject("SmallToastSprite", toast);
        sprite.AddComponent<UiRect>().SizeDelta = new Vector2(48, 48);
        view.SmallToastSprite = sprite.AddComponent<Image>();
        view.SmallToastObj = new EngineObject("SmallToastObj", toast);
        view.SmallToastObj.AddComponent<UiRect>();
        Press("SmallToastClose", toast, 120, 56, view, nameof(ToastNotify_0.OBB_OnClickSmallClose));

        var friend = new EngineObject("ToastFriendObj", toast);
        friend.AddComponent<UiRect>();
        view.ToastFriendObj = friend;
        view.ToastFriendLabel = NodeLabel("ToastFriendLabel", friend, "");
        view.ToastFriendRoomInfoLabel = NodeLabel("ToastFriendRoomInfoLabel", friend, "");
        var profile = new EngineObject("ProfileImage", friend);
        profile.AddComponent<UiRect>().SizeDelta = new Vector2(64, 64);
        profile.AddComponent<Image>();
        // Placed on the same object as the Image added just before it.
        view.profileDownloader = profile.AddComponent<ImageOnline2>();
        // OK and Cancel belong to the friend group and so appear only while that group is on.
        Press("ToastFriendOK", friend, 120, 56, view, nameof(ToastNotify_0.OBB_OnClickSmallOK));
        Press("ToastFriendCancel", friend, 120, 56, view, nameof(ToastNotify_0.OBB_OnClickSmallCancel));
        friend.SetActive(false);

        var reject = new EngineObject("ToastFriendAutoRejectObj", toast);
        reject.AddComponent<UiRect>();
        view.ToastFriendAutoRejectObj = reject;
        view.ToastFriendAutoRejectLabel = NodeLabel("ToastFriendAutoRejectLabel", reject, "");
        view.ToastFriendAutoRejectReasonLabel = NodeLabel("ToastFriendAutoRejectReasonLabel", reject, "");
        reject.SetActive(false);

        // The groups and the body are switched off separately, so showing the body alone brings up
        // none of the groups.
        view.SmallToastObj.SetActive(false);
        toast.SetActive(false);
        AddToastClips(holder, ToastNotify_0.OPEN_CLIP, ToastNotify_0.CLOSE_CLIP, nameof(ToastNotify_0.OBB_OnSmallToastFinalClosed));
        return view;
    }

    /// <summary>The opening and closing clips; the closing one ends in the view's final-closed handler.</summary>
    private static void AddToastClips(EngineObject holder, string open, string close, string closedHandler)
    {
        var player = holder.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        // Carries a length but no pose and no event, so playing it moves nothing by itself.
        player.AddClip(new AnimClip(open, TOAST_OPEN_LENGTH));
        // The event time equals the clip length, so the handler runs when the closing ends at
        // 0.25. Both use one constant; an event set later than the length would fall outside the
        // clip.
        player.AddClip(new AnimClip(close, TOAST_CLOSE_LENGTH, events: [new AnimClipEvent(TOAST_CLOSE_LENGTH, closedHandler)]));
    }

    /// <summary>
    /// Anchors at the parent's opposite corners with a zero SizeDelta make the rectangle exactly as
    /// large as its parent, following it when it is resized.
    /// </summary>
    private static EngineObject Stretched(string name, EngineObject parent)
    {
        var obj = new EngineObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return obj;
    }
}
