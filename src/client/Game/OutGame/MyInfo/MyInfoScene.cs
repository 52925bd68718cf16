/*
 * Turns the my-info answer into the shared record and then refreshes the two record panels.
 * setGameInfo hands the "2CARD" and "3CARD" objects to ReadPlay, reads the id of the drink in use
 * and rebuilds the drink list. The common page and the drink popup later work from that id and
 * list. The panels are updated last because they are told only the game rule, not the figures.
 */
using GLK;
using Zevuz.Client.Framework.MyInfo;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The my-info scene of this game: fills the shared record and the two record panels.</summary>
public class MyInfoScene : MyInfoScene_0<MyInfoScene>
{
    public MyInfoZevov? myInfo2Zevov;
    public MyInfoZevov? myInfo3Zevov;
    public Friend.FriendContents? friendContents;
    public EngineObject? outGameTopObj;
    public MyInfoResources resources = new();

    public override void setGameInfo(JsonDictionary value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var shared = ZevovMyInfoShared.Instance;
        var plays = value.GetDictionary("play_info_list");
        var hands = value.GetDictionary("user_jockbo_info_list");
        ReadPlay(shared.PlayInfo2Zevov, Json.GetDictionary("2CARD", plays), Json.GetDictionary("2CARD", hands));
        ReadPlay(shared.PlayInfo3Zevov, Json.GetDictionary("3CARD", plays), Json.GetDictionary("3CARD", hands));
        shared.selectedBeverageID = Json.ReadInt(GameInfo.USING_DRINK, value.GetDictionary(GameInfo.USER_DRINK_INFO));

        var drinks = value.GetList(GameInfo.DRINK_INFO_LIST);
        GlobalPopup_0.AssertToChannel(drinks != null, "MI81", "drink_info_list");
        // The shared list is refilled in place, so it must be emptied first or a second answer
        // would list each drink twice.
        shared.beverageList.Clear();
        foreach (var entry in drinks!)
        {
            var drink = entry as JsonDictionary;
            shared.beverageList.Add(new BeverageItem
            {
                id = Json.ReadLong(GameInfo.GOODS_ID, drink),
                name = Json.GetString(GameInfo.GOODS_NAME, drink),
                beverageImage = Json.GetString(GameInfo.IMG_URL, drink),
                desc = Json.GetString(GameInfo.GOODS_DESCR, drink),
                level = Json.ReadLong(GameInfo.REQUIRE_LEV, drink),
            });
        }
        myInfo2Zevov?.UpdateInfo(eSD_GAME_RULE.SD_GAME_RULE_2CARD);
        myInfo3Zevov?.UpdateInfo(eSD_GAME_RULE.SD_GAME_RULE_3CARD);
    }

    /// <summary>One game's record; a missing object or key reads as 0.</summary>
    public static void ReadPlay(Definition.PlayInfoZevov info, JsonDictionary? play, JsonDictionary? hand)
    {
        ArgumentNullException.ThrowIfNull(info);
        info.todayWin = Json.ReadInt("today_win", play);
        info.todayLose = Json.ReadInt("today_lose", play);
        info.todayMaxWinMoney = Json.ReadLong("today_max_win_money", play);
        info.totalWin = Json.ReadInt("total_win", play);
        info.totalLose = Json.ReadInt("total_lose", play);
        info.totalMaxWinMoney = Json.ReadLong("total_max_win_money", play);
        info.totalAllinCount = Json.ReadInt("total_allin", play);
        // This count and dieCount come from the hand object, while the wins, losses and all-in
        // count above come from play.
        info.giveUpCount = Json.ReadInt("withdraw_win_cnt", hand);
        // Ranks count from 1 in the keys and from 0 in Counters: n = 3 reads "j3" and "lose_j3"
        // into Counters[2]. The order of Counters must therefore match the numbering of the keys.
        for (var n = 1; n <= PlayRanks.Counters.Length; n++)
        {
            // Counters[n - 1] is a function that returns a reference for the given info, and ref
            // keeps the two writes below going to that place.
            ref var counter = ref PlayRanks.Counters[n - 1](info);
            counter.Win = Json.ReadInt("j" + n, hand);
            counter.Lose = Json.ReadInt("lose_j" + n, hand);
        }
        info.dieCount = Json.ReadInt("die_cnt", hand);
    }
}
