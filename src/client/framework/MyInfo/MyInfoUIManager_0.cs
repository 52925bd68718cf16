/*
 * Shows the player's header and routes profile edits through the portal SDK. Start draws from the
 * session records at once, while the member code waits for UpdateUI, which the scene calls after
 * the server's answer. An edit plays the button sound, shows a wait indicator, opens an SDK screen
 * and comes back through a callback that hides the indicator and, for nickname and picture,
 * updates the shared record and the view. The messenger edition adds its own account line, change
 * hooks and a withdrawal that ends at the external login scene.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using LumoraPlus;
using Sorimo.Response;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.ChangeJoin;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>
/// The my-info header: picture and frame, nickname, account line, class badge, member code, and the
/// buttons that hand profile changes to the portal SDK's own screens and take back their values.
/// </summary>
public class MyInfoUIManager_0 : Behavior
{
    public const string NoCodeText = "루모라 회원 전환 시\n회원코드 발급";

    public ImageDownload? profileDownloader;
    public ImageDownload? frameDownloader;
    public TextLabel? nickName;
    public TextLabel? eMail;
    public TextLabel? myRecommendCode;
    public EngineObject? nickNameBtn;
    public EngineObject? changeJoinBtn;
    public EngineObject? lmBtn;
    public EngineObject? quitBtn;
    public EngineObject? copyCodeBtn;
    public EngineObject? RefereeCode;
    public EngineObject? goldClass;
    public EngineObject? silverClass;
    public EngineObject? nonClass;
    public ChangeJoinPopupList? changeJoinPopup;

    protected readonly LMHandle lmHandle = new();
    protected readonly SorimoHandle sorimoHandle = new();

    /// <summary>
    /// ShowWait and HideWait both test this, so they stay matched: on Android neither does
    /// anything.
    /// </summary>
    private static bool WaitsWithIndicator => !BuildEnv.isANDROID;

    protected override void Start()
    {
        base.Start();
        var user = GameData_0.userInfo;
        SetProfileUi();
        SetProfileFrameUi();
        Set(nickName, user.nickNameFull);
        changeJoinBtn?.SetActive(user.isAnonymous);
        // Anonymous users have their gsn shown in place of an e-mail address.
        Set(eMail, user.isAnonymous ? user.gsn.ToString(CultureInfo.InvariantCulture) : user.eMail);
        // Must come after the line above, since it overwrites the same label for the messenger
        // edition, anonymous or not.
        if (Edition == eSTORE_TYPE.GOOGLE_SORIMO)
            Set(eMail, user.sorimoPlayerID);
        setObjectVisible();
    }

    protected static eSTORE_TYPE Edition => GLK_Environment_0.Instance.storeType;

    public virtual void SetProfileUi()
    {
        if (profileDownloader != null)
            FunctionUtil.LoadProfileImage(profileDownloader);
        var type = GameData_0.userInfo.classType;
        // The three badges are switched from one class value, so at most one is on; a class
        // outside these three turns all of them off.
        goldClass?.SetActive(type == Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS);
        silverClass?.SetActive(type == Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS);
        nonClass?.SetActive(type == Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS);
    }

    public void SetProfileFrameUi()
    {
        if (frameDownloader == null)
            return;
        // Hidden before anything else, so neither an empty URL nor a failed load leaves an earlier
        // frame showing.
        frameDownloader.Enabled = false;
        var url = GameData_0.userInfo.profile.FrameURL;
        if (string.IsNullOrEmpty(url))
            return;
        var loader = frameDownloader;
        loader.Load(url, ok =>
        {
            // The load finishes later, when the component may already be gone, hence the IsAlive
            // test before it is touched.
            if (ok && loader.IsAlive)
                loader.Enabled = true;
        });
    }

    /// <summary>Which buttons the edition has; a null cell keeps the layout's state.</summary>
    public static (bool quit, bool? nickName, bool? lm, bool? referee) ButtonsOf(eSTORE_TYPE edition, bool pc) => edition switch
    {
        eSTORE_TYPE.APPLE_STORE => (false, true, true, true),
        eSTORE_TYPE.WINDOWS_STORE => (false, null, false, false),
        eSTORE_TYPE.GOOGLE_VINTO => (false, null, false, true),
        eSTORE_TYPE.LUMORA_STORE when pc => (false, null, false, false),
        eSTORE_TYPE.LUMORA_STORE => (false, null, null, null),
        eSTORE_TYPE.GOOGLE_SORIMO => (true, null, false, false),
        _ => (false, null, true, true),
    };

    public virtual void setObjectVisible()
    {
        // Quit starts hidden and takes its value from the table, which has no null for it. The
        // other three are touched only when their cell holds a value; for the portal edition off
        // the PC all three keep the layout's state.
        quitBtn?.SetActive(false);
        var (quit, nick, lm, referee) = ButtonsOf(Edition, BuildEnv.isSTANDALONE_WIN);
        quitBtn?.SetActive(quit);
        if (nick is { } n)
            nickNameBtn?.SetActive(n);
        if (lm is { } l)
            lmBtn?.SetActive(l);
        if (referee is { } r)
            RefereeCode?.SetActive(r);
    }

    public virtual void UpdateUI()
    {
        // Zero stands for no code: the label then shows the hint about becoming a member, and the
        // copy button is hidden.
        var code = GameData_0.userInfo.recommendCode;
        Set(myRecommendCode, code != 0 ? code.ToString(CultureInfo.InvariantCulture) : NoCodeText);
        copyCodeBtn?.SetActive(code != 0);
    }

    /// <summary>
    /// The action runs from the sound player's callback, not directly in the click handler, so code
    /// placed after a call to this may run before the action.
    /// </summary>
    private void AfterSound(Action action) => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => action(), true);

    private void ShowWait()
    {
        if (WaitsWithIndicator)
            Loading_0.ShowLoading(this, false, 0);
    }

    private void HideWait()
    {
        if (WaitsWithIndicator)
            Loading_0.HideLoading(this);
    }

    /// <summary>
    /// Each handler that calls ShowWait relies on its response callback to call HideWait; a new
    /// edit button has to keep that pair.
    /// </summary>
    public virtual void OnChangeMyPicture() => AfterSound(() =>
    {
        ShowWait();
        lmHandle.OpenProfileImage(OnResponseProfileImage);
    });

    public void OnChangeMyNickName() => AfterSound(() =>
    {
        ShowWait();
        // The PC portal edition needs two steps: change the name, then request the profile to read
        // it back. On success the indicator stays up until OnRcvProfileNickName hides it; on
        // failure no second answer will come, so it is hidden here. Other editions get the new
        // value from a single SDK screen.
        if (GLK_Environment_0.isLumoraStorePC)
            lmHandle.ChangeNickNameForPC((_, ok) =>
            {
                if (ok)
                    lmHandle.ReqGetProfile(LMHandle.eLM_PROFILE_TYPE.nickname, OnRcvProfileNickName);
                else
                    HideWait();
            });
        else
            lmHandle.OpenProfile(LMHandle.eLM_PROFILE_TYPE.nickname, OnRcvProfileNickName);
    });

    public void OnChangeMyGender() => AfterSound(() =>
    {
        ShowWait();
        lmHandle.OpenProfile(LMHandle.eLM_PROFILE_TYPE.gender, OnRcvProfileGender);
    });

    public void OnChangeMyRegion() => AfterSound(() =>
    {
        ShowWait();
        lmHandle.OpenProfile(LMHandle.eLM_PROFILE_TYPE.area, OnRcvProfileRegion);
    });

    public void OnLumoraPlus() => AfterSound(() => lmHandle.OpenDashboard(LMCallBackOnLogin));

    public void OnChangeMember()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        changeJoinPopup?.OnChangeJoinPopup(false);
    }

    public void OnCopyCode()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        var scene = MyInfoScene.Instance;
        // The popup is filled with the two reward texts the scene took from its server answer,
        // which are empty if that answer had none.
        if (scene?.popupList?.OpenFriendRecommendPopup() is FriendRecommendPopup popup)
            popup.SetRecommendPopup(scene.recommendCodeOwnReward, scene.recommendCodeInputReward);
    }

    public virtual void OnRcvProfileNickName(string msg, bool success)
    {
        // Comes before the success test so that a cancelled or failed edit also clears the
        // indicator.
        HideWait();
        if (!success)
            return;
        var root = Json.Deserialize(msg);
        GlobalPopup_0.AssertToChannel(root != null, "MFN001", "nickname json parse");
        // The default of -1 makes a missing response_code count as a failure, because only 0 is
        // accepted.
        GlobalPopup_0.AssertToChannel(root!.ReadLong("response_code", -1) == 0, "MFN002", "nickname response_code");
        var value = root.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MFN003", "nickname value");
        var nick = value!.GetString("nickname");
        var user = GameData_0.userInfo;
        // An unchanged name stops here, so the messenger hook below runs only for a real change.
        if (nick == user.nickNameFull)
            return;
        user.nickNameFull = nick;
        // The limit excludes the dots: "abcdefgh" with limit 5 becomes "abcde...", and a name of
        // exactly 5 characters stays whole. A limit below zero is treated as 0 when cutting.
        user.nickName = ShortNick(nick, user.nickNameLimit);
        Set(nickName, user.nickNameFull);
        if (Edition == eSTORE_TYPE.GOOGLE_SORIMO)
            OnSorimoNickChanged();
    }

    /// <summary>The nickname cut to the limit with "..." after it.</summary>
    public static string ShortNick(string nick, int limit) =>
        nick.Length <= limit ? nick : nick[..Math.Max(0, limit)] + "...";

    public virtual void OnResponseProfileImage(string msg, bool success)
    {
        HideWait();
        if (!success)
            return;
        // An answer without the picture's value changes nothing.
        if (Json.Deserialize(msg)?.GetDictionary("value") is not { } value)
            return;
        var url = value.GetString("profile_img_url");
        var profile = GameData_0.userInfo.profile;
        // Only a different URL updates the record and notifies the messenger, but the picture and
        // frame are redrawn below in either case.
        if (url != profile.ProfileURL_Default)
        {
            profile.ProfileURL_Default = url;
            if (Edition == eSTORE_TYPE.GOOGLE_SORIMO)
                OnSorimoPictureChanged();
        }
        SetProfileUi();
        SetProfileFrameUi();
    }

    public virtual void OnRcvProfileRegion(string msg, bool success) => HideWait();

    public virtual void OnRcvProfileGender(string msg, bool success) => HideWait();

    public void LMCallBackOnLogin(string msg, bool success)
    {
        if (!success || Json.Deserialize(msg)?.GetDictionary("value") is not { } value)
            return;
        // Closing the dashboard without a logout leaves session and scene alone. After a logout,
        // the login flag chooses between the automatic login intro and the plain one.
        if (!value.ReadBool("logout"))
            return;
        // The old session is dropped before the scene changes, so the intro starts without it.
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(value.ReadBool("login") ? pConst.Move.IntroAutoLogin : pConst.Move.Intro, true, []);
    }

    protected virtual void OnSorimoNickChanged() => SorimoProfile.FromMyInfoGameChangeNick();

    protected virtual void OnSorimoPictureChanged() => SorimoProfile.FromMyInfoGameChangeURL();

    /// <summary>The messenger edition's withdrawal: confirmed, the messenger logs out, the portal membership goes, back to the login.</summary>
    public virtual void OnSorimoWithdrawal()
    {
        var popup = SorimoPopupList.Instance?.OpenWithdrawlPopup();
        popup?.SetPopup((type, _) =>
        {
            // Only the blue button starts the withdrawal, which continues in OnSorimoLogout.
            if (type == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
                sorimoHandle.Logout(OnSorimoLogout);
            return true;
        });
    }

    private void OnSorimoLogout(ResponseBase? response, bool success)
    {
        // If the messenger logout fails, the chain stops before the local flags or the membership
        // are touched, and the error shows "SS2" followed by the response code, if there is one.
        if (!success)
        {
            GlobalPopup_0.Temporary_Error(eGLK_POPUP_GOTO.NONE, "SS2" + (response?.getResponseCodeStr() ?? ""), "");
            return;
        }
        // Both flags are written before the membership request goes out, so they are already reset
        // whatever it answers.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_AGREE_EXTERN_POLICY_PER_DEVICE, false);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.SHOW_SORIMO_PROFILE_CONFIRM_POPUP, true);
        // The callback ignores its arguments: once it fires, the player is disconnected and sent
        // to the external login whether or not the request succeeded.
        lmHandle.ReqUnregisterMemberByExternProvider((_, _) =>
        {
            RVTHandle_0.Disconnect();
            RVTHandle.ChangeScene(pConst.Move.IntroExternLogin, true, []);
        });
    }

    protected static void Set(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
