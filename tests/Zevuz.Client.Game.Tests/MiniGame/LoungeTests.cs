/*
 * Checks the lounge carousel, a ring of game cards turned by dragging or tapping. The constructor
 * loads the scene, Show feeds it an answer with the chosen games, and the tests then act on the
 * card list directly. Positions are angles: Radian is the current turn and radianP the step
 * between neighbouring cards. Motion takes time, so Host.Step has to run before a resting position
 * or popup is checked.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Lounge777;
using Zevuz.Client.Tests.Session;

namespace Zevuz.Client.Tests.MiniGame;

[Collection(StaticStateCollection.Name)]
public sealed class LoungeTests : MiniGameTest
{
    private readonly LumoraWorldList _list;

    /// <summary>
    /// The user level is above the min_lev of 1 that Answer sends, so no card is held back by
    /// level.
    /// </summary>
    public LoungeTests()
    {
        Lounge777SceneBuilder.Register(Host.Scenes);
        Host.Scenes.Load(LumoraWorldScene.SceneName);
        Host.StepFrame();
        _list = LumoraWorldScene.Instance!.lumoraWorldList!;
        GameData_0.userInfo.level = 10;
    }

    /// <summary>
    /// Each game costs 2 tickets and the holdings are fixed at 7 tickets and 3 chips, so a test
    /// needing other holdings must overwrite them after Show.
    /// </summary>
    private static string Answer(params long[] kinds) =>
        "{\"result\":1,\"value\":{\"minigame_product_list\":["
        + string.Join(",", kinds.Select(k => $"{{\"mini_game_srl\":{k},\"min_lev\":1,\"ticket_cnt\":2}}"))
        + "],\"asset_info\":{\"ticket\":7,\"own_ticket_limit\":100,\"pokerchip_cnt\":3,\"max_safe_box_limit\":9}}}";

    private void Show(params long[] kinds) => LumoraWorldScene.Instance!.OnLoungeResponse("", Answer(kinds));

    private List<ePK_LOUNGE_ITEM_TYPE> Cards => _list.listItem.Select(c => c.Type).ToList();

    /// <summary>
    /// The ring has three cards for up to three games and five for four or five, with the gaps
    /// filled by coming-soon cards. Kinds 11 and 13 get no card, so 6, 11, 13 behaves like 6 alone.
    /// Turning needs at least two real games.
    /// </summary>
    [Theory]
    [InlineData(new long[0], 3, false)]
    [InlineData(new long[] { 6 }, 3, false)]
    [InlineData(new long[] { 6, 8 }, 3, true)]
    [InlineData(new long[] { 6, 8, 10 }, 3, true)]
    [InlineData(new long[] { 6, 8, 10, 109 }, 5, true)]
    [InlineData(new long[] { 6, 8, 10, 109, 110 }, 5, true)]
    [InlineData(new long[] { 6, 11, 13 }, 3, false)]
    public void The_carousel_fills_up_with_coming_soon_cards(long[] kinds, int cards, bool turns)
    {
        Show(kinds);
        Assert.Equal(cards, _list.listItem.Count);
        Assert.Equal(turns, _list.Draggable);
        // The expected fillers are the ring size less the games that get a card: for 6, 8, 10, 109
        // that is 5 - 4 = 1.
        Assert.Equal(cards - kinds.Count(k => k is not (11 or 13)), Cards.Count(t => t == ePK_LOUNGE_ITEM_TYPE.COMMING_SOON));
        Assert.All(_list.listItem, c => Assert.True(c.Owner.ActiveInHierarchy));
        // Showing again reuses the parked cards.
        var made = _list.cachedList.Count;
        Show(kinds);
        Assert.Equal(made, _list.cachedList.Count);
    }

    [Fact]
    public void The_answer_refreshes_the_holdings_and_the_ticket_counter()
    {
        Show(6, 8);
        var asset = GameData_0.assetInfo;
        // The chip count in the answer lands in curChipMarble, and the safe box limit goes to
        // gameInfo instead of assetInfo.
        Assert.Equal((7L, 3L, 9L), (asset.ownTicket, asset.curChipMarble, GameData_0.gameInfo.maxSafeBoxLimit));
        Assert.Equal("7개", LumoraWorldScene.Instance!.ticket!.textTicket!.Text);
    }

    /// <summary>
    /// The limit is inclusive on both sides, and the angle wraps: 350 degrees is 10 short of a full
    /// turn and still counts as centred, while 349.5 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(10f, true)]
    [InlineData(350f, true)]
    [InlineData(10.5f, false)]
    [InlineData(349.5f, false)]
    public void A_card_within_ten_degrees_of_the_front_is_centred(float degrees, bool centred)
    {
        Show(6, 8, 10);
        var card = _list.listItem[1];
        card.Radian = degrees * MathF.PI / 180f;
        Assert.Equal(centred, card.IsCenter);
    }

    [Fact]
    public void Tapping_a_side_card_turns_it_to_the_front_and_tapping_the_front_card_enters()
    {
        Show(6, 8, 10);
        // Which side card comes first is left open, so the expected scene below is chosen from its
        // type.
        var side = _list.listItem.First(c => !c.IsCenter);
        _list.Click(side);
        // The turn has to finish before the second tap, because a tap on a card that is not
        // centred turns the ring instead of entering.
        Host.Step(1);
        Assert.True(side.IsCenter);
        Assert.Empty(RVTHandle.RequestedSceneChanges);

        _list.Click(side);
        var move = Assert.Single(RVTHandle.RequestedSceneChanges).sceneType;
        Assert.Equal(side.Type == ePK_LOUNGE_ITEM_TYPE.PLUS_MINUS ? pConst.Move.PlusMinus : pConst.Move.LuckyJokbo, move);
    }

    /// <summary>
    /// The snap rounds halves to the even card, as MathF.Round does by default: 1.5 and 2.5 both
    /// give 2. Rounding halves up would send the second case to 3. Stop comes first so that no
    /// running motion changes the angle set by hand.
    /// </summary>
    [Fact]
    public void A_release_halfway_between_two_cards_snaps_to_the_even_one()
    {
        Show(6, 8, 10, 109);
        _list.Stop();
        _list.Radian = 1.5f * _list.radianP;
        _list.Release();
        Host.Step(1);
        Assert.Equal(2 * _list.radianP, _list.Radian, 3);
        _list.Stop();
        _list.Radian = 2.5f * _list.radianP;
        _list.Release();
        Host.Step(1);
        Assert.Equal(2 * _list.radianP, _list.Radian, 3);
    }

    [Fact]
    public void A_fling_coasts_and_ends_on_a_card()
    {
        Show(6, 8, 10, 109);
        _list.Stop();
        _list.Drag(60);
        _list.Release();
        Assert.True(_list.IsFling);
        Host.Step(2);
        Assert.False(_list.IsFling);
        // The distance to the nearest whole step must be zero; the test leaves open which card the
        // fling reaches.
        Assert.Equal(0, _list.Radian / _list.radianP - MathF.Round(_list.Radian / _list.radianP), 3);
    }

    /// <summary>
    /// The price is 2 tickets, so 1 is too few and exactly 2 is enough. The count is set after Show
    /// because the answer itself stores 7.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Today_s_fortune_needs_its_tickets(long tickets, bool opens)
    {
        Show(10, 6, 8);
        GameData_0.assetInfo.ownTicket = tickets;
        var fortune = _list.listItem.Single(c => c.Type == ePK_LOUNGE_ITEM_TYPE.TODAY_FORTUNE);
        fortune.ProcessEnter();
        Host.Step(0.5);
        var message = ScreenPopups.Open().SelectMany(o => ScreenPopups.Texts(o.GetComponentInChildren<Framework.Popup.Popup_0>()!)).ToList();
        Assert.Equal(!opens, message.Contains(LumoraWorldListItem.LackTicketText));
    }

    [Fact]
    public void The_coming_soon_card_says_it_is_not_open_yet()
    {
        // With no games sent, all three cards are coming-soon cards, so the first one will do.
        Show();
        _list.listItem[0].ProcessEnter();
        Host.Step(0.5);
        Assert.Contains(LumoraWorldListItem.CommingSoonText, ScreenPopups.Texts(ScreenPopups.Open()[^1].GetComponentInChildren<Framework.Popup.Popup_0>()!));
    }

    /// <summary>
    /// A null entry and a string entry share PW005 because a product must be an object. An empty
    /// list is accepted and fails at the missing asset info with PW006.
    /// </summary>
    [Theory]
    [InlineData("x", "PW001")]
    [InlineData("{\"result\":2}", "PW002")]
    [InlineData("{\"result\":1}", "PW003")]
    [InlineData("{\"result\":1,\"value\":{}}", "PW004")]
    [InlineData("{\"result\":1,\"value\":{\"minigame_product_list\":[null]}}", "PW005")]
    [InlineData("{\"result\":1,\"value\":{\"minigame_product_list\":[\"6\"]}}", "PW005")]
    [InlineData("{\"result\":1,\"value\":{\"minigame_product_list\":[]}}", "PW006")]
    public void Broken_lounge_answers_return_to_the_lobby_with_their_code(string json, string code) =>
        Assert.Equal(code, CodeOf(() => LumoraWorldScene.Parse(json, [])));
}
