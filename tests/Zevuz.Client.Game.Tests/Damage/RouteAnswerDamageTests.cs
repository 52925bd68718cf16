/*
 * Damages the answers behind the client's screens, one test for each group of screens or actions.
 * Route takes a destination and the path of an answer that opens it; Direct gives a path's damaged
 * answers to a handler the test has at hand; Damage.Run takes an action that makes the client ask.
 * The number given is the count of variants, and the trailing strings are the assert codes
 * allowed, where an empty one admits an assert without a code. The runs of a test gather in the
 * shared Damage, so AssertClean comes last and reports them together.
 */
using Zevuz.Engine.Objects;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Damage;

/// <summary>The answers that open the screens of each family, damaged value by value.</summary>
public sealed class EventAnswerDamageTests : RouteDamageTest
{
    [Fact]
    public void Seeded_damage_of_the_event_and_offer_screens_answers_ends_only_in_their_asserts()
    {
        // The hashed address of an event page, asked for from the lobby.
        Damage.Run("user/hash", () => new Framework.Session.RVTHandle(Game.OutGame.Channel.ChannelScene.Instance!).ReqWebURLWithHashCode("https://event.example/coupon.html", _ => { },
            GlkUtil.FunctionUtil.eGAME_HASH.kSD), 150, "HC*");
        // PB* admits any code beginning with PB. There is no empty entry, so an assert without a
        // code counts as a failure here, unlike in the run below.
        Route(Move.PiggyBank, "pigbank/view", 150, "PB*");
        Route(Move.TongeBank, "event/piggybank/info", 150, "TE*", "");
        Route(Move.FamilyGame, "banner/family_game", 120, "FG*");
        Damage.Runs.AssertClean();
    }
}

public sealed class FriendAnswerDamageTests : RouteDamageTest
{
    [Fact]
    public void Seeded_damage_of_the_friend_pages_answers_ends_only_in_their_asserts()
    {
        // 200 variants can reach each value of the answer only if it holds no more than 200 of
        // them, nested objects and lists counted too.
        Route(Move.FriendRank, "event/friend_invite_infos", 200, "FS*");
        Damage.Runs.AssertClean();
    }
}

public sealed class PlayerPageAnswerDamageTests : RouteDamageTest
{
    [Fact]
    public void Seeded_damage_of_the_player_pages_and_bag_answers_ends_only_in_their_asserts()
    {
        Route(Move.MyInfo, "user/my_info", 150, "MFS*", "MI*");
        Route(Move.MyInfoVIP, "vip/info", 150, "VIP*", "MFS*", "");
        Route(Move.Setting, "user/option", 100, "ST*", "");
        // The three bag tabs have BS* in common, and each adds a series of its own: PG, PM or PI.
        Route(Move.MyBag, "giftbox/list", 150, "BS*", "PG*", "");
        Route(Move.MyBagMsg, "msg/list", 150, "BS*", "PM*", "");
        Route(Move.MyBagItem, "itembox/list", 150, "BS*", "PI*", "");
        Route(Move.Mission, "mission/list", 150, "MS*", "ACH*", "MLI*");
        // The mission screen has two answers to damage; each gets its own run, under the same
        // codes, because a run damages one path.
        Route(Move.Mission, "achievement/list", 150, "MS*", "ACH*", "MLI*");
        Damage.Runs.AssertClean();
    }
}

public sealed class MiniGameAnswerDamageTests : RouteDamageTest
{
    [Fact]
    public void Seeded_damage_of_the_mini_games_and_marble_world_answers_ends_only_in_their_asserts()
    {
        Route(Move.MarbleWorld, "minigame/world", 100, "MW*");
        Route(Move.MarbleTree, "marbletree/list", 150, "MT*");
        Route(Move.MarbleExchange, "minigame/marble_exchange_info", 150, "ME*");
        Route(Move.LuckyJokbo, "minigame/info", 150, "LJ*");
        // Shares its path with the run above but not its screen, hence other codes. PM* is also a
        // series allowed for the message bag, so the prefix alone does not tell the screen.
        Route(Move.PlusMinus, "minigame/info", 150, "PM*");
        Route(Move.Lounge777, "minigame/lounge", 150, "PW*");
        Route(Move.CardDraw, "event/lucky_card_info", 150, "DC*");
        Damage.Runs.AssertClean();
    }
}

public sealed class FestaAnswerDamageTests : RouteDamageTest
{
    [Fact]
    public void Seeded_damage_of_the_festival_answers_ends_only_in_their_asserts()
    {
        Route(Move.RankingFesta, "festa/season", 200, "RF*", "FE*", "");
        Damage.Runs.AssertClean();
    }
}

public sealed class AdAnswerDamageTests : RouteDamageTest
{
    [Fact]
    public void Seeded_damage_of_the_ad_answers_ends_only_in_their_asserts()
    {
        Route(Move.FreeCharge, "ad/pexora_info", 150, "AD*");
        Damage.Runs.AssertClean();
    }
}

/// <summary>The answers of what the screens do once open, fed to their handlers directly.</summary>
public sealed class ScreenAnswerDamageTests : RouteDamageTest
{
    [Fact]
    public void Seeded_damage_of_the_mini_games_plays_and_the_marble_trees_answers_ends_only_in_their_asserts()
    {
        // Each handler belongs to the screen just entered, so a screen's runs are finished before
        // the next Enter.
        var tree = Enter<Game.OutGame.MarbleWorld.MarbleTreeScene>(Move.MarbleTree);
        Direct("marbletree/water", tree.OnRecvWater, 120, "{}", "MT*");
        Direct("marbletree/harvest", tree.OnRecvHarvest, 120, "{}", "MT*");
        var exchange = Enter<Game.OutGame.MarbleWorld.MarbleExchangeScene>(Move.MarbleExchange);
        Direct("minigame/marble_exchange", exchange.OnRecvExchange, 120, "{\"m_count\":10}", "ME*");
        var jokbo = Enter<Game.OutGame.MarbleWorld.LuckyJokbo.LuckyJokboScene>(Move.LuckyJokbo);
        Direct("minigame/play", jokbo.ResponseLuckyJokboResult, 150, "{\"mini_game_srl\":6}", "LJ*");
        var plus = Enter<Game.OutGame.MarbleWorld.PlusMinus.PlusMinusScene>(Move.PlusMinus);
        // The path is that of the previous play; the JSON beside the count tells them apart, 8
        // here against 6 there.
        Direct("minigame/play", plus.ResponsePlusMinusResult, 150, "{\"mini_game_srl\":8}", "PM*");
        Damage.Runs.AssertClean();
    }

    [Fact]
    public void Seeded_damage_of_the_bag_and_mission_actions_answers_ends_only_in_their_asserts()
    {
        var bag = Enter<Game.OutGame.MyBag.MyBagContents>(Move.MyBag);
        Direct("giftbox/receive_all", bag.OnRecvReceiveAll, 120, "{\"eff_code\":\"marble\"}", "BC*", "");
        // Found among the objects of the bag entered above, so the lookup must come after that
        // Enter.
        var gift = EngineObject.FindOfType<Framework.MyBag.MyBagGiftItem_0>()!;
        Direct("giftbox/receive", gift.OnRecvGift, 120, "{}", "IP*", "GB*", "");
        Direct("giftbox/receive", gift.OnRecvLottery, 120, "{}", "IP*", "GB*", "");
        Direct("ad/before", gift.OnRecvAdBefore, 100, "{}", "IP*", "GB*", "");
        var message = Enter<Framework.MyBag.MyBagMsgItem_0>(Move.MyBagMsg);
        Direct("msg/read", message.OnRecvMsgRead, 100, "{}", "PM*", "");
        Direct("msg/del", message.OnRecvMsgDelete, 100, "{}", "PM*", "");
        var item = Enter<Framework.MyBag.MyBagItemItem_0>(Move.MyBagItem);
        Direct("itembox/use", item.OnRecvItemUse, 100, "{}", "BI*", "II*", "");
        Direct("itembox/clear", item.OnRecvItemClear, 100, "{}", "BI*", "II*", "");
        Direct("user/class_daily", item.OnRecvClassDaily, 100, "{}", "BI*", "II*", "CD*", "");
        var achievement = Enter<Game.OutGame.Achievement.AchievementScene>(Move.Mission);
        Direct("user/asset_info", achievement.ResponseAssetInfo, 100, "{}", "ACH*", "PPC*", "");
        var vip = Enter<Game.OutGame.MyInfo.VIPTabContents>(Move.MyInfoVIP);
        // Only an assert without a code is allowed from the two VIP handlers, besides the
        // negative-money one; here a VIP code would fail the run, though it is accepted when the
        // page opens.
        Direct("vip/info", vip.OnRecvVIPInfo, 100, "{}", "");
        // The benefit's object may be inactive while another part of the page shows, so inactive
        // ones are searched as well.
        var benefit = EngineObject.FindOfType<Game.OutGame.MyInfo.VIPExclusiveContent>(includeInactive: true)!;
        Direct("vip/vip_money", benefit.OnRecvReward, 100, "{}", "");
        Damage.Runs.AssertClean();
    }

    [Fact]
    public void Seeded_damage_of_the_card_draw_and_the_sos_friends_answers_ends_only_in_their_asserts()
    {
        // Cards to draw with, so that the draw's answer wins a prize; an answer that is refused closes the
        // popup (its later answers would be dropped), so the next variant opens it again.
        Zevuz.Sim.Marble.DrawHandler.SetEntries(Web.Ledgers.Of(Gsn), Zevuz.Sim.Marble.DrawHandler.LuckyCardItem, 1000);
        var draw = Enter<Game.OutGame.Store.Draw.DrawCardPopup>(Move.CardDraw);
        // Names on this list skip the check that an unreadable result must end in an assert, so
        // the path is added before its run.
        Damage.ResultUnchecked.Add("event/gacha/lucky_card");
        Direct("event/gacha/lucky_card", (url, text) =>
        {
            // The lambda captures the variable, so the reopened popup also serves the later
            // variants; a plain method reference would stay bound to the first popup.
            if (!draw.IsAlive)
                draw = Enter<Game.OutGame.Store.Draw.DrawCardPopup>(Move.CardDraw);
            draw.OnRecvLuckyCardApply(url, text);
        }, 120, "{}", "DC*");
        // The SOS request's friends of the day; a failure ends the offer without a popup.
        Damage.ResultUnchecked.Add("social/friends");
        var sos = new Framework.Friend.SosRequestContextBuilder();
        Direct("social/friends", sos.OnSosFriends, 150, "{}");
        Damage.Runs.AssertClean();
    }

    [Fact]
    public void Seeded_damage_of_the_festival_tabs_answers_ends_only_in_their_asserts()
    {
        Enter<Game.OutGame.RankingFesta.RankingFestaTapSesson>(Move.RankingFesta);
        // Only one tab is entered, so the others are searched among inactive objects too. The
        // lookup happens once per Direct call, when its arguments are evaluated, not once per
        // variant.
        T Tab<T>() where T : class => EngineObject.FindOfType<T>(includeInactive: true)!;
        Direct("festa/season", Tab<Game.OutGame.RankingFesta.RankingFestaTapSesson>().OnRecvMessageFestaSeason, 150, "{}", "RF*", "");
        Direct("festa/ranking", Tab<Game.OutGame.RankingFesta.RankingFestaTapRanking>().OnRecvMessageFestaRanking, 150, "{}", "RF*", "");
        Direct("festa/shop", Tab<Game.OutGame.RankingFesta.RankingFestaTapShop>().OnRecvFestaShop, 150, "{}", "RF*", "");
        Direct("festa/end_season", Tab<Game.OutGame.RankingFesta.RankingFestaTapFameSeason>().OnRecvMessageFestaEndSeason, 150, "{}", "RF*", "");
        Direct("festa/winners_by_season", Tab<Game.OutGame.RankingFesta.RankingFestaTapFameSeason>().OnRecvMessageFestaWinnersBySeason, 150, "{\"season_srl\":11}",
            "RF*", "");
        Direct("festa/winners_by_group", Tab<Game.OutGame.RankingFesta.RankingFestaTapFameLeague>().OnRecvMessageFestaWinnersByLeague, 150, "{}", "RF*", "");
        Damage.Runs.AssertClean();
    }

    [Fact]
    public void Seeded_damage_of_the_ad_answers_ends_only_in_their_asserts()
    {
        // The three ad services are reached through their Instance, so the test enters no screen.
        Direct("interstitial/view", Ads.Interstitial.InterstitialManager.Instance.OnRecvEvent, 150, "{\"interstitial_type\":\"R\"}", "INT*");
        // The same path as the lobby's refill, read here by the rewarded video's own handler under
        // its RV* codes.
        Direct("user/refill", Ads.RewardedVideo.GLK_RewardedVideo.Instance.ResponseRefill, 150, "{\"free_refill_coupon_type\":\"instant\"}", "RV*", "");
        Direct("ad/pexora_info", Ads.Offerwall.GLK_Offerwall.Instance.ResponsePexoraInfo, 150, "{}", "AD*");
        Damage.Runs.AssertClean();
    }

    [Fact]
    public void Seeded_damage_of_the_event_screens_actions_answers_ends_only_in_their_asserts()
    {
        var piggy = Enter<Game.OutGame.Channel.PiggyBankScene>(Move.PiggyBank);
        Direct("pigbank/break", piggy.ResPiggyBankBreak, 120, "{}", "PB*");
        // Opened by scene name, where the piggy bank above is entered by a Move.
        var daily = Load<Game.OutGame.DailyEvent.DailyEventScene>(Game.OutGame.DailyEvent.DailyEventScene_0.SceneName);
        Direct("event/step_event_info", daily.OnRecvInfo, 150, "{}", "DE*", "SE*", "");
        Direct("event/step_event_reward", daily.OnRecvReward, 150, "{\"step\":1}", "DE*", "SE*", "");
        // Portal cash as this scene reads it: its own DE* and SE* series apply, not the one of a
        // purchase.
        Direct("lumoracash/info", daily.OnRecvCashInfo, 100, "{}", "DE*", "SE*", "");
        Damage.Runs.AssertClean();
    }
}

/// <summary>The lobby's auto-popups that ask for their own answers, opened from its catalogue and fed the damaged answers.</summary>
public sealed class LobbyPopupAnswerDamageTests : RouteDamageTest
{
    /// <summary>
    /// Registered in the constructor because the test opens popups from the catalogue, which has to
    /// know their templates first.
    /// </summary>
    public LobbyPopupAnswerDamageTests() => Game.OutGame.Channel.ChannelPopupTemplates.Register(Host);

    [Fact]
    public void Seeded_damage_of_the_lobby_popups_answers_ends_only_in_their_asserts()
    {
        var list = Game.OutGame.Channel.ChannelPopupList.Instance!;
        // Opening the popup is the action that makes the client ask for the answer; no handler is
        // named here.
        Damage.Run("event/attendance", () => list.OnOpenAutoPopup(GLK.pConst.Channel.ePOPUP_STEP.IsAttendance, false), 100, "AT*", "EA*", "");
        Damage.Run("newbie/attendance", () => list.OnOpenAutoPopup(GLK.pConst.Channel.ePOPUP_STEP.IsNRCare, false), 100, "NR*", "");
        Damage.Run("banner/floatingevent", () => list.OnOpenAutoPopup(GLK.pConst.Channel.ePOPUP_STEP.IsEventPopup, false), 100, "ESP*");
        Damage.Run("event/banner", () => list.OnOpenAutoPopup(GLK.pConst.Channel.ePOPUP_STEP.IsTopEventList, false), 100, "ESP*");
        // Built on a bare object, since the test calls only its answer handler and opens no popup
        // for it.
        var bonus = new EngineObject("TimeBonus").AddComponent<Framework.Channel.TimeBonusUnlimitLottery_0>();
        Direct("event/gift_time_bonus", bonus.ResponseTimeBonus, 150, "{}", "UL*");
        Damage.Runs.AssertClean();
    }
}
