/*
 * Feeds damaged server answers to the screens of the app, one class for each family of screens.
 * The base constructor logs in and waits for the lobby; each Route call then opens a screen and
 * has the answer of the named path damaged and fed to its waiting handler. The number is the count
 * of variants and the strings after it are the assert codes handed on with them. AssertClean comes
 * last, after the runs it has to judge.
 */
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Damage;

/// <summary>The answers that open the screens of each family, damaged value by value.</summary>
public sealed class EventAnswerDamageTests : RouteDamageTest
{
    /// <summary>
    /// The hashed address has no route of its own, so the request is made directly through
    /// Damage.Run. It goes first because it needs ChannelScene.Instance, the lobby that the base
    /// constructor waited for, before a route leads away from it.
    /// </summary>
    [Fact]
    public void Seeded_damage_of_the_event_and_offer_screens_answers_ends_only_in_their_asserts()
    {
        // The hashed address of an event page, asked for from the lobby.
        Damage.Run("user/hash", () => new Framework.Session.RVTHandle(Game.OutGame.Channel.ChannelScene.Instance!).ReqWebURLWithHashCode("https://event.example/coupon.html", _ => { },
            GlkUtil.FunctionUtil.eGAME_HASH.kSD), 150, "HC*");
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
        Route(Move.MyBag, "giftbox/list", 150, "BS*", "PG*", "");
        Route(Move.MyBagMsg, "msg/list", 150, "BS*", "PM*", "");
        Route(Move.MyBagItem, "itembox/list", 150, "BS*", "PI*", "");
        // The mission screen is opened twice because it asks for two paths and a run damages the
        // answer of one. Both runs pass the same codes.
        Route(Move.Mission, "mission/list", 150, "MS*", "ACH*", "MLI*");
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
        // The next two routes share the path minigame/info but lead to different screens, so each
        // passes its own codes.
        Route(Move.LuckyJokbo, "minigame/info", 150, "LJ*");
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
