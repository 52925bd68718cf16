/*
 * Drives the marble tree's talk with the server. Awake resets the shared state and asks for the
 * list; OnRecvList fills MarbleTreeShared and the assets, then lets the UI manager set itself up.
 * The water and harvest buttons each send a call whose answer updates the shared record, moves the
 * state to a START animation and refreshes the UI, after which the animation routines carry the
 * state on. Both answers also try to register a push notice, and each list answer checks whether
 * an earlier notice has come due.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Client.Game.Sound;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>
/// The marble tree: its three web calls, the two buttons and the day's one push notice. The display
/// (state machine, panels, countdown) is the UI manager's.
/// </summary>
public abstract class MarbleTreeScene_0<T> : RVTScene<T> where T : MarbleTreeScene_0<T>
{
    public const string PushTitle = "루모라 섯다";

    public MarbleTreePopupList? popupList;
    public MarbleTreeUIManager? marbleTreeUIManager;
    protected readonly RVTHandle rvtHandle;

    protected MarbleTreeScene_0()
    {
        rvtHandle = new RVTHandle(this);
    }

    private static MarbleTreeShared Shared => MarbleTreeShared.Instance;

    protected override void Awake()
    {
        base.Awake();
        // The shared record outlives the scene, so a state left from an earlier visit has to be
        // reset before the list answer draws anything.
        Shared.marbleTreeState = eMG_MARBLE_TREE_STATE.START;
        RequestList();
    }

    protected override void Start() => BGMPlayer.Instance.PlayMarbleWorldBGM();

    protected override void OnDestroy()
    {
        // Sounds are played through shared players, so leaving the scene has to stop them itself.
        SoundManager.Instance?.StopSfx();
        BGMPlayer.Instance.Stop();
        rvtHandle.Release();
        base.OnDestroy();
    }

    public override void OnClickBackKey() => base.OnClickBackKey();

    public void RequestList()
    {
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson("marbletree/list", null, OnRecvList, true);
    }

    public virtual void setAssetInfoData(JsonDictionary assetInfo) => MarbleAssets.ApplyAssetInfo(assetInfo);

    public virtual void setSimpleAssetInfoData(JsonDictionary simpleAssetInfo) => MarbleAssets.ApplySimpleAssetInfo(simpleAssetInfo);

    public void OnRecvList(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "MT001", "marble tree answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "MT002", "marble tree result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MT003", "marble tree answer without value");
        var levels = value!.GetList("marble_tree_level_info");
        GlobalPopup_0.AssertToChannel(levels != null, "MT004", "marble tree answer without level info");
        var entries = MiniGameList.Objects(levels!, "MT005", "marble tree level is not an object");
        var shared = Shared;
        // Emptied before the refill, since the record persists and a second list answer would
        // otherwise append the levels again.
        shared.levelInfoList.Clear();
        foreach (var entry in entries)
            shared.levelInfoList.Add(new MarbleTreeLevelInfo { marbleCnt = entry.ReadLong("reward_marble_cnt"), waitTime = entry.ReadLong("wait_time") });
        var info = value.GetDictionary("marble_tree_info");
        GlobalPopup_0.AssertToChannel(info != null, "MT006", "marble tree answer without tree info");
        ReadLevel(info!);
        var assets = value.GetDictionary("asset_info");
        GlobalPopup_0.AssertToChannel(assets != null, "MT007", "marble tree answer without asset_info");
        setAssetInfoData(assets!);
        // Setup and refresh come after levels, tree info and assets are all stored, because the
        // display is drawn from them.
        marbleTreeUIManager?.InitMatbleTree();
        marbleTreeUIManager?.UpdateUI();
        MarbleTreeCheckAlarm();
    }

    /// <summary>
    /// Shared by the list, water and harvest answers, which carry the tree's level, the two
    /// permissions and the remaining time under the same keys.
    /// </summary>
    private static void ReadLevel(JsonDictionary info)
    {
        var shared = Shared;
        shared.nowTreeLevel = info.ReadInt("now_tree_lev");
        shared.canWater = info.ReadBool("can_water");
        shared.canHarvest = info.ReadBool("can_harvest");
        shared.remainTime = info.ReadLong("remain_time");
    }

    public void WaterButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson("marbletree/water", null, OnRecvWater, true);
    }

    public void OnRecvWater(string url, string json)
    {
        var answer = Json.Deserialize(json);
        // As in the other handlers, the value is used with no further null test, so a failed
        // assert must not return.
        GlobalPopup_0.AssertToChannel(answer != null, "MT008", "marble tree water answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "MT009", "marble tree water result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MT010", "marble tree water answer without value");
        var water = value!.GetDictionary("marble_tree_water");
        GlobalPopup_0.AssertToChannel(water != null, "MT011", "marble tree water answer without result");
        var next = value.GetDictionary("next_level_info");
        GlobalPopup_0.AssertToChannel(next != null, "MT012", "marble tree water answer without next level");
        var shared = Shared;
        shared.success = water!.ReadBool("success");
        shared.errMsg = water.GetString("err_msg");
        // Stored before UpdateUI, so the refresh shows the new remaining time.
        ReadLevel(next!);
        // Watering starts from a level's rest or from the end of its celebration, for levels 1 and
        // 2. In any other state the last arm leaves the state as it is, while the answer's values
        // are stored all the same.
        shared.marbleTreeState = shared.marbleTreeState switch
        {
            eMG_MARBLE_TREE_STATE.LEVEL1_COMPLETE_ANIMATION_END or eMG_MARBLE_TREE_STATE.LEVEL1 => eMG_MARBLE_TREE_STATE.LEVEL1_WATER_START,
            eMG_MARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_END or eMG_MARBLE_TREE_STATE.LEVEL2 => eMG_MARBLE_TREE_STATE.LEVEL2_WATER_START,
            var other => other,
        };
        marbleTreeUIManager?.UpdateUI();
        MarbleTreeRegisterAlarm();
    }

    /// <summary>The harvest button: refused by popup when the level's yield would pass the marble limit.</summary>
    public void HarvestButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var shared = Shared;
        var asset = GameData_0.assetInfo;
        // A level with no entry counts as a yield of 0, so the check then looks at the present
        // marbles alone.
        var yield = shared.LevelInfo(shared.nowTreeLevel)?.marbleCnt ?? 0;
        // Reaching the limit exactly is allowed: with a limit of 1000 and 980 marbles, a yield of
        // 20 goes through and 30 opens the popup.
        if (asset.curChipMarble + yield > asset.ownChipMarbleLimit)
        {
            popupList?.OpenPopup<Game.Popup.Popup>(eMARBLE_TREE_POPUP_ID.OVER_MARBLE)?.SetPopup(null);
            return;
        }
        if (RVTHandle_0.IsConnected)
            rvtHandle.ReqBusinessContentsJson("marbletree/harvest", null, OnRecvHarvest, true);
    }

    public void OnRecvHarvest(string url, string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "MT013", "marble tree harvest answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "MT014", "marble tree harvest result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "MT015", "marble tree harvest answer without value");
        var harvest = value!.GetDictionary("marble_tree_harvest");
        GlobalPopup_0.AssertToChannel(harvest != null, "MT016", "marble tree harvest answer without result");
        var next = value.GetDictionary("next_level_info");
        GlobalPopup_0.AssertToChannel(next != null, "MT017", "marble tree harvest answer without next level");
        var simple = value.GetDictionary("simple_asset_info");
        GlobalPopup_0.AssertToChannel(simple != null, "MT018", "marble tree harvest answer without simple_asset_info");
        var shared = Shared;
        shared.success = harvest!.ReadBool("success");
        shared.errMsg = harvest.GetString("err_msg");
        // Kept apart because the next line replaces nowTreeLevel with the level after the harvest,
        // and the harvest animation still needs the harvested amount.
        shared.harvestMarbleCnt = harvest.ReadLong("harvest_marble_cnt");
        ReadLevel(next!);
        // Has to come before UpdateUI: the harvest animation works out the earlier marble count
        // from the updated one.
        setSimpleAssetInfoData(simple!);
        shared.marbleTreeState = eMG_MARBLE_TREE_STATE.HARVEST_ANIMATION_START;
        marbleTreeUIManager?.UpdateUI();
        MarbleTreeRegisterAlarm();
    }

    /// <summary>One notice three hours ahead, at most one a day, inside the hours the portal allows.</summary>
    public void MarbleTreeRegisterAlarm()
    {
        // A CheckToday result of 0 counts as the day's notice being used up, so nothing is
        // registered.
        if (!LMHandle.IsLocalPushAllow() || UserDefault.CheckToday(UserDefault_0.eKEY_DATE.TODAY_MARBLE_TREE_PUSH) == 0)
            return;
        var texts = MarbleTreeShared.Instance.MARBLE_TREE_PUSH_ALARM_TEXT_LIST;
        // Picks one of the texts at random; the list needs at least one entry.
        var text = texts[Host.Random.Next(texts.Length)];
        // Minutes become milliseconds: 180 times 60000 is 10,800,000. A refused registration
        // returns before the time is stored, so no pending notice is recorded for it.
        if (!LMHandle.RegisterAlarm(1, MarbleTreeConst.MARBLE_TREE_PUSH_ALARM_TIME * 60000L, LMHandle.eLM_ALARM_TYPE.alarm, PushTitle, text))
            return;
        // Stores the due time as a clock number for MarbleTreeCheckAlarm: registered at 14:05, it
        // is 1705.
        UserDefault.SetInt(UserDefault.eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME, HHmm(LocalClock.Now.AddMinutes(MarbleTreeConst.MARBLE_TREE_PUSH_ALARM_TIME)));
    }

    /// <summary>A pending notice whose time has passed marks today as done.</summary>
    public static void MarbleTreeCheckAlarm()
    {
        var alarm = UserDefault.GetInt(UserDefault.eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME);
        // 0 stands for no pending notice. The comparison is strict to the minute: a notice stored
        // as 1705 is still pending at 17:05 and counts as passed at 17:06.
        if (alarm == 0 || alarm >= HHmm(LocalClock.Now))
            return;
        // Cleared so that the next list answer doesn't handle the same notice again.
        UserDefault.SetInt(UserDefault.eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME, 0);
        UserDefault.SetDate(UserDefault_0.eKEY_DATE.TODAY_MARBLE_TREE_PUSH, UserDefault.CheckToday(UserDefault_0.eKEY_DATE.TODAY_MARBLE_TREE_PUSH));
    }

    /// <summary>
    /// Turns a time into a number that sorts like the clock within a day: 09:05 becomes 905 and
    /// 17:05 becomes 1705. The date is dropped.
    /// </summary>
    private static int HHmm(DateTime at) => int.Parse(at.ToString("HHmm", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
