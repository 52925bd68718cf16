/*
 * Shows one member's profile and lets the player switch a block on that member. setProfile fills
 * the labels, decides whether blocking is allowed and resets the switch; it has to run before the
 * other operations mean anything. Pressing the block button only changes a pending flag and the
 * button's look. The request goes out when the popup is closed by a button or the back key, and
 * the popup then waits for the answer before it passes the button on and closes.
 */
using System.Collections;
using System.Globalization;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.OutGameTop;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;
using static Zevuz.Client.Framework.Friend.ProfileManager_0<Zevuz.Client.Game.OutGame.Friend.ProfileManager>;

namespace Zevuz.Client.Framework.Friend;

/// <summary>Another member's (or the player's own) profile, with the block switch sent on closing.</summary>
public class FriendDetailProfilePopup_0 : SimpleBasePopup
{
    public const int MAX_NICKNAME_LENGTH = 7;
    public const int MAX_NAME_LENGTH = 4;

    /// <summary>
    /// A style describes the state after a press: the button text names the next possible action,
    /// while the notice reports what has just been chosen.
    /// </summary>
    public struct BlockButtonStyle
    {
        public string buttonText;
        public UiSprite? buttonBgSprite;
        public UiSprite? buttonIconSprite;
        public string noticeText;
    }

    public TextLabel? popupTitleLabel;
    public ImageDownload? profileImage;
    public TextLabel? infoLevel;
    public Image? infoLevelBG;
    public TextLabel? infoNickname;
    public TextLabel? infoUsername;
    public EngineObject? profileInfo;
    public EngineObject? NoneProfileInfo;
    public TextLabel? infoGender;
    public Image? infoGenderIcon;
    public EngineObject? infoDivision;
    public TextLabel? infoRegion;
    public TextLabel? infoIntroduceText;
    public TextLabel? infoFriendType;
    public TextLabel? infoMoney;
    public TextLabel? infoMarble;
    public TextLabel? infoTotalPlay;
    public TextLabel? infoTodayPlay;
    public EngineObject? blockRoot;
    public Button? blockButtonButton;
    public Image? blockButtonBg;
    public Image? blockButtonIcon;
    public TextLabel? blockButtonLabel;
    public TextLabel? blockNoticeLabel;
    public EngineObject? blockNotice;
    public BlockButtonStyle enableBlockedStyle = new() { buttonText = "차단하기", noticeText = "차단이 해제되었습니다." };
    public BlockButtonStyle disableBlockedStyle = new() { buttonText = "차단 해제", noticeText = "차단되었습니다." };

    protected readonly LMHandle lmHandle = new();
    protected bool m_canBlockFriend;
    protected bool m_friendBlockedTobe;
    protected bool m_friendBlockedAsis;
    protected UserProfileInfo? userInfo;

    public string targetGsn { get; protected set; } = "";

    /// <summary>
    /// Compares the pending state with the starting one, so two presses cancel out and closing
    /// sends no request.
    /// </summary>
    public bool friendBlockedChanged => m_canBlockFriend && m_friendBlockedTobe != m_friendBlockedAsis;

    public bool friendBlockedTobe => m_friendBlockedTobe;

    public UserProfileInfo? GetUserInfo() => userInfo;

    /// <summary>
    /// BLOCKED has no title of its own and falls to the general member title, although KindOf does
    /// name it separately.
    /// </summary>
    public static string TitleOf(FriendType type) => type switch
    {
        FriendType.ME => "내 프로필",
        FriendType.CONTACT or FriendType.VINTO or FriendType.GAME or FriendType.SORIMO_TALK => "친구 프로필",
        _ => "회원 프로필",
    };

    public static string KindOf(FriendType type) => type switch
    {
        FriendType.ME => "나",
        FriendType.CONTACT => "연락처 친구",
        FriendType.VINTO => "빈토 친구",
        FriendType.GAME => "게임 친구",
        FriendType.SORIMO_TALK => "소리모톡 친구",
        FriendType.BLOCKED => "차단 친구",
        _ => "회원",
    };

    /// <summary>
    /// Up to seven characters pass unchanged; a longer name keeps the first seven, so "abcdefgh"
    /// becomes "abcdefg...".
    /// </summary>
    public static string NicknameText(string? nickname) =>
        string.IsNullOrEmpty(nickname) ? "" : nickname.Length > MAX_NICKNAME_LENGTH ? nickname[..MAX_NICKNAME_LENGTH] + "..." : nickname;

    public static string UsernameText(string? username)
    {
        if (string.IsNullOrEmpty(username))
            return "";
        // Emoji are replaced before measuring, so the limit of four applies to the text really
        // shown: "abcde" becomes "(abcd...)" and "abcd" stays "(abcd)".
        var plain = FunctionUtil.ReplaceEmojiString(username);
        return plain.Length > MAX_NAME_LENGTH
            ? string.Format(CultureInfo.CurrentCulture, "({0}...)", plain[..MAX_NAME_LENGTH])
            : string.Format(CultureInfo.CurrentCulture, "({0})", plain);
    }

    /// <summary>"N전 N승 N패 (rate)"; no plays give a rate of 0.</summary>
    public static string PlayText(int plays, int wins, int loses)
    {
        // The rate stays a fraction because the P2 format multiplies by 100: 4 wins in 10 plays
        // give 0.4, shown as 40.00 percent. The cast to double prevents integer division, which
        // would give 0 for it.
        var rate = plays == 0 ? 0.0 : (double)wins / plays;
        return string.Format(CultureInfo.CurrentCulture, "{0}전 {1}승 {2}패", plays, wins, loses) + " (" + rate.ToString("P2", CultureInfo.CurrentCulture) + ")";
    }

    public void setProfile(UserProfileInfo info) => setProfile(info, false);

    /// <summary>
    /// Both overloads end here; the shorter one passes false for canBlock and so hides the block
    /// area. Calling it again for another member discards a block change that was not yet sent.
    /// </summary>
    public void setProfile(UserProfileInfo info, bool canBlock)
    {
        ArgumentNullException.ThrowIfNull(info);
        userInfo = info;
        targetGsn = info.gsn;
        Set(popupTitleLabel, TitleOf(info.friendType));
        Set(infoFriendType, KindOf(info.friendType));
        Set(infoLevel, FriendRankItem_0.LevelText(info.level));
        GLK.Util.Instance.setLevelSprite(info.level, infoLevelBG, infoLevel?.Owner.GetComponent<OutlineEffect>());
        profileImage?.Load(info.imageUrl, null);
        Set(infoNickname, NicknameText(info.nickname));
        Set(infoUsername, UsernameText(info.username));
        SetGenderAndRegion(info);
        Set(infoIntroduceText, info.introduceText);
        // The money shown is the sum of the current and the safe money, not the current amount
        // alone.
        Set(infoMoney, GLK.Util.Instance.getDivMoneyString(info.currentMoney + info.safeMoney, 2, true, eSTRMONEY_TYPE.NONE));
        Set(infoMarble, GLK.Util.Instance.getDivMoneyString(info.currentMarble, 2, true, eSTRMONEY_TYPE.COUNT));
        Set(infoTodayPlay, PlayText(info.todayPlayCnt, info.todayWin, info.todayLose));
        Set(infoTotalPlay, PlayText(info.totalPlayCnt, info.totalWin, info.totalLose));
        // Blocking needs the caller's permission and the friend manager's, and a target that is
        // neither the player nor of type BLOCKED or NONE. The player is ruled out by type and also
        // by number, compared as invariant decimal text because the profile holds its gsn as a
        // string.
        m_canBlockFriend = canBlock && FriendManager.Instance.canBlockFriend() && info.friendType != FriendType.ME
            && info.gsn != GameData_0.userInfo.gsn.ToString(CultureInfo.InvariantCulture)
            && info.friendType is not (FriendType.BLOCKED or FriendType.NONE);
        // Both flags are reset before the status is drawn, since setFriendBlockStatus picks its
        // style from the pending one.
        m_friendBlockedAsis = false;
        m_friendBlockedTobe = false;
        setFriendBlockStatus(false);
    }

    /// <summary>
    /// With neither gender nor region, one placeholder replaces the whole block. With only one of
    /// them, the block stays and just the missing half is hidden, so a region without a gender
    /// hides the gender label and icon.
    /// </summary>
    private void SetGenderAndRegion(UserProfileInfo info)
    {
        if (info.gender == GenderType.NONE && string.IsNullOrEmpty(info.region))
        {
            profileInfo?.SetActive(false);
            NoneProfileInfo?.SetActive(true);
            Set(infoGender, "");
            Set(infoRegion, "");
            return;
        }
        profileInfo?.SetActive(true);
        NoneProfileInfo?.SetActive(false);
        var shown = info.gender != GenderType.NONE;
        infoGender?.Owner.SetActive(shown);
        infoGenderIcon?.Owner.SetActive(shown);
        if (shown)
        {
            Set(infoGender, info.gender == GenderType.MALE ? "남자" : "여자");
            if (infoGenderIcon != null)
                infoGenderIcon.Sprite = info.gender == GenderType.MALE ? OutGameUIData.Instance?.man : OutGameUIData.Instance?.woman;
        }
        infoDivision?.SetActive(!string.IsNullOrEmpty(info.region));
        Set(infoRegion, info.region);
    }

    private static void Set(TextLabel? label, string? text)
    {
        if (label != null)
            label.Text = text ?? "";
    }

    public void OBB_OnFriendBlockBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        m_friendBlockedTobe = !m_friendBlockedTobe;
        setFriendBlockStatus(true);
    }

    /// <summary>
    /// The pending flag must already hold its new value here. Without animation the style is
    /// applied at once and the notice hidden; with it the notice is shown and the style follows
    /// through Switch.
    /// </summary>
    protected void setFriendBlockStatus(bool animate)
    {
        if (!m_canBlockFriend)
        {
            blockRoot?.SetActive(false);
            return;
        }
        blockRoot?.SetActive(true);
        var style = m_friendBlockedTobe ? disableBlockedStyle : enableBlockedStyle;
        if (!animate)
        {
            if (blockButtonButton != null)
                blockButtonButton.Interactable = true;
            blockNotice?.SetActive(false);
            ApplyStyle(style);
            return;
        }
        blockNotice?.SetActive(true);
        StartRoutine(Switch(style));
    }

    private IEnumerator Switch(BlockButtonStyle style)
    {
        // The button is off during the one-second wait, so a second press cannot start another
        // switch that overlaps this one.
        if (blockButtonButton != null)
            blockButtonButton.Interactable = false;
        yield return new WaitSeconds(1f);
        ApplyStyle(style);
        if (blockButtonButton != null)
            blockButtonButton.Interactable = true;
    }

    private void ApplyStyle(BlockButtonStyle style)
    {
        if (blockButtonBg != null)
            blockButtonBg.Sprite = style.buttonBgSprite;
        if (blockButtonIcon != null)
            blockButtonIcon.Sprite = style.buttonIconSprite;
        Set(blockButtonLabel, style.buttonText);
        Set(blockNoticeLabel, style.noticeText);
    }

    /// <summary>The popup's buttons (the close button among them): a pending block change is sent first.</summary>
    public new void OBB_OnClickButton(EngineObject button)
    {
        var popupButton = button?.GetComponent<PopupButton_0>();
        if (popupButton is { Enabled: false })
            return;
        CloseWith(popupButton?.buttonType ?? ePK_UI_POPUP_BUTTON_TYPE.NONE);
    }

    /// <summary>
    /// Closes at once when nothing is pending. Otherwise the request is sent first and Close runs
    /// from its answer, on success and on failure alike, so a refused block does not keep the popup
    /// open by itself.
    /// </summary>
    public void CloseWith(ePK_UI_POPUP_BUTTON_TYPE button)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (!friendBlockedChanged || userInfo == null)
        {
            Close(button);
            return;
        }
        // Only plain digits parse; other text gives 0, and for 0 the local friend list is left
        // untouched below.
        long.TryParse(userInfo.gsn, NumberStyles.None, CultureInfo.InvariantCulture, out var member);
        lmHandle.ReqSetFriendBlock(member, m_friendBlockedTobe, (json, success) =>
        {
            // The call must succeed and the answer's "value" must also be true. The JSON is read
            // only after the first test has passed.
            if (success && Json.ReadBool("value", Json.Deserialize(json)))
            {
                if (member != 0)
                {
                    if (m_friendBlockedTobe)
                        FriendManager.Instance.RemoveFriend(member);
                    else
                        FriendManager.Instance.AddFriend(member, userInfo.nickname, userInfo.imageUrl);
                }
            }
            else
            {
                // Going back to the starting state before Close makes friendBlockedChanged false,
                // so whoever handles the button click does not see a change the server did not
                // accept.
                m_friendBlockedTobe = m_friendBlockedAsis;
            }
            Close(button);
        });
    }

    /// <summary>
    /// The result of SendButtonClick decides: false leaves the popup open.
    /// </summary>
    private void Close(ePK_UI_POPUP_BUTTON_TYPE button)
    {
        if (SendButtonClick((int)button, this))
            ClosePopup();
    }

    /// <summary>
    /// The back key acts as the close button, pending block change included, but only if the popup
    /// has such a button; otherwise the key does nothing here.
    /// </summary>
    public override void OnClickBackKey()
    {
        if (ButtonList.Any(b => b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.CLOSE))
            CloseWith(ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
    }
}
