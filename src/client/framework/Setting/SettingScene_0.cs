using GLK;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGame.Setting;

namespace Zevuz.Client.Framework.Setting;

/// <summary>
/// The settings scene: fills the panels when it opens, reads the invitation option from the server
/// before the notices panel, and writes the option back when it is left after a real change.
/// The invitation option's answer is read here for the settings and the table's invite list alike.
/// </summary>
public abstract class SettingScene_0<T> : RVTScene<T> where T : SettingScene_0<T>
{
    public const string OPTION_PATH = "user/option";
    public const string UPDATE_OPTION_PATH = "user/update_option";

    public GLKTab? tab;
    public SettingSound? settingSound;
    public SettingGame? settingGame;
    public SettingGraphic? settingGraphic;
    public SettingNoti? settingNoti;
    protected readonly RVTHandle rvtHandle = new();
    protected readonly SorimoHandle sorimoHandle = new();

    protected override void Start()
    {
        base.Start();
        OnOpen();
    }

    protected override void OnDestroy()
    {
        OnClose();
        base.OnDestroy();
    }

    /// <summary>The opening step.</summary>
    public virtual void OnOpen()
    {
        SettingShared.Instance.isFriendInviteChanged = false;
        tab?.OpenTab(0);
        SettingShared.Instance.CheckLMAdvertise();
        UpdateInfo();
        var param = new JsonDictionary { ["target_gsn"] = GameData_0.userInfo.gsn };
        rvtHandle.ReqBusinessContentsJson(OPTION_PATH, param, OnRecvUserOption, true);
        InitExternInfo();
    }

    public virtual void UpdateInfo()
    {
        settingSound?.UpdateInfo();
        settingGame?.UpdateInfo();
        settingGraphic?.UpdateInfo();
    }

    /// <summary>The closing step: the invitation option goes back only when it was changed.</summary>
    public virtual void OnClose()
    {
        if (!SettingShared.Instance.isFriendInviteChanged)
            return;
        var accept = UserDefault.GetBool(UserDefault.eKEY_BOOL.FRIEND_INVITE_ACCEPT);
        rvtHandle.ReqBusinessContentsJson(UPDATE_OPTION_PATH, new JsonDictionary { ["option_info"] = accept ? "0" : "1" }, (_, _) => { }, true);
    }

    public void OnRecvUserOption(string url, string json)
    {
        var read = CheckUserOptionBlocked(json, out var blocked);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.FRIEND_INVITE_ACCEPT, !(read && blocked));
        settingNoti?.UpdateInfo();
    }

    public void InitExternInfo()
    {
        if (GLK_Environment_0.Instance.storeType != eSTORE_TYPE.GOOGLE_SORIMO)
            return;
        sorimoHandle.RequestMe((_, success) =>
        {
            if (success)
                UpdateExternInfo();
        });
    }

    public void UpdateExternInfo()
    {
        settingGame?.UpdateExternInfo();
        settingNoti?.UpdateExternInfo();
    }

    public void AfterGraphicOptionChanged(bool result) => settingGraphic?.resultChangeGraphicOption(result);

    /// <summary>
    /// Reads a "user/option" answer: true when it is a JSON object with a non-zero "result", the key
    /// "RES_USROPT" and a "value"."user_option" object; then <paramref name="isBlocked"/> says whether
    /// its "option_info" is "1". Anything else reads as not blocked and false.
    /// </summary>
    public static bool CheckUserOptionBlocked(string? text, out bool isBlocked)
    {
        isBlocked = false;
        var doc = Json.Deserialize(text);
        if (doc == null || doc.GetString("key") != "RES_USROPT")
            return false;
        try
        {
            if (doc.GetLong("result") == 0)
                return false;
        }
        catch (Exception e) when (Json.IsBadValue(e))
        {
            return false;
        }
        if (doc.GetDictionary("value", "user_option") is not { } option)
            return false;
        isBlocked = option.TryGetValue("option_info", out var info) && info is string s && s == "1";
        return true;
    }
}
