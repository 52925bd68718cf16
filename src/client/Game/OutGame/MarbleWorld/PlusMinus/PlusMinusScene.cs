/*
 * Runs the plus-minus scene's talk with the web server and feeds the answers to the calculator.
 * Start restores the chance setting and asks for the rules; ParseInfo turns that answer into the
 * shared rule list, prices and counts. A play request goes out through RequestPlusMinusResult,
 * ParseResult checks the answer against the loaded rules, and only an accepted play starts the
 * calculator. Rules must therefore be loaded before a play is parsed. The state lives in
 * PlusMinusShared, and bWatingResponse is up while a call is open.
 */
using GLK;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Toast;
using Zevuz.Client.Game.OutGame.Friend;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;

/// <summary>The game's plus-minus scene with its own web handle.</summary>
public sealed class PlusMinusScene : PlusMinusScene_0
{
    public const string SceneName = "PlusMinus";

    private readonly RVTHandle rvtHandle;

    public PlusMinusScene()
    {
        // The handle needs this scene as its owner, which a field initializer could not pass.
        // OnDestroy releases it.
        rvtHandle = new RVTHandle(this);
    }

    protected override PlusMinusShared_0 Shared => PlusMinusShared.Instance;

    protected override void Start()
    {
        // The saved choice is restored first, since the chance texts and the rule number of a play
        // both depend on it.
        Shared.bRubyDiaChance = UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_PLUSMINUS_DIACHANCE);
        RVTUserContentsManager.Instance.FriendFightSend(RVTUserContentsManager.AUTO_BUSY);
        SmallToastItemFriend_0.RemoveFriendToast();
        BGMPlayer.Instance.Stop();
        PlusMinusAudioClip_0.PlaySfx(ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_START);
        RequestPlusMinusInfo();
        if (GLK_Environment_0.isLumoraStorePC)
            calculator?.AbleDiaChanceUI();
    }

    protected override void OnDestroy()
    {
        rvtHandle.Release();
        base.OnDestroy();
    }

    public override void OnClickBackKey()
    {
        // The back key is ignored while a game is running. With no calculator the pattern does not
        // match, and the key leaves the scene.
        if (calculator is { bPlay: true })
            return;
        RVTHandle.ChangeBackScene(true, pConst.Move.None);
    }

    public void OnDiamondChanceClick() => DiaChance(true);

    /// <summary>
    /// Only the two check sounds have an entry of their own; every other value plays the button
    /// click.
    /// </summary>
    protected override void PlaySound(PlusMinusSound sound) => PlusMinusAudioClip_0.PlaySfx(sound switch
    {
        PlusMinusSound.DIA_CHECK => ePLUS_MINUS_SOUND_TYPE.MINI_GAME_DIA_CHECK,
        PlusMinusSound.DIA_UNCHECK => ePLUS_MINUS_SOUND_TYPE.MINI_GAME_DIA_UNCHECK,
        _ => ePLUS_MINUS_SOUND_TYPE.MINI_GAME_BUTTON_CLICK,
    });

    /// <summary>Sends a web call; a call the relay refuses (no connection) leaves the scene free to try again.</summary>
    private void Send(string path, long srl, Game.Session.RVTManager.delegateBusinessContents receiver)
    {
        // Raised before the call goes out, so that a receiver that lowers it during the call has
        // the last word.
        bWatingResponse = true;
        rvtHandle.ReqBusinessContentsJson(path, new JsonDictionary { [PlusMinusConst_0.REQ_KEY_MINI_GAME_SRL] = srl }, receiver, true);
        if (!RVTHandle_0.IsConnected)
            bWatingResponse = false;
    }

    public override void RequestPlusMinusInfo()
    {
        // Each info request starts again from the first rule number, dropping a chance number such
        // as 13 that an earlier play may have left.
        Shared.srl = PlusMinusConst_0.SD_PLUSMINUS_SRL_1;
        Send(PlusMinusConst_0.URL_MINI_GAME, Shared.srl, ResponsePlusMinusInfo);
    }

    public override void ResponsePlusMinusInfo(string url, string jsonString)
    {
        // Lowered before the parsing, so an answer that fails a check does not leave the scene
        // waiting.
        bWatingResponse = false;
        ParseInfo(jsonString, Shared);
        calculator?.UpdateGameInfo();
    }

    /// <summary>Reads the rules and the holdings of an info answer.</summary>
    public static void ParseInfo(string jsonString, PlusMinusShared_0 shared)
    {
        // The old rules go first, so nothing of them is mixed with the new answer, even when that
        // answer turns out to be bad.
        shared.gameInfoList.Clear();
        var answer = Json.Deserialize(jsonString);
        GlobalPopup_0.AssertToChannel(answer != null, "PM001", "plus-minus info is not JSON");
        GlobalPopup_0.AssertToChannel(answer!.ReadLong("result") == 1, "PM002", "plus-minus info result");
        var value = answer.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "PM003", "plus-minus info without value");
        var list = value!.GetList("mini_game_info");
        GlobalPopup_0.AssertToChannel(list != null, "PM004", "plus-minus info without mini_game_info");
        var pc = GLK_Environment_0.isLumoraStorePC;
        // The order of the answer is kept, and it matters: entry 0 is used as the play without the
        // chance, entry 1 as the play with it.
        for (var i = 0; i < list!.Count; i++)
        {
            var entry = list[i];
            GlobalPopup_0.AssertToChannel(entry != null, "PM005", "plus-minus rule is not an object");
            var info = new PlusMinusInfo
            {
                srl = entry!.ReadLong("mini_game_srl"),
                giveType = entry.GetString("give_type"),
                ticketCnt = entry.ReadLong("ticket_cnt"),
                description = entry.GetString("minigame_descr"),
                maxCnt = entry.ReadLong("max_cnt", 10),
                remainCnt = entry.ReadLong("remain_cnt"),
                limitCntYN = entry.GetString("limit_cnt_yn"),
            };
            // The chance price has no field of its own in the answer; it is read out of the
            // description text, for the currency of this build.
            info.rubyDiaChanceCost = MiniGameAnswer.ReadChancePrice(info.description, pc);
            shared.gameInfoList.Add(info);
            var rows = entry.GetList("mini_game_detail_info");
            GlobalPopup_0.AssertToChannel(rows != null, "PM006", "plus-minus rule without rows");
            info.rewardInfos.Clear();
            for (var r = 0; r < rows!.Count; r++)
            {
                var row = rows[r];
                GlobalPopup_0.AssertToChannel(row != null, "PM007", "plus-minus prize row is not an object");
                info.rewardInfos.Add(new PlusMinusRewardInfo { d_srl = row!.ReadLong("mini_game_d_srl"), money = row.ReadLong("money") });
            }
            // ParseResult finds a prize by position, as rows[rewardSrl - 1], so the rows must
            // stand in ascending d_srl order whatever order the server sent.
            info.rewardInfos.Sort((a, b) => a.d_srl.CompareTo(b.d_srl));
        }
        GlobalPopup_0.AssertToChannel(shared.gameInfoList.Count > 0, "PM008", "plus-minus without rules");
        // The lines below use entry 1 directly, so the validity check has to come before them.
        GlobalPopup_0.AssertToChannel(shared.HasValidGameInfo(), "PM009", "plus-minus rules are not valid");
        // A price of 0 is replaced by the same 100 or 1 that PlusMinusButton shows before the
        // rules arrive.
        if (shared.gameInfoList[1].rubyDiaChanceCost == 0)
            shared.gameInfoList[1].rubyDiaChanceCost = pc ? 100 : 1;
        // The shared price comes from the chance rule, while the day's counts come from the plain
        // rule.
        shared.rubyDiaChanceCost = shared.gameInfoList[1].rubyDiaChanceCost;
        shared.maxCnt = shared.gameInfoList[0].maxCnt;
        shared.remainCnt = shared.gameInfoList[0].remainCnt;
        MiniGameAnswer.ApplyAssets(value, eMINI_GAME_ASSET_KEYS.CHIP_MARBLE);
    }

    public override void RequestPlusMinusResult()
    {
        var shared = Shared;
        // Brings the rule number in line with the chance setting: switched on, 8 becomes 13 and 9
        // becomes 14; switched off, 13 and 14 go back. A number that already fits, such as 13 with
        // the chance on, stays as it is.
        shared.srl = (shared.bRubyDiaChance, shared.srl) switch
        {
            (true, 8) => 13,
            (true, 9) => 14,
            (false, 13) => 8,
            (false, 14) => 9,
            _ => shared.srl,
        };
        Send(PlusMinusConst_0.URL_MINI_GAME_PLAY, shared.srl, ResponsePlusMinusResult);
    }

    public override void ResponsePlusMinusResult(string url, string jsonString)
    {
        // A refused play returns false and starts nothing. For an accepted one the row number
        // becomes the solution to act out: row 5 gives 7, the fifth entry of PlusMinusRewardInfo's
        // table.
        if (ParseResult(jsonString, Shared, popupList) && calculator != null)
        {
            calculator.SolutionFromServer = new PlusMinusRewardInfo().ConvertDSrlToGameResult(Shared.rewardSrl);
            calculator.StartGame();
        }
        // Lowered only after StartGame, so the scene counts as waiting until the game has begun.
        bWatingResponse = false;
    }

    /// <summary>Reads a play answer; false when it was a refusal. The prize row is checked against the rule played.</summary>
    public static bool ParseResult(string jsonString, PlusMinusShared_0 shared, MiniGamePopupList_0? popupList)
    {
        var asset = GameData_0.assetInfo;
        // Taken before ApplyAssets brings in the new holdings. The same asset object is read again
        // afterwards for afterMoney.
        shared.beforeMoney = asset.currMoney;
        // Set to zero first, so a refused play does not keep the prize of the one before.
        shared.rewardMoney = 0;
        var answer = Json.Deserialize(jsonString);
        GlobalPopup_0.AssertToChannel(answer != null && answer.ReadLong("result") == 1, "PM011", "plus-minus play result");
        var value = answer!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "PM012", "plus-minus play without value");
        var play = value!.GetDictionary("mini_game_play");
        GlobalPopup_0.AssertToChannel(play != null, "PM013", "plus-minus play without mini_game_play");
        var code = play!.ReadLong("result_code");
        // Only code 1 is an accepted play. On any other the method ends before rewardSrl and the
        // holdings are touched.
        if (code != 1)
        {
            OpenErrorResultPopup(code, shared, popupList);
            return false;
        }
        shared.rewardSrl = (int)play.ReadLong("mini_game_d_srl");
        var srl = play.ReadLong("mini_game_srl");
        GlobalPopup_0.AssertToChannel(shared.gameInfoList.Count > 1, "PM019", "plus-minus rules missing");
        // Numbers 13 and 14 belong to the chance rule at index 1, 8 and 9 to the plain rule at
        // index 0. Anything else gives -1, which the next check reports.
        var ruleIndex = srl is 13 or 14 ? 1 : srl is 8 or 9 ? 0 : -1;
        GlobalPopup_0.AssertToChannel(ruleIndex >= 0, "PM021", "miniGameSrl 오류");
        var rows = shared.gameInfoList[ruleIndex].rewardInfos;
        // Row numbers start at 1, so with 23 rows 1 to 23 pass, while 0 and 24 fail.
        GlobalPopup_0.AssertToChannel(shared.rewardSrl - 1 >= 0 && shared.rewardSrl - 1 < rows.Count, "PM020", "plus-minus prize row out of the table");
        shared.rewardMoney = rows[shared.rewardSrl - 1].money;
        MiniGameAnswer.ApplyAssets(value, eMINI_GAME_ASSET_KEYS.CHIP_MARBLE);
        shared.afterMoney = asset.currMoney;
        // The top bar shows the new counts at once and the old money until the prize display.
        var snapshot = new Definition_0.AssetInfo_0
        {
            currMoney = shared.beforeMoney,
            curChipMarble = asset.curChipMarble,
            rubyDiaCnt = asset.rubyDiaCnt,
            lumoraCash = asset.lumoraCash,
            ownTicket = asset.ownTicket,
        };
        // With no scene or calculator present this step is skipped, and the parsed values in the
        // shared state still stand.
        PlusMinusScene_0.Instance?.calculator?.UpdateAssetInfo(snapshot);
        return true;
    }

    /// <summary>
    /// Leaves the choice of popup to MiniGameStartCheck.OpenRefusal, which gets the chance price
    /// and the plays left. When that returns false, the code is reported as PM014.
    /// </summary>
    public static void OpenErrorResultPopup(long resultCode, PlusMinusShared_0 shared, MiniGamePopupList_0? popupList)
    {
        ArgumentNullException.ThrowIfNull(shared);
        if (!MiniGameStartCheck.OpenRefusal(resultCode, shared.rubyDiaChanceCost, shared.remainCnt, popupList))
            GlobalPopup_0.AssertToChannel(false, "PM014", "plus-minus play refused");
    }
}
