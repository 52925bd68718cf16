/*
 * Tests the lookup tables of UIData: the two orders of hands, the rank predicates, title digits,
 * colours, rule names and card skins. The constructor builds the component with a small atlas, ten
 * digit sprites and three colours, so a returned sprite name or colour shows which entry was
 * chosen. What is not put there must come back as null, an empty string or -1. Rule names are read
 * from session and room data, which are shared static state, hence the collection.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Cards;

[Collection(StaticStateCollection.Name)]
public class HandRankTests : ClientTest
{
    private readonly UIData _data;

    public HandRankTests()
    {
        _data = new EngineObject("UIData").AddComponent<UIData>();
        // No card faces are in this atlas, so GetCard can find the back and nothing else.
        _data.cardAtlas = new SpriteAtlas("cards", new[] { "back_card", "back_card_gold", "frame_card_gold", "frame_card_rabbit" }.Select(n => UiSprite.Sized(n, 10, 10)));
        // Digit n lies at index n - 1: num1 at 0, num10 at 9.
        for (var i = 0; i < 10; i++)
            _data.rankNumList.Add(UiSprite.Sized("num" + (i + 1), 1, 1));
        // The position is the colour group: 0 white, 1 yellow, 2 red.
        _data.rankColorList.AddRange([Rgba.White, Rgba.Yellow, Rgba.Red]);
    }

    [Fact]
    public void Both_orders_hold_the_same_33_hands_and_rank_die_and_max_lie_below_them()
    {
        Assert.Equal(33, _data.selectRankOrder.Count);
        // Sorted, so this compares which hands are in the lists and not their places.
        Assert.Equal(_data.selectRankOrder.Order(), _data.displayRankOrder.Order());
        foreach (var display in new[] { true, false })
        {
            // A rank in neither list gives -1 and so compares below RANK_0, the lowest real hand
            // at 0. With 33 hands the highest index is 32.
            Assert.Equal(-1, _data.GetRankOrder(eSD_RANK.RANK_DIE, display));
            Assert.Equal(-1, _data.GetRankOrder(eSD_RANK.RANK_MAX, display));
            Assert.Equal(0, _data.GetRankOrder(eSD_RANK.RANK_0, display));
            Assert.Equal(32, _data.GetRankOrder(eSD_RANK.RANK_38, display));
        }
    }

    [Fact]
    public void The_catcher_hands_stand_apart_in_the_two_orders()
    {
        // False asks for the selection order, true for the display order. Mixing them up would
        // misplace 74 and 37: selecting puts them among the lowest hands, displaying puts 74 above
        // 8.
        int Sel(eSD_RANK r) => _data.GetRankOrder(r, false);
        int Dis(eSD_RANK r) => _data.GetRankOrder(r, true);

        Assert.True(Sel(eSD_RANK.RANK_1) < Sel(eSD_RANK.RANK_74) && Sel(eSD_RANK.RANK_74) < Sel(eSD_RANK.RANK_2));
        Assert.True(Sel(eSD_RANK.RANK_0) < Sel(eSD_RANK.RANK_37) && Sel(eSD_RANK.RANK_37) < Sel(eSD_RANK.RANK_1));
        Assert.True(Dis(eSD_RANK.RANK_74) > Dis(eSD_RANK.RANK_8) && Dis(eSD_RANK.RANK_74) > Dis(eSD_RANK.RANK_37));
        Assert.True(Dis(eSD_RANK.RANK_74) < Dis(eSD_RANK.RANK_9));
        // The same hand has index 12 for display and 7 for selection, so an index from one order
        // means nothing in the other.
        Assert.Equal(12, Dis(eSD_RANK.RANK_94FOOL));
        Assert.Equal(7, Sel(eSD_RANK.RANK_94FOOL));
    }

    [Theory]
    [InlineData(eSD_RANK.RANK_9, false, false, false, false)]
    [InlineData(eSD_RANK.RANK_11, true, false, false, false)]
    [InlineData(eSD_RANK.RANK_99, true, false, false, false)]
    [InlineData(eSD_RANK.RANK_94FOOL, false, false, false, false)]
    [InlineData(eSD_RANK.RANK_1010, true, false, true, false)]
    [InlineData(eSD_RANK.RANK_13, true, true, true, false)]
    [InlineData(eSD_RANK.RANK_38, true, true, true, false)]
    [InlineData(eSD_RANK.RANK_37, false, false, false, true)]
    [InlineData(eSD_RANK.RANK_74, false, false, false, true)]
    public void Rank_predicates(eSD_RANK rank, bool high, bool kwang, bool superMade, bool special)
    {
        Assert.Equal(high, UIData.IsHighRank(rank));
        Assert.Equal(kwang, UIData.IsKwangRank(rank));
        Assert.Equal(superMade, UIData.IsSuperMadeRank(rank));
        Assert.Equal(special, UIData.IsSpecialRank(rank));
    }

    [Theory]
    [InlineData(eSD_RANK.RANK_55, "num5")]
    [InlineData(eSD_RANK.RANK_1010, "num10")]
    [InlineData(eSD_RANK.RANK_13, "num1,num3")]
    [InlineData(eSD_RANK.RANK_18, "num1,num8")]
    [InlineData(eSD_RANK.RANK_38, "num3,num8")]
    [InlineData(eSD_RANK.RANK_94FOOL, null)]
    [InlineData(eSD_RANK.RANK_7, null)]
    public void Title_digits_of_pairs_and_bright_pairs(eSD_RANK rank, string? digits)
    {
        var list = _data.GetHighRank(rank);
        Assert.Equal(digits, list == null ? null : string.Join(",", list.Select(s => s!.Name)));
    }

    [Theory]
    [InlineData(eSD_RANK.RANK_DIE, 0)]
    [InlineData(eSD_RANK.RANK_9, 0)]
    [InlineData(eSD_RANK.RANK_46, 1)]
    [InlineData(eSD_RANK.RANK_12, 1)]
    [InlineData(eSD_RANK.RANK_94, 2)]
    [InlineData(eSD_RANK.RANK_37, 2)]
    public void Rank_colours_by_group(eSD_RANK rank, int group) =>
        Assert.Equal(_data.rankColorList[group], _data.GetRankColor(rank));

    [Theory]
    [InlineData(0, 0, "2장 섯다", "하프콜")]
    [InlineData(1, 1, "3장 섯다", "하프콜")]
    [InlineData(0, 2, "2장 섯다", "하프다이")]
    [InlineData(1, 3, "3장 섯다", "전체하프콜")]
    [InlineData(7, 9, "", "")]
    public void Game_and_betting_rule_names(int gameRule, long bettingRule, string game, string betting)
    {
        Zevuz.Client.Framework.Session.GameData_0.categoryInfo.gameRule = gameRule;
        InGameShared.Instance.roomOption.option.BettingRule = bettingRule;
        Assert.Equal(game, _data.GetGameName());
        Assert.Equal(betting, _data.GetBettingRule());
    }

    [Fact]
    public void Card_skins_name_the_back_and_frame_and_an_empty_skin_keeps_the_frame_name()
    {
        // Setting the skin derives both sprite names: card_gold becomes back_card_gold and
        // frame_card_gold. Id 20 is drawn with the back.
        _data.cardSkinCode = "card_gold";
        Assert.Equal("back_card_gold", _data.GetCard(20)?.Name);
        Assert.Equal("frame_card_gold", _data.GetCardFrame()?.Name);

        // An empty skin resets the back to the plain one but leaves the frame name standing.
        // GetCardFrame still gives null, so the stored name alone does not tell whether a frame is
        // drawn.
        _data.cardSkinCode = "";
        Assert.Equal("back_card", _data.cardBackCode);
        Assert.Equal("frame_card_gold", _data.cardFrameCode);
        Assert.Null(_data.GetCardFrame());

        // The frame name drops the trailing _2 while the back name keeps it, so numbered variants
        // of a skin can share a frame.
        _data.cardSkinCode = "card_rabbit_2";
        Assert.Equal("frame_card_rabbit", _data.GetCardFrame()?.Name);
        Assert.Equal("back_card_rabbit_2", _data.cardBackCode);
    }

    [Fact]
    public void Lookups_outside_the_tables_give_nothing()
    {
        Assert.Null(_data.GetCard(5));
        Assert.Null(_data.GetBetIcon(3));
        Assert.Null(_data.GetBetNotiRaise((int)eSD_BET_MASK.BET_CALL));
        Assert.Null(_data.GetGoodbyeEventImage(GoodbyeEventItemType.EVENTITEM_NONE));
        Assert.Null(_data.GetEmoticonTabSprite(1, true));
        Assert.Equal("", _data.GetEmoticonCode(4));
        // The width falls from 130 for 0 to 117 for 3.
        Assert.Equal(130, UIData.Const.GetNicknameWidth(0));
        Assert.Equal(117, UIData.Const.GetNicknameWidth(3));
    }
}
