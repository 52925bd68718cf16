/*
 * Opens the popups of the friend screens and reacts to the buttons that close them. Callers reach
 * it through the current page's popupList and either name a popup by id or call a method made for
 * it, which hands a template to OpenPopup and, where the popup needs data, fills the one it gets
 * back. The detail profile takes a longer path: ProfileManager fetches the profile,
 * ImplOpenDetailProfile shows it, and OnCloseDetailProfilePopup sends a friend request or tells
 * the current page that a block changed. Openers can return null, so callers have to expect that.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The friend screens' popup catalogue: templates by id, the invitation notices, the blocked-friends
/// and member-search popups, and the detail profile fetched from the profile manager first.
/// </summary>
public class FriendPopupList_0 : PopupList
{
    public const string UNKNOWN_MEMBER_TEXT = "게임을 이용하지 않는 친구입니다.";
    public const string FRIEND_REQUEST_PATH = "/frnd_reqs/make/{0}";
    public const string CONSENT_PATH = "Popup/FriendPopup/FriendConsentPopup";
    public const string INPUT_PHONE_PATH = "Popup/FriendPopup/FriendInputPhonePopup";
    public const string INPUT_SMS_PATH = "Popup/FriendPopup/FriendInputSMSPopup";
    public const string COMPLETE_CONSENT_PATH = "Popup/FriendPopup/CompleteConsentPopup";
    public const string DAYMAX_SENDGIFT_PATH = "Popup/FriendPopup/DayMaxSendGiftOverPopup";
    public const string DAYMAX_INVITE_PATH = "Popup/FriendPopup/DayMaxInviteOverPopup";
    public const string DETAIL_PATH = "Popup/FriendPopup/FriendDetailProfilePopup";

    public PopupPrefab? popupConset = new(CONSENT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? popupInputPhoneNumber = new(INPUT_PHONE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? poupInputSmsCodePopup = new(INPUT_SMS_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? popupCompleteConsent = new(COMPLETE_CONSENT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? popupDayMaxSendGiftOver = new(DAYMAX_SENDGIFT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    /// <summary>
    /// Starts as null, as does popupGetListFailed, so their ids open nothing until a template is
    /// assigned.
    /// </summary>
    public PopupPrefab? popupNoSupportedDevice;
    public PopupPrefab? popupGetListFailed;
    public PopupPrefab? popupDayMaxInviteOver = new(DAYMAX_INVITE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public StaticPopupPrefab popupDayMaxInviteOverWithoutLinkMsg = new("Popup/FriendPopup/DayMaxInviteOverWithoutLinkMsg", ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? popupFriendDetail = new(DETAIL_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public StaticPopupPrefab popupFriendBlockRevoke = FriendBlockRevokePopup0.popupPrefab;
    public StaticPopupPrefab popupSearchMember = MemberSearchPopup_0.popupPrefab;
    public PopupPrefab? popupFriendInvitationPopup = new(FriendInvitationPopup.PATH, ePOPUP_TYPE.LOCAL_NORMAL);

    protected readonly LMHandle lmHandle = new();

    /// <summary>
    /// An id without an arm gives null, the same answer as a template that was never assigned, so a
    /// new id needs its own arm before OpenPopup can show it.
    /// </summary>
    public PopupPrefab? TemplateOf(ePK_FRIEND_POPUP_ID id) => id switch
    {
        ePK_FRIEND_POPUP_ID.CONSENT => popupConset,
        ePK_FRIEND_POPUP_ID.INPUT_PHONENUMBER => popupInputPhoneNumber,
        ePK_FRIEND_POPUP_ID.INPUT_SMS_CODE => poupInputSmsCodePopup,
        ePK_FRIEND_POPUP_ID.COMPLETE_CONSENT => popupCompleteConsent,
        ePK_FRIEND_POPUP_ID.DAYMAX_SENDGIFT_OVER => popupDayMaxSendGiftOver,
        ePK_FRIEND_POPUP_ID.NO_SUPPORTED_DEVICE => popupNoSupportedDevice,
        ePK_FRIEND_POPUP_ID.GET_LIST_FAILED => popupGetListFailed,
        _ => null,
    };

    /// <summary>
    /// A missing template ends here with null, so the overload that takes a template is reached
    /// only with a real one.
    /// </summary>
    public T? OpenPopup<T>(ePK_FRIEND_POPUP_ID id) where T : class => TemplateOf(id) is { } template ? OpenPopup<T>(template) : null;

    public Game.Popup.Popup? OpenDayMaxInviteOverPopup(Popup_0.OnPopupButtonClick? receiver)
    {
        // The variant without a link is used only when the store is GOOGLE_SORIMO and its prefab
        // exists. A null implPopupPrefab makes the comparison false, so the choice then falls back
        // to popupDayMaxInviteOver.
        var template = GLK_Environment_0.Instance.GetStoreType() == eSTORE_TYPE.GOOGLE_SORIMO
            && popupDayMaxInviteOverWithoutLinkMsg.implPopupPrefab?.hasPrefab() == true
            ? popupDayMaxInviteOverWithoutLinkMsg.implPopupPrefab
            : popupDayMaxInviteOver;
        var popup = OpenPopup(template);
        popup?.SetPopup(receiver, FriendShared.Instance.inviteTodayLimit.ToString(CultureInfo.InvariantCulture));
        return popup;
    }

    public void TestDayMaxInvitePopup() => OpenDayMaxInviteOverPopup(null);

    public virtual void OpenDetailProfilePopup(long gsn, string externId, bool forced, bool canBlock)
    {
        // Checked before the request, since a profile fetched without a prefab to show it in would
        // be wasted.
        if (popupFriendDetail?.hasPrefab() != true)
            return;
        // The lambda carries canBlock over to the answer, because the profile manager hands back
        // only the profile and the two not-found flags.
        ProfileManager.Instance.getProfile(gsn.ToString(CultureInfo.InvariantCulture), externId, forced,
            (profile, notPortal, notGame) => ImplOpenDetailProfile(profile, notPortal, notGame, canBlock));
    }

    /// <summary>
    /// Takes the same route as the other overload for callers that have no externId and no wish to
    /// set the forced flag.
    /// </summary>
    public virtual void OpenDetailProfilePopup(long gsn, bool canBlock)
    {
        if (popupFriendDetail?.hasPrefab() != true)
            return;
        ProfileManager.Instance.getProfile(gsn.ToString(CultureInfo.InvariantCulture),
            (profile, notPortal, notGame) => ImplOpenDetailProfile(profile, notPortal, notGame, canBlock));
    }

    public void ImplOpenDetailProfile(ProfileManager.UserProfileInfo? profile, bool notFoundOnPortal, bool notFoundOnGame, bool canBlock)
    {
        // Either flag is enough to refuse, even when a profile came along; a null profile with
        // both flags false is treated the same way.
        if (notFoundOnPortal || notFoundOnGame || profile == null)
        {
            GlobalPopup_0.MessageBox(UNKNOWN_MEMBER_TEXT, eGLK_POPUP_GOTO.NONE);
            return;
        }
        var popup = OpenPopup<FriendDetailProfilePopup>(popupFriendDetail);
        if (popup == null)
            return;
        // The profile goes in before the close handler is attached, because that handler later
        // reads targetGsn and friendBlockedChanged from this popup.
        popup.setProfile(profile, canBlock);
        popup.SetPopup(OnCloseDetailProfilePopup);
    }

    /// <summary>
    /// The gray button sends the friend request. The block check after it does not depend on the
    /// button, so closing the popup in another way still reports a changed block.
    /// </summary>
    public bool OnCloseDetailProfilePopup(int buttonType, Game.Popup.Popup popup)
    {
        var detail = popup as FriendDetailProfilePopup;
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY && detail != null)
            lmHandle.ReqRequest(string.Format(CultureInfo.InvariantCulture, FRIEND_REQUEST_PATH, detail.targetGsn), "",
                LMHandle.eLM_REQUEST_METHOD.POST, true, OnFriendAccept);
        // The page is looked up at closing time, so the news goes to the host that is current
        // then; without a host it is dropped.
        if (detail?.friendBlockedChanged == true)
            FriendPageHost.Current?.OnFriendBlockChanged();
        return true;
    }

    public void OnFriendAccept(string json, bool success)
    {
    }

    public FriendBlockRevokePopup? OpenFriendBlockRevokePopup(Popup_0.OnPopupButtonClick? receiver, JsonList blockList)
    {
        // Comparing with true covers a missing implPopupPrefab as well as an absent prefab; both
        // give null and nothing opens.
        if (popupFriendBlockRevoke.implPopupPrefab?.hasPrefab() != true)
            return null;
        var popup = OpenPopup<FriendBlockRevokePopup>(popupFriendBlockRevoke);
        popup?.SetPopup(receiver, blockList);
        return popup;
    }

    public MemberSearchPopup? OpenMemberSearchPopup(Popup_0.OnPopupButtonClick? receiver)
    {
        if (popupSearchMember.implPopupPrefab?.hasPrefab() != true)
            return null;
        var popup = OpenPopup<MemberSearchPopup>(popupSearchMember);
        popup?.SetPopup(receiver);
        return popup;
    }

    public FriendInvitationPopup? OpenFriendInvitationPopup() => OpenPopup<FriendInvitationPopup>(popupFriendInvitationPopup);

    /// <summary>
    /// Shows a profile the caller already holds, without a fetch. OnCloseDetailProfilePopup is not
    /// attached on this path, so a caller that wants the friend request or the block notice has to
    /// set its own handler.
    /// </summary>
    public FriendDetailProfilePopup? OpenDetailProfile(ProfileManager.UserProfileInfo userInfo, bool canBlock)
    {
        var popup = OpenPopup<FriendDetailProfilePopup>(popupFriendDetail);
        popup?.setProfile(userInfo, canBlock);
        return popup;
    }
}
