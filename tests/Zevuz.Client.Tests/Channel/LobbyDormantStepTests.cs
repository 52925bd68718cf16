/*
 * Runs non-public popup routines of ChannelScene by reflection and checks when each one asks the
 * catalogue for a popup. EnterLobby brings a lobby to rest, the tests set fields on the shared
 * statics (ChannelShared, GameData_0, UserDefault), and Run or one of the CheckPlus helpers calls
 * the routine that Find looks up. Run judges by the growth of OpenedPopups, so the lobby's own
 * popup chain must be over before it starts. Checks within a test build on one another: a flag or
 * day stamp used up by one run decides the result of the next.
 */
using System.Collections;
using System.Reflection;
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;
using PlusType = GLK.Definition_0.ePLUS_PERIOD_TYPE;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The lobby's routines that no chain step names: never run by the chain, sound when run.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyDormantStepTests : SimSessionTest
{
    /// <summary>
    /// Kept as text because Find needs method names and the chain test compares them with the names
    /// in ePOPUP_STEP. Giving that enum a member with one of these names makes the chain test fail.
    /// </summary>
    private static readonly string[] s_dormant =
    [
        "IsRankingFestaCheck", "IsClassRefill", "IsRubyDiaPlusExtension", "IsMoneyPlusExtension", "IsLuckyPlusExtension",
        "IsPlusMinReward", "IsPaybookMinReward", "IsEventList", "IsMarbleOver", "IsSafeAutoPopup", "IsAllinCare", "IsAllinCareMinReward",
        "IsSosRequest", "IsSosNotification",
    ];

    /// <summary>
    /// Waits until the scene and catalogue exist, the automatic popup routine has stopped and
    /// popupStep lies beyond OnPopupStepEnd; standing on that marker is not enough. A chain still
    /// at work could add popups that Run would credit to the routine under test.
    /// </summary>
    private ChannelScene EnterLobby()
    {
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        SettleUntil(() => ChannelScene.Instance is { } lobby && ChannelPopupList.Instance != null
            && !lobby.EnumeratorOnAutoChannelPopupIsRunning && (int)lobby.popupStep > (int)pConst.Channel.ePOPUP_STEP.OnPopupStepEnd);
        return ChannelScene.Instance!;
    }

    /// <summary>
    /// Reflection on a derived type does not return private methods of its base class, so the
    /// generic base is searched second. A renamed routine fails here with its name instead of as a
    /// null reference in the caller.
    /// </summary>
    private static MethodInfo Find(string name) =>
        typeof(ChannelScene).GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)
        ?? typeof(ChannelScene_0<ChannelScene, GenericChannelEventHandler>).GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new MissingMethodException(name);

    // Runs a routine to its end; true when it asked the catalogue for a popup.
    private bool Run(ChannelScene lobby, string name)
    {
        // The count is compared rather than the list cleared, so popups left by earlier runs in
        // the same test do no harm.
        var before = lobby.channelPopup!.OpenedPopups.Count;
        var steps = (IEnumerator)Find(name).Invoke(lobby, null)!;
        // The iterator is driven by hand, one frame per yield. Yielded values are ignored, so a
        // nested routine or wait object is not waited for, and a routine that never ends would
        // hang the test.
        while (steps.MoveNext())
            Host.StepFrame();
        // One more frame passes before counting, so that work the last step left for the next
        // frame is included.
        Host.StepFrame();
        return lobby.channelPopup.OpenedPopups.Count > before;
    }

    /// <summary>
    /// Must run before EnterLobby, because the chain weighs its conditions while the lobby opens.
    /// The marble amount equals its limit, which already counts as over, and the one bonus record
    /// holds "allin" in its key with 2 uses left while the money is 0.
    /// </summary>
    private static void MakeAllDue()
    {
        var shared = ChannelShared.Instance;
        var asset = GameData_0.assetInfo;
        asset.ownChipMarbleLimit = 100;
        asset.curChipMarble = 100;
        asset.currMoney = 0;
        shared.changeSafeMoney = 500;
        shared.allinCareMinRewardInfo = ["allin_min"];
        shared.plusMinRewardInfo = ["plus_min"];
        shared.paybookMinRewardEffectName = "paybook_min";
        shared.rankingFestaInfo.seasonSrl = 12;
        GameData_0.userInfo.periodBonusEffInfo = new() { ["bonus_allin_care"] = new JsonDictionary { ["remain_cnt"] = 2L } };
    }

    [Fact]
    public void The_chain_never_runs_them_even_when_all_are_due()
    {
        MakeAllDue();
        var lobby = EnterLobby();

        var names = lobby.channelPopup!.OpenedPopups.Select(p => p.name).ToList();
        // Opened names must be step names, and the next check shows that no dormant name is one,
        // so the two sets cannot meet. The name doubles as the failure message.
        Assert.All(names, n => Assert.True(Enum.TryParse<pConst.Channel.ePOPUP_STEP>(n, out _), n));
        Assert.All(s_dormant, name => Assert.False(Enum.IsDefined(typeof(pConst.Channel.ePOPUP_STEP), name)));
    }

    [Fact]
    public void Each_opens_only_on_its_own_condition()
    {
        var lobby = EnterLobby();
        var shared = ChannelShared.Instance;
        var asset = GameData_0.assetInfo;

        // Reaching the limit is enough: 99 of 100 stays closed and 100 of 100 opens. Opening also
        // leaves 100 stored under EXT_MARBLE.
        asset.ownChipMarbleLimit = 100;
        asset.curChipMarble = 99;
        Assert.False(Run(lobby, "IsMarbleOver"));
        asset.curChipMarble = 100;
        Assert.True(Run(lobby, "IsMarbleOver"));
        Assert.Equal(100, UserDefault.GetLong(UserDefault.eKEY_LONG.EXT_MARBLE));

        shared.changeSafeMoney = 0;
        Assert.False(Run(lobby, "IsSafeAutoPopup"));
        // A negative change opens the popup too, so the condition is "not zero" rather than "above
        // zero".
        shared.changeSafeMoney = -3;
        Assert.True(Run(lobby, "IsSafeAutoPopup"));

        shared.rankingFestaInfo.seasonSrl = -1;
        Assert.False(Run(lobby, "IsRankingFestaCheck"));
        shared.rankingFestaInfo.seasonSrl = 4;
        Assert.True(Run(lobby, "IsRankingFestaCheck"));

        // An empty list and a null one both mean that there is nothing to show.
        shared.plusMinRewardInfo = [];
        shared.allinCareMinRewardInfo = null;
        Assert.False(Run(lobby, "IsPlusMinReward"));
        Assert.False(Run(lobby, "IsAllinCareMinReward"));
        shared.plusMinRewardInfo = ["a"];
        shared.allinCareMinRewardInfo = ["b"];
        Assert.True(Run(lobby, "IsPlusMinReward"));
        Assert.True(Run(lobby, "IsAllinCareMinReward"));

        // This test sets no plus period data, so none of the three kinds is held and none can be
        // due.
        foreach (var name in new[] { "IsRubyDiaPlusExtension", "IsMoneyPlusExtension", "IsLuckyPlusExtension" })
            Assert.False(Run(lobby, name));
    }

    [Fact]
    public void The_all_in_care_needs_empty_pockets_and_the_first_all_in_record_with_counts_left()
    {
        var lobby = EnterLobby();
        var user = GameData_0.userInfo;
        GameData_0.assetInfo.currMoney = 0;
        // The order of entries matters. "daily_bonus" is passed over despite its 5 uses,
        // "allin_care" is the first match and has 0 left, and the 3 left in "allin_care_2" are not
        // reached.
        user.periodBonusEffInfo = new()
        {
            ["daily_bonus"] = new JsonDictionary { ["remain_cnt"] = 5L },
            ["allin_care"] = new JsonDictionary { ["remain_cnt"] = 0L },
            ["allin_care_2"] = new JsonDictionary { ["remain_cnt"] = 3L },
        };
        // The first record whose key holds "allin" decides, not any later one.
        Assert.False(Run(lobby, "IsAllinCare"));

        user.periodBonusEffInfo["allin_care"]["remain_cnt"] = 1L;
        Assert.True(Run(lobby, "IsAllinCare"));
        GameData_0.assetInfo.currMoney = 1;
        Assert.False(Run(lobby, "IsAllinCare"));
        // Money returns to 0 so that the missing records alone keep the popup closed.
        GameData_0.assetInfo.currMoney = 0;
        user.periodBonusEffInfo = null;
        Assert.False(Run(lobby, "IsAllinCare"));
    }

    [Fact]
    public void The_class_refill_takes_the_lobby_flag_once_and_the_paybook_reward_shows_once_a_day()
    {
        var lobby = EnterLobby();
        var shared = ChannelShared.Instance;
        GameData_0.userInfo.classType = Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS;
        shared.isClassRefillView = true;
        lobby.isClassRefillView = false;
        Assert.False(Run(lobby, "IsClassRefill"));

        // The flags are not set again here, so the run refused for NONE_CLASS must have left the
        // request pending. Opening then clears both flags, which is why the third run stays
        // closed.
        GameData_0.userInfo.classType = Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS;
        Assert.True(Run(lobby, "IsClassRefill"));
        Assert.False(shared.isClassRefillView);
        Assert.False(lobby.isClassRefillView);
        Assert.False(Run(lobby, "IsClassRefill"));

        Host.Wall.Set(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.FromHours(9)));
        // An empty name refuses without using up the day, since the next run at the same clock
        // time still opens. That one does use it up, until the clock moves on a day.
        shared.paybookMinRewardEffectName = "";
        Assert.False(Run(lobby, "IsPaybookMinReward"));
        shared.paybookMinRewardEffectName = "paybook_min";
        Assert.True(Run(lobby, "IsPaybookMinReward"));
        Assert.False(Run(lobby, "IsPaybookMinReward"));
        Host.Wall.Set(new DateTimeOffset(2026, 5, 2, 12, 0, 0, TimeSpan.FromHours(9)));
        Assert.True(Run(lobby, "IsPaybookMinReward"));
    }

    [Fact]
    public void The_event_list_routine_opens_for_the_normal_order_once()
    {
        var lobby = EnterLobby();
        var shared = ChannelShared.Instance;
        shared.evntListAutoPopupOrder = ChannelShared.eCHANNEL_EVENT_LIST_AUTO_POPUP_ORDER.kNormal;

        // Opening resets the order to kNone, and that alone closes the second run.
        Assert.True(Run(lobby, "IsEventList"));
        Assert.Equal(ChannelShared.eCHANNEL_EVENT_LIST_AUTO_POPUP_ORDER.kNone, shared.evntListAutoPopupOrder);
        Assert.False(Run(lobby, "IsEventList"));
    }

    /// <summary>
    /// Due means that the days left are at most the advice days and a product id is set. With 3
    /// advice days, 3 left is due and 4 is not; the last row has 1 day left but product id 0, which
    /// rules it out.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 101, true)]
    [InlineData(2, 3, 101, true)]
    [InlineData(4, 3, 101, false)]
    [InlineData(1, 3, 0, false)]
    public void A_plus_product_is_due_for_renewal_within_its_advice_days(int remainDay, int renewDay, int goodsId, bool due)
    {
        var lobby = EnterLobby();
        var user = GameData_0.userInfo;
        // The lookup takes two steps: the kind gives an effect name, and that name gives the
        // record in periodEffInfo. Both maps must therefore use the same text.
        user.plusPeriodInfo = new() { [PlusType.MONEY] = "money_plus" };
        user.periodEffInfo = new(StringComparer.Ordinal)
        {
            ["money_plus"] = new JsonDictionary { ["remain_day"] = (long)remainDay, ["renew_recommend_day"] = (long)renewDay, ["goods_id"] = (long)goodsId },
        };

        Assert.Equal(due, CheckPlus(lobby, (int)PlusType.MONEY));
        // A kind the player does not hold is never due.
        Assert.False(CheckPlus(lobby, (int)PlusType.LUCKY));
    }

    [Fact]
    public void A_plus_renewal_advice_counts_once_a_day()
    {
        var lobby = EnterLobby();
        var user = GameData_0.userInfo;
        user.plusPeriodInfo = new() { [PlusType.LUCKY] = "lucky_plus" };
        user.periodEffInfo = new(StringComparer.Ordinal)
        {
            ["lucky_plus"] = new JsonDictionary { ["remain_day"] = 1L, ["renew_recommend_day"] = 3L, ["goods_id"] = 9L },
        };
        var key = (int)UserDefault.eKEY_DATE.CHANNEL_LUCKYPLUS_RECOMMEND;
        Host.Wall.Set(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.FromHours(9)));

        // The product is due throughout (1 day left against 3, with an id), so only the day stamp
        // decides. A true answer also stamps the day under the key, which turns the second call
        // false.
        Assert.True(CheckPlusToday(lobby, (int)PlusType.LUCKY, key));
        Assert.False(CheckPlusToday(lobby, (int)PlusType.LUCKY, key));
        Host.Wall.Set(new DateTimeOffset(2026, 5, 2, 12, 0, 0, TimeSpan.FromHours(9)));
        Assert.True(CheckPlusToday(lobby, (int)PlusType.LUCKY, key));
    }

    /// <summary>
    /// Name and argument types are matched only at run time, so a changed signature breaks these
    /// helpers without a compile error. The enum values are passed as plain ints for the same
    /// reason.
    /// </summary>
    private static bool CheckPlus(ChannelScene lobby, int type) => (bool)Find("CheckPlusExtention").Invoke(lobby, [type])!;

    private static bool CheckPlusToday(ChannelScene lobby, int type, int key) => (bool)Find("CheckPlusExtentionTodayShow").Invoke(lobby, [type, key])!;
}
