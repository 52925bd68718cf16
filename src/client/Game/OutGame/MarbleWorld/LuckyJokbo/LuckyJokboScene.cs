/*
 * Connects the lucky-jokbo round to the server and fills the shared state that the other classes
 * read. Start requests the game list; its answer is parsed before the game enters. A start that
 * passes the checks calls RequestLuckyJokboResult, and its answer sets the won row, the rematch
 * flag and the money before and after. Only an accepted answer starts the round and blocks the
 * back key, which LuckyJokboGame frees again at the round's end.
 */
using GLK;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.OutGame.MiniGame;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>
/// The lucky-jokbo scene: asks for the games once, then sends one play per accepted start and
/// hands each answer to the round. The server alone picks the prize row.
/// </summary>
public sealed class LuckyJokboScene : RVTScene<LuckyJokboScene>
{
    public const string SceneName = "LuckyJokbo";
    public const long LUCKY_JOKBO_SRL = 6;

    public LuckyJokboGame? gameManager;
    public MiniGamePopupList? popupList;
    private RVTHandle? rvtHandle;

    public bool isEnableBackBtn { get; set; } = true;

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    protected override void Start()
    {
        // Must exist before the request below, which is silently skipped while the handle is null.
        rvtHandle = new RVTHandle(this);
        isEnableBackBtn = true;
        RVTUserContentsManager.Instance.FriendFightSend(RVTUserContentsManager.AUTO_BUSY);
        SmallToastItemFriend_0.RemoveFriendToast();
        RequestLuckyJokboInfo();
    }

    protected override void OnDestroy()
    {
        LuckyJokboSoundPlayer.ResetSound();
        rvtHandle?.Release();
        base.OnDestroy();
    }

    public override void OnClickBackKey()
    {
        // Ignores the back key while a round runs, so the scene is not left between the play
        // answer and its result.
        if (isEnableBackBtn)
            base.OnClickBackKey();
    }

    /// <summary>
    /// Asks with the fixed serial; the answer lists the games, and a play later uses the serial of
    /// the game chosen by the rule.
    /// </summary>
    public void RequestLuckyJokboInfo() =>
        rvtHandle?.ReqBusinessContentsJson("minigame/info", new JsonDictionary { [LuckyJokboConst.REQ_KEY_MINI_GAME_SRL] = LUCKY_JOKBO_SRL },
            ResponseLuckyJokboInfo, true);

    public void ResponseLuckyJokboInfo(string url, string json)
    {
        ParseInfo(json);
        gameManager?.EnterLuckyJokbo();
    }

    /// <summary>Reads the info answer into the shared state and the holdings (steps 1 to 6 of entering).</summary>
    public static void ParseInfo(string json)
    {
        var shared = Shared;
        // Cleared first because entries are appended and read by position: after a second answer,
        // old games would otherwise still stand at 0 and 1.
        shared.miniGameInfoList.Clear();
        var answer = Json.Deserialize(json);
        // The lines after each check use the value without a null test, so they depend on a failed
        // check leaving the method.
        GlobalPopup_0.AssertToChannel(answer != null, "LJ001", "lucky jokbo info answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "LJ002", "lucky jokbo info result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "LJ003", "lucky jokbo info without value");
        var games = value!.GetList("mini_game_info");
        GlobalPopup_0.AssertToChannel(games != null, "LJ004", "lucky jokbo info without mini_game_info");
        var pc = GLK_Environment_0.isLumoraStorePC;
        for (var i = 0; i < games!.Count; i++)
        {
            var entry = games[i];
            GlobalPopup_0.AssertToChannel(entry != null, "LJ005", "lucky jokbo game entry is not an object");
            var info = new LuckyJokboGameInfo
            {
                miniGameSrl = entry!.ReadLong("mini_game_srl"),
                giveType = entry.GetString("give_type"),
                ticketCnt = entry.ReadLong("ticket_cnt"),
                miniGameDescr = entry.GetString("minigame_descr"),
                maxCnt = entry.ReadLong("max_cnt", 10),
                remainCnt = entry.ReadLong("remain_cnt"),
                limitCntYN = entry.GetString("limit_cnt_yn"),
            };
            // The chance price is taken from the description text and depends on the store build,
            // so it is not read as a field of its own.
            info.rubyDiaChanceCost = MiniGameAnswer.ReadChancePrice(info.miniGameDescr, pc);
            var rows = entry.GetList("mini_game_detail_info");
            GlobalPopup_0.AssertToChannel(rows != null, "LJ006", "lucky jokbo game without detail rows");
            for (var r = 0; r < rows!.Count; r++)
            {
                var row = rows[r];
                GlobalPopup_0.AssertToChannel(row != null, "LJ007", "lucky jokbo prize row is not an object");
                info.miniGameDinfo.Add(new LuckyJokboGameDInfo { miniGameDSrl = row!.ReadLong("mini_game_d_srl"), money = row.ReadLong("money") });
            }
            shared.miniGameInfoList.Add(info);
        }
        MiniGameAnswer.ApplyAssets(value, eMINI_GAME_ASSET_KEYS.CHIP_MARBLE);
        // A price of 0 in the chance game is replaced by a default, 100 on the PC store build and
        // 1 elsewhere. This has to happen before the price is copied to the shared state, which
        // the start checks and the refusal popup use.
        if (shared.miniGameInfoList.Count > 1 && shared.miniGameInfoList[1].rubyDiaChanceCost == 0)
            shared.miniGameInfoList[1].rubyDiaChanceCost = pc ? 100 : 1;
        if (shared.miniGameInfoList.Count > 1)
            shared.rubyDiaChanceCost = shared.miniGameInfoList[1].rubyDiaChanceCost;
        if (shared.miniGameInfoList.Count > 0)
        {
            // The day counts come from the first game and serve both rules.
            shared.maxCnt = shared.miniGameInfoList[0].maxCnt;
            shared.remainCnt = shared.miniGameInfoList[0].remainCnt;
        }
        shared.rubyDiaChanceMultiple = 13;
    }

    /// <summary>The play request of the current rule; only the start checks call it.</summary>
    public void RequestLuckyJokboResult()
    {
        var shared = Shared;
        var srl = shared.miniGameInfoList[(int)shared.luckyJokboRule].miniGameSrl;
        rvtHandle?.ReqBusinessContentsJson("minigame/play", new JsonDictionary { [LuckyJokboConst.REQ_KEY_MINI_GAME_SRL] = srl },
            ResponseLuckyJokboResult, true);
    }

    public void ResponseLuckyJokboResult(string url, string json)
    {
        // A refusal has already opened its popup, so the scene stays as it was and another start
        // can be tried.
        if (ParseResult(json, this))
        {
            isEnableBackBtn = false;
            gameManager?.StartLuckyJokbo();
        }
    }

    /// <summary>
    /// Reads the play answer; false when it was a refusal (its popup opened). A prize row outside the
    /// played game's rows is refused with LJ013 before anything is refreshed or counted.
    /// </summary>
    public static bool ParseResult(string json, LuckyJokboScene? scene)
    {
        var shared = Shared;
        var asset = GameData_0.assetInfo;
        // Read before ApplyAssets; afterMoney is read from the same object after it, so the two
        // give the holdings around the play.
        shared.beforeMoney = asset.currMoney;
        var answer = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(answer != null, "LJ008", "lucky jokbo play answer is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "LJ009", "lucky jokbo play result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "LJ010", "lucky jokbo play without value");
        var play = value!.GetDictionary("mini_game_play");
        GlobalPopup_0.AssertToChannel(play != null, "LJ011", "lucky jokbo play without mini_game_play");
        var resultCode = play!.ReadLong("result_code");
        // A refusal leaves here before the won row, the holdings or the day count are touched.
        if (resultCode != 1)
        {
            OpenErrorResultPopup(resultCode, scene?.popupList);
            return false;
        }
        var dSrl = play.ReadLong("mini_game_d_srl");
        var srl = play.ReadLong("mini_game_srl");
        GlobalPopup_0.AssertToChannel(srl is 6 or 7 or 11 or 12, "LJ013", "lucky jokbo play serial of another game");
        // The round indexes the played game's rows and the six hand groups by this row.
        var rows = shared.miniGameInfoList.Count > (int)shared.luckyJokboRule ? shared.miniGameInfoList[(int)shared.luckyJokboRule].miniGameDinfo.Count : 0;
        // The row counts from 1 and must exist in the played game; the limit of 12 is six hand
        // groups of two rows.
        GlobalPopup_0.AssertToChannel(dSrl >= 1 && dSrl <= rows && dSrl <= 12,
            "LJ013", "lucky jokbo prize row " + dSrl);
        // Row 4 becomes rewardDSrl 3, and 3 / 2 rounds down to group 1; row 3 becomes 2, also
        // group 1. The odd one of the two carries the rematch.
        shared.rewardDSrl = (int)(dSrl - 1);
        shared.rewardDSrlIdx = shared.rewardDSrl / 2;
        SetRematchCount();
        var hasAssets = value.GetDictionary("asset_info") != null;
        GlobalPopup_0.AssertToChannel(hasAssets, "LJ014", "lucky jokbo play without asset_info");
        MiniGameAnswer.ApplyAssets(value, eMINI_GAME_ASSET_KEYS.MAX_SAFE_BOX);
        // Counts the play locally, so the next start check sees the new remainder without another
        // info request.
        shared.remainCnt--;
        shared.afterMoney = asset.currMoney;
        return true;
    }

    /// <summary>The popup of a refused play: a shortage the client sees too, else LJ012.</summary>
    public static void OpenErrorResultPopup(long resultCode, MiniGamePopupList_0? popupList)
    {
        var shared = Shared;
        // OpenRefusal compares the code with the price and the remaining count; when it returns
        // false, the refusal is reported as LJ012.
        if (!MiniGameStartCheck.OpenRefusal(resultCode, shared.rubyDiaChanceCost, shared.remainCnt, popupList))
            GlobalPopup_0.AssertToChannel(false, "LJ012", "lucky jokbo play refused");
    }

    public static void SetRematchCount()
    {
        var shared = Shared;
        // Sets only ONE and does not clear it for an even row; the count goes back to ZERO in
        // ResetResult and Rematch, so the previous play's result sequence must have ended by then.
        if (shared.rewardDSrl % 2 == 1)
            shared.rematchCount = eSD_LUCKYJOKBO_REMATCH_COUNT.ONE;
    }
}
