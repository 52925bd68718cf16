using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;

namespace Zevuz.Client.Framework.Login;

// The portal login: its answer fills the user record, then the platform connect follows.
public abstract partial class RVTConnect_0<T>
{
    public virtual void ReqLMConnect() => lmHandle.ReqLogin(OnLMLogin);

    public virtual void ReqLMConnectByAccessToken(string accessToken) => lmHandle.ReqLoginByAccessToken(accessToken, OnLMLogin);

    /// <summary>The edition's extra step after the portal login; it must end by calling <paramref name="next"/>.</summary>
    public virtual void LumoraPlusMoreGameInfo(JsonDictionary? value, Action next)
    {
        if (GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO)
            SorimoProfile.FromIntroLogin(next);
        else
            next();
    }

    /// <summary>An edition's first look at a failed portal login; true when it handled it.</summary>
    public virtual bool TryHandleLMLoginError(JsonDictionary doc) => false;

    public virtual void ReqLMLogOut() => lmHandle.ReqLogOut((_, _) =>
    {
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.Intro, true, []);
    });

    public virtual void ReqLMLogOutExtern() => lmHandle.ReqLogoutByExternProvider((_, _) =>
    {
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.Intro, true, []);
    });

    /// <summary>The SDK's answer; only in the portal-login state.</summary>
    public void OnLMLogin(string msg, bool success)
    {
        if (!IsAlive || !currentState.CheckState(eRVT_CONNECTION_STATE.LUMORA_PLUS))
            return;
        _implOnLMLogin(msg, Json.Deserialize(msg), success);
    }

    protected void _implOnLMLogin(string msg, JsonDictionary? doc, bool success)
    {
        GlobalPopup_0.AssertToIntro(doc != null, "PL000", "portal login answer is not an object");
        if (success)
        {
            GlobalPopup_0.AssertToIntro(doc!.GetLong("response_code") == 0, "IL002", "portal login response_code");
            var value = doc.GetDictionary("value");
            // A success without its result cannot fill the record: the same way back as a missing member.
            GlobalPopup_0.AssertToIntro(value != null, "IL004", "portal login without value");
            FillUserInfo(value!);
            LMHandle.SetLocalPushAllow(LMHandle.IsPushAllow());
            LMHandle.SetBadgeCount(0, 0);
            OnLMLoginComplete();
            LumoraPlusMoreGameInfo(value, ReqRVTConnect);
            return;
        }

        GlobalPopup_0.AssertToIntro(doc!.TryGetValue("response_code", out var code) && code != null, "PL001", "portal login failure without response_code");
        if (TryHandleLMLoginError(doc))
            return;
        if (doc.GetLong("response_code") == 500)
        {
            FunctionUtil.OnAppExit();
            return;
        }
        if (lumoraPlusTryCount == 0)
        {
            LMHandle.ShowErrorMessage(msg, true, true);
            return;
        }
        lumoraPlusTryCount--;
        if (BuildEnv.IsRelease && GLK_Environment_0.isLumoraStorePC)
            ReqLMConnectByAccessToken(GameData_0.argsInfo.AccessTokenForPC);
        else
            ReqLMConnect();
    }

    private static void FillUserInfo(JsonDictionary value)
    {
        var user = GameData_0.userInfo;
        user.isPhoneAuthNeed = value.GetBool("contact_require_phone_auth");
        user.isImport = value.GetBool("contact_require_import");
        user.isFriendFind = value.GetBool("contact_friend_mapping");
        user.isChangedJoin = value.GetBool("changed_register");
        user.accessToken = value.GetString("access_token");
        user.requireProfileUpdate = value.GetBool("require_profile_update");

        var member = value.GetDictionary("member");
        GlobalPopup_0.AssertToIntro(member != null, "IL004", "portal login without member");
        user.nickNameFull = member!.GetString("nickname");
        user.nickName = CutNickName(user.nickNameFull, user.nickNameLimit);
        user.profile.ProfileURL_Default = member.GetString("profile_img_url");
        user.gsn = member.GetLong("member_id");
        user.isAdult = member.GetYN("adult_auth_yn");
        user.isAnonymous = member.GetYN("anonymous_yn") && !GLK_Environment_0.isExternLogin;
        user.eMail = member.GetString("email");
        user.regPath = member.GetString("reg_path");
        user.crt_dt = member.GetLong("crt_dt");
        user.myPhoneNumber = NativeUtil.GetMyPhoneNumber();
        user.device = NativeUtil.GetDevice();
        user.countryCode = CountryCodeOf(user.accessToken);
    }

    /// <summary>The nickname as shown: whole up to the limit, else its first characters and "...".</summary>
    public static string CutNickName(string nickName, int limit) =>
        nickName.Length <= limit || limit < 0 ? nickName : nickName[..limit] + "...";

    /// <summary>The fourth "|" field of the access token, or "KR".</summary>
    public static string CountryCodeOf(string accessToken)
    {
        var fields = (accessToken ?? "").Split('|');
        return fields.Length >= 4 ? fields[3] : "KR";
    }
}
