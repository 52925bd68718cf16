/*
 * Checks how money makes a channel active or joinable, and how ArrangeChannelList orders the
 * channels of a game kind. Table and Money put channels and holdings into the static GameData_0
 * and the ChannelShared singleton; a test then arranges and reads the ids back through Listed.
 * Table and holdings have to be in place before the arranging call, since the order depends on
 * both. The last tests cover the table key of a kind and the route's one-time choice.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Protocol;
using Label = GLK.pConst.Channel.eCHANNEL_LABEL_TYPE;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The channel table's rules: active and joinable bounds, and the order in which a game kind is listed.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ChannelModelTests : ClientTest
{
    /// <summary>
    /// The default ranges run from 0 to long.MaxValue, so a test names just the bounds it is about.
    /// </summary>
    internal static ChannelInfo Channel(int srl, Label label, long joinMin = 0, long joinMax = long.MaxValue, long activeMin = 0, long activeMax = long.MaxValue,
        eSD_GAME_RULE rule = eSD_GAME_RULE.SD_GAME_RULE_2CARD, int money = 0) => new()
        {
            channelSrl = srl,
            channelName = "ch" + srl,
            channelType = label,
            joinMinMoney = joinMin,
            joinMaxMoney = joinMax,
            activeMinMoney = activeMin,
            activeMaxMoney = activeMax,
            gameInfoSrl = rule,
            moneyType = (eSD_MONEY_TYPE)money,
        };

    private static void Table(params ChannelInfo[] twoCard)
    {
        var list = twoCard.ToList();
        GameData_0.gameInfo.categoryInfo = new JsonDictionary { [ChannelShared.KEY_2CARD] = list };
        // Cleared before the new list is set, because a test may call Table twice, as the friend
        // channel test does.
        ChannelShared.Instance.ClearBuiltChannels();
        ChannelShared.Instance.SetBuiltChannels(ChannelShared.KEY_2CARD, list);
    }

    private static int[] Listed() => ChannelShared.GetChannelList(0)!.Select(c => c.channelSrl).ToArray();

    private static void Money(long carried, long safe = 0)
    {
        GameData_0.assetInfo.currMoney = carried;
        GameData_0.assetInfo.safeBoxMoney = safe;
    }

    [Theory]
    [InlineData(100, 100, true, true)]
    [InlineData(99, 99, false, false)]
    [InlineData(199, 199, true, true)]
    [InlineData(200, 200, false, false)]
    public void Lower_bounds_are_inclusive_and_upper_bounds_exclusive(long carried, long total, bool active, bool joinable)
    {
        var channel = Channel(1, Label.kGaboRank, joinMin: 100, joinMax: 200, activeMin: 100, activeMax: 200);

        channel.ApplyMoneyRules(carried, total);

        Assert.Equal((active, joinable), (channel.isChannelActive, channel.isCanJoin));
    }

    [Theory]
    [InlineData(99_999_999, new[] { 3, 4, 1, 2 })]
    [InlineData(100_000_000, new[] { 1, 2, 3, 4 })]
    public void Free_channels_go_last_below_a_hundred_million_and_lead_from_it(long total, int[] order)
    {
        Table(Channel(1, Label.kFree), Channel(3, Label.kGaboRank), Channel(2, Label.kFree), Channel(4, Label.kAlliRank));
        // The safe box supplies the last unit: 99,999,999 carried plus 1 reaches the limit, which
        // the carried money alone would miss. Table order survives inside both groups, so 1, 3, 2,
        // 4 becomes 3, 4, 1, 2 below the limit.
        Money(total - 1, 1);

        ChannelShared.Instance.ArrangeChannelList();

        Assert.Equal(order, Listed());
    }

    [Fact]
    public void The_first_friend_channel_sits_where_the_first_active_channel_is_or_on_top()
    {
        Money(1000);
        // With 1000 held, channel 3 is inactive for its 5000 minimum, so friend channel 9 goes in
        // before 4, the first active one. In the second table neither 3 nor 1 is active, and 9
        // goes to the top.
        Table(Channel(3, Label.kGaboRank, activeMin: 5000), Channel(4, Label.kAlliRank), Channel(9, Label.kFriend), Channel(5, Label.kJangRank));
        ChannelShared.Instance.ArrangeChannelList();
        Assert.Equal([3, 9, 4, 5], Listed());

        Table(Channel(3, Label.kGaboRank, activeMin: 5000), Channel(9, Label.kFriend), Channel(1, Label.kFree, activeMin: 5000));
        ChannelShared.Instance.ArrangeChannelList();
        Assert.Equal([9, 3, 1], Listed());
    }

    [Fact]
    public void Later_answers_of_the_same_version_still_know_every_friend_channel_and_keep_the_order()
    {
        Money(1000);
        // Of the two friend channels just 8 is listed. Channel 9 would be lost on a repeated call
        // if the friend set were rebuilt from the arranged list.
        Table(Channel(3, Label.kGaboRank), Channel(8, Label.kFriend), Channel(9, Label.kFriend, money: 1), Channel(1, Label.kFree));
        var shared = ChannelShared.Instance;
        shared.ArrangeChannelList();
        var first = Listed();

        shared.ArrangeChannelList();
        shared.ArrangeChannelList();

        Assert.Equal([8, 3, 1], first);
        Assert.Equal(first, Listed());
        Assert.Equal([8, 9], shared.dicFriendChannelInfo[0].Select(c => c.channelSrl));
    }

    [Fact]
    public void A_kind_without_a_list_is_skipped()
    {
        Table(Channel(3, Label.kGaboRank));

        ChannelShared.Instance.ArrangeChannelList();

        Assert.Null(ChannelShared.GetChannelList(1));
        Assert.Equal([3], Listed());
    }

    [Theory]
    [InlineData(1, "3CARD")]
    [InlineData(0, "2CARD")]
    [InlineData(2, "2CARD")]
    [InlineData(-1, "2CARD")]
    public void The_table_key_of_a_kind(int rule, string key) => Assert.Equal(key, ChannelShared.GetCategoryInfoKey(rule));

    [Fact]
    public void A_kind_chosen_by_a_route_is_read_once_then_the_last_joined_kind()
    {
        UserDefault.SetInt(UserDefault.eKEY_INT.SELECTED_GAME, 0);
        var shared = ChannelShared.Instance;
        shared.SetSelectGameRule(1);

        // The first read uses up the route's choice, so the second falls back to the stored
        // SELECTED_GAME, 0.
        Assert.Equal(1, shared.GetSelectGameRule());
        Assert.Equal(0, shared.GetSelectGameRule());
    }
}
