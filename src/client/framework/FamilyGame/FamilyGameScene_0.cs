/*
 * Start launches a routine that finds out which recommended apps are installed, then sends their
 * names to the server. ResponseFamilyGame checks the answer, refills the shared entry list and
 * passes it to the scroll view. The install map, the pending-answer count and the entries live in
 * FamilyGameShared, not in the scene. On a platform that is neither Android nor iOS, the request
 * goes out at once with the map as it stands.
 */
using System.Collections;
using GLK;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.FamilyGame;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.FamilyGame;

/// <summary>
/// The maker's other apps: tells the server which recommended apps are installed ("banner/family_game")
/// and lists what it answers, each with its install, play or reward button.
/// </summary>
public abstract class FamilyGameScene_0<T> : RVTScene<T> where T : FamilyGameScene_0<T>
{
    public const string FamilyGamePath = "banner/family_game";

    /// <summary>How long the iOS side may take to answer the install checks before the list is asked with what came.</summary>
    public const double InstallCheckWaitSeconds = 3;

    public FamilyGamePopupList_0? popupList;
    public FamilyGameScrollView_0? scrollView;
    public EngineObject? noticeButton;
    public RVTHandle rvtHandle = new();

    private static FamilyGameShared Shared => FamilyGameShared.Instance;

    protected override void Start()
    {
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILYGAME_START_IMP, ["r_tap", "IMP"]);
        var store = GLK_Environment_0.Instance.storeType;
        noticeButton?.SetActive(store is eSTORE_TYPE.GOOGLE_PLAY or eSTORE_TYPE.GOOGLE_SORIMO);
        StartRoutine(CheckFamilyGameInstall());
    }

    public IEnumerator CheckFamilyGameInstall()
    {
        var shared = Shared;
        if (BuildEnv.isANDROID)
        {
            // Results go into a new map, so the one being enumerated is not written to; it keeps
            // the same names in the same order.
            var checkedMap = new OrderedDictionary<string, bool>(StringComparer.Ordinal);
            foreach (var name in shared.introRecommendInfo.Keys)
                checkedMap[name] = NativeUtil.IsAppInstalled(name);
            shared.introRecommendInfo = checkedMap;
        }
        else if (BuildEnv.isIOS)
        {
            // Set before the checks start, so an answer that arrives during the loop below is not
            // overwritten by the full count.
            shared.countCheckGameInstall = shared.introRecommendInfo.Count;
            // The return value is ignored here, unlike on Android: the routine waits for the count
            // to fall instead. ToList copies the names, so the map may change while the loop runs.
            foreach (var name in shared.introRecommendInfo.Keys.ToList())
                NativeUtil.IsAppInstalled(name);
            // A missing answer counts as not installed once the wait is over.
            var until = Host.Time.Time + InstallCheckWaitSeconds;
            // Checks once a frame and stops at whichever comes first, the last answer or the time
            // limit.
            while (shared.countCheckGameInstall > 0 && Host.Time.Time < until)
                yield return null;
            shared.countCheckGameInstall = 0;
        }
        RequestFamilyGame();
    }

    /// <summary>
    /// Joins the names marked true: a = true, b = false, c = true gives "a|c". With none installed
    /// it is an empty string.
    /// </summary>
    public static string GetStringFamilyGameInstall() =>
        string.Join("|", Shared.introRecommendInfo.Where(p => p.Value).Select(p => p.Key));

    public void RequestFamilyGame() =>
        rvtHandle.ReqBusinessContentsJson(FamilyGamePath, new JsonDictionary { ["package_list"] = GetStringFamilyGameInstall() }, ResponseFamilyGame, true);

    /// <summary>
    /// The checks run from the outside in, each with its own code, and the null-forgiving operators
    /// after them rely on a failed assertion not returning. The "result" must be the integer 1; a
    /// text "1" does not pass.
    /// </summary>
    public void ResponseFamilyGame(string path, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "FG001", "family game answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.TryGetValue("result", out var result) && result is long and 1, "FG002", "family game result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "FG003", "family game has no value");
        var list = value!.GetList("family_game_info");
        GlobalPopup_0.AssertToChannel(list != null, "FG006", "family game has no list");
        var entries = Shared.familyGameInfoList;
        // The list is shared and refilled in place, so entries from an earlier answer must go
        // first or they would appear twice.
        entries.Clear();
        foreach (var item in list!)
        {
            // An element that is not an object is skipped and the rest of the list is still read.
            if (item is not JsonDictionary e)
                continue;
            entries.Add(new FamilyGameInfo(e.GetString("name"), e.GetString("game_package_name"), e.GetString("img"), e.GetString("link"),
                e.GetString("tracking_code"), e.ReadInt("status"), e.GetString("reward_desc"), e.ReadInt("goal_lev"), e.ReadInt("cur_lev"),
                e.ReadInt("ssn"), e.GetString("content")));
        }
        scrollView?.InitScrollView(entries, Shared.limitGameCount, Shared.moreGamesSSN);
    }

    /// <summary>
    /// Closing takes the same path as the back key.
    /// </summary>
    public void OBB_OnClickCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        OnClickBackKey();
    }

    public void OBB_OnClickNoticeButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // With no list or no notice prefab the chain stops at null, and the press only plays its
        // sound.
        popupList?.OpenPopup<Game.Popup.Popup>(FamilyGamePopupList_0.eFAMILY_GAME_POPUP_ID.NOTICE)?.SetPopup((_, _) => true);
    }
}
