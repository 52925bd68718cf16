/*
 * Displays the small toasts, either a notice with an icon or a friend's invitation, on one shared
 * root object. A toast item calls one of the Start methods from its OnToastOpen, which fills the
 * labels and plays the opening clip. The buttons only pass a close type to Loading_0;
 * EndSmallToast plays the closing clip, whose end event hides the notice and tells Loading_0.
 * Subclasses supply the wording of the invitation.
 */
using GlkUtil;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Framework.Util;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Toast;

/// <summary>
/// The small-toast view. Its clip player (on the same object) plays the opening and closing clips;
/// the closing clip's end event calls <see cref="OBB_OnSmallToastFinalClosed"/>.
/// </summary>
public abstract class ToastNotify_0 : Behavior
{
    public const string OPEN_CLIP = "SmallToastAniOpen";
    public const string CLOSE_CLIP = "SmallToastAniClose";
    public const string ELLIPSIS = "...";

    public EngineObject? SmallToast;
    public TextLabel? SmallToastLabel;
    public Image? SmallToastSprite;
    public EngineObject? SmallToastObj;
    public EngineObject? ToastFriendObj;
    public TextLabel? ToastFriendLabel;
    public float FriendToastNameWidthMax = 230;

    /// <summary>The inviter's picture; it loads beside the toast, nothing waits for it.</summary>
    public ImageOnline2? profileDownloader;

    public virtual void StartSmallToast(string text, SmallToastItemNotice.TOAST_ICON_TYPE icon)
    {
        FunctionUtil.SetSafeActive(SmallToast, true);
        FunctionUtil.SetSafeActive(SmallToastObj, true);
        if (SmallToastLabel != null)
            SmallToastLabel.Text = FunctionUtil.ToRichText(text);
        var data = ToastNoticeUIData.Instance;
        if (SmallToastSprite != null && data != null)
        {
            // An icon value without a case here keeps whatever sprite the image already had.
            switch (icon)
            {
                case SmallToastItemNotice.TOAST_ICON_TYPE.CHECK:
                    SmallToastSprite.Sprite = data.rvt_notice_icon_2;
                    break;
                case SmallToastItemNotice.TOAST_ICON_TYPE.CAUTION:
                    SmallToastSprite.Sprite = data.rvt_notice_icon_3;
                    break;
                case SmallToastItemNotice.TOAST_ICON_TYPE.RUBYDIA:
                    SmallToastSprite.Sprite = data.rvt_notice_icon_dia;
                    break;
            }
        }
        PlayClip(OPEN_CLIP);
    }

    public virtual void EndSmallToast() => PlayClip(CLOSE_CLIP);

    public virtual void OBB_OnSmallToastFinalClosed()
    {
        // Hiding comes before the report to Loading_0, so anything shown in response to that call
        // is not switched off again here.
        FunctionUtil.SetSafeActive(SmallToast, false);
        FunctionUtil.SetSafeActive(SmallToastObj, false);
        Loading_0.OnSmallToastClosed();
    }

    public virtual void StartFriendNotify(SmallToastItemFriend_0 item)
    {
        FunctionUtil.SetSafeActive(SmallToast, true);
        FunctionUtil.SetSafeActive(ToastFriendObj, true);
        if (ToastFriendLabel != null)
        {
            // The label serves as the measuring tool: the name is limited to the maximum width in
            // it, read back, and only then replaced by the full sentence. The item itself is
            // changed, so its nickName stays in the limited form afterwards.
            UIUtil_0.LimitTextWidth(ToastFriendLabel, item.nickName, FriendToastNameWidthMax);
            item.nickName = ToastFriendLabel.Text;
            ToastFriendLabel.Text = GetFriendInviteText(item);
        }
        profileDownloader?.Load(item.url);
        PlayClip(OPEN_CLIP);
    }

    /// <summary>
    /// Called after the name has been limited, so an implementation can use item.nickName as it is.
    /// </summary>
    public abstract string GetFriendInviteText(SmallToastItemFriend_0 item);

    /// <summary>
    /// NONE is also the type used when RemoveFriendToast withdraws a shown invitation, so it does
    /// not by itself prove that the player pressed close.
    /// </summary>
    public void OBB_OnClickSmallClose() => Loading_0.CloseSmallToast(Loading_0.SmallToastCloseType.NONE);

    public void OBB_OnClickSmallOK() => Loading_0.CloseSmallToast(Loading_0.SmallToastCloseType.OK);

    public void OBB_OnClickSmallCancel() => Loading_0.CloseSmallToast(Loading_0.SmallToastCloseType.CANCEL);

    protected void PlayClip(string name) => GetComponent<ClipPlayer>()?.Play(name);
}
