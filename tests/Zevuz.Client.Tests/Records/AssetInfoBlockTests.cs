/*
 * Checks how the asset record takes over amounts from a JSON block of a server answer. A test
 * parses a short JSON text with Block, applies it under a reader kind that decides whether
 * insurance money or stars are read, and then compares fields. A negative amount ends the work
 * with a popup request and an exception, while keys applied before it keep their values. The
 * nested behaviors let the engine take part: one counts redraws, one applies a block within a
 * frame, one counts frames.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Reader = GLK.Definition_0.AssetInfo_0.eASSET_INFO_READER;

namespace Zevuz.Client.Tests.Records;

[Collection(StaticStateCollection.Name)]
public class AssetInfoBlockTests : ClientTest
{
    /// <summary>
    /// The numbers all differ, so a key that lands in the wrong field shows up in the comparison.
    /// </summary>
    private const string FullBlock = """
        {"cur_money":1000,"own_money_limit":2000,"safe_money":300,"safe_money_limit":4000,"ins_money":55,
         "extmoney":6,"marble_cnt":7,"own_marble_limit":8,"ruby_cnt":9,"ticket":10,"own_ticket_limit":11,
         "extmoneyenddate":"2024-01-02","safebox_end_date":"2024-02-03","safebox_remain_date":"12일 3시간 5분",
         "max_safe_box_limit":99999,"star":12,"star_cnt_limit":13}
        """;

    private static JsonDictionary Block(string json) => GLK.Json.Deserialize(json)!;

    /// <summary>
    /// Looks the session record up at each use, so it follows GameData_0 if the record is replaced.
    /// </summary>
    private static Definition.AssetInfo Asset => GameData_0.assetInfo;

    [Fact]
    public void Every_listed_key_lands_in_its_field_and_the_scene_shows_the_holdings_again()
    {
        var scene = new EngineObject("scene").AddComponent<CountingScene>();

        Asset.ApplyAssetInfo(Block(FullBlock), Reader.PURCHASE);

        // ins_money is not in this list, because the PURCHASE reader leaves it alone; the next
        // test covers it.
        Assert.Equal(
            new long[] { 1000, 2000, 300, 4000, 6, 7, 8, 9, 10, 11, 12, 13 },
            new[] { Asset.currMoney, Asset.limitMoney, Asset.safeBoxMoney, Asset.limitSafeBoxMoney, Asset.extMoney, Asset.curChipMarble,
                Asset.ownChipMarbleLimit, Asset.rubyDiaCnt, Asset.ownTicket, Asset.ownTicketLimit, Asset.curStar, Asset.ownStarLimit });
        Assert.Equal(("2024-01-02", "2024-02-03", "12일 3시간 5분"), (Asset.extMoneyEndDate, Asset.safeBoxEndDate, Asset.safeBoxRemainDate));
        Assert.Equal(99999, GameData_0.gameInfo.maxSafeBoxLimit);
        Assert.Equal(1, scene.AssetUpdates);
    }

    [Fact]
    public void The_store_reads_the_insurance_money_and_the_purchase_flow_the_stars()
    {
        // Two fresh records start at zero, so a key that a reader skips stays visible as 0.
        var store = new Definition.AssetInfo();
        store.ApplyAssetInfo(Block(FullBlock), Reader.STORE);
        Assert.Equal((55L, 0L, 0L), (store.insMoney, store.curStar, store.ownStarLimit));

        var purchase = new Definition.AssetInfo();
        purchase.ApplyAssetInfo(Block(FullBlock), Reader.PURCHASE);
        Assert.Equal((0L, 12L, 13L), (purchase.insMoney, purchase.curStar, purchase.ownStarLimit));
    }

    [Fact]
    public void Missing_keys_count_as_zero_and_empty_text_except_the_star_limit()
    {
        Asset.ApplyAssetInfo(Block(FullBlock), Reader.PURCHASE);

        // The second block names the money limit alone. The other amounts fall to 0 instead of
        // keeping the first block's values, but ownStarLimit keeps its 13.
        Asset.ApplyAssetInfo(Block("""{"own_money_limit":5}"""), Reader.PURCHASE);

        Assert.Equal(0, Asset.currMoney);
        Assert.Equal(5, Asset.limitMoney);
        Assert.Equal(0, Asset.ownTicket);
        Assert.Equal("", Asset.safeBoxRemainDate);
        Assert.Equal(0, GameData_0.gameInfo.maxSafeBoxLimit);
        Assert.Equal(0, Asset.curStar);
        Assert.Equal(13, Asset.ownStarLimit);
    }

    [Fact]
    public void Numbers_sent_as_text_are_read_and_texts_sent_as_numbers_read_empty()
    {
        // Text is read as a number even with spaces around it, and 2.5 loses its fraction to give
        // 2. A number under a text key gives an empty string.
        Asset.ApplyAssetInfo(Block("""{"cur_money":" 42 ","ruby_cnt":2.5,"safebox_remain_date":7}"""), Reader.STORE);

        Assert.Equal(42, Asset.currMoney);
        Assert.Equal(2, Asset.rubyDiaCnt);
        Assert.Equal("", Asset.safeBoxRemainDate);
    }

    [Fact]
    public void A_negative_amount_shows_MS01_ends_the_refresh_and_is_not_stored()
    {
        // Values unlike the ones in the block, so an unchanged field can be told from a written
        // one.
        Asset.currMoney = 777;
        Asset.ownTicket = 3;
        var scene = new EngineObject("scene").AddComponent<CountingScene>();

        // cur_money fails first, so the exception leaves before ticket is applied: ownTicket stays
        // 3 instead of 9, and the scene is not told to redraw.
        var error = Assert.Throws<PopupAssertException>(() =>
            Asset.ApplyAssetInfo(Block("""{"cur_money":-1,"ticket":9}"""), Reader.STORE));

        Assert.Equal("AssertIntro", error.Message);
        Assert.Equal(777, Asset.currMoney);
        Assert.Equal(3, Asset.ownTicket);
        Assert.Equal(0, scene.AssetUpdates);
        var popup = Assert.Single(GlobalPopup_0.PendingPopups);
        Assert.Equal(new GlobalPopupRequest(eGLK_GLOBAL_POPUP.TEMPORARY_ERROR, eGLK_POPUP_GOTO.INTRO, "Code : MS01"), popup);
    }

    [Fact]
    public void Keys_applied_before_a_negative_amount_keep_their_new_values()
    {
        // There is no rollback: 500 is already stored when safe_money fails at -10, and ticket,
        // still to come, is not applied.
        Assert.Throws<PopupAssertException>(() =>
            Asset.ApplyAssetInfo(Block("""{"cur_money":500,"safe_money":-10,"ticket":9}"""), Reader.STORE));

        Assert.Equal(500, Asset.currMoney);
        Assert.Equal(0, Asset.safeBoxMoney);
        Assert.Equal(0, Asset.ownTicket);
    }

    [Fact]
    public void A_value_of_another_kind_inside_a_frames_answer_reads_as_absent_and_the_rest_applies()
    {
        // Starts away from zero, to show that the unreadable text "lots" sets the limit to 0 and
        // does not just leave it.
        GameData_0.assetInfo.limitMoney = 77;
        var applier = new EngineObject("answer").AddComponent<BlockApplier>();
        applier.Block = Block("""{"cur_money":100,"own_money_limit":"lots","safe_money":5}""");
        var bystander = new EngineObject("other").AddComponent<FrameCounter>();

        // Two frames, so the block is applied twice; the counter reaching 2 shows that the
        // unreadable value disturbs neither the frame nor the other object.
        Host.StepFrame();
        Host.StepFrame();

        Assert.Equal(2, bystander.Frames);
        Assert.Equal((100L, 0L, 5L), (Asset.currMoney, Asset.limitMoney, Asset.safeBoxMoney));
        Assert.Empty(Failures);
    }

    [Fact]
    public void Without_a_block_nothing_changes_and_nothing_is_redrawn()
    {
        Asset.currMoney = 5;
        var scene = new EngineObject("scene").AddComponent<CountingScene>();

        // Null means the answer carried no block, which differs from an empty one: amounts keep
        // their values instead of falling to 0.
        Asset.ApplyAssetInfo(null, Reader.STORE);
        Asset.ApplyLumoraCashInfo(null);

        Assert.Equal(5, Asset.currMoney);
        Assert.Equal(0, scene.AssetUpdates);
    }

    [Fact]
    public void The_portal_cash_block_sets_the_five_amounts()
    {
        // The block names four amounts; lumoraCashEvent gets no value from it and reads 0.
        Asset.ApplyLumoraCashInfo(Block("""{"amt_total":10,"amt_manual":1,"amt_balance":2,"amt_ticket":3}"""));

        Assert.Equal((10L, 1L, 2L, 3L, 0L),
            (Asset.lumoraCash, Asset.lumoraCashManual, Asset.lumoraCashBalance, Asset.lumoraCashTicket, Asset.lumoraCashEvent));
    }

    /// <summary>
    /// Counts the redraw requests that reach a scene; it has to be a component on an engine object
    /// to be found.
    /// </summary>
    private sealed class CountingScene : RVTSceneBase
    {
        public int AssetUpdates { get; private set; }

        public override void AssetUpdate() => AssetUpdates++;
    }

    /// <summary>
    /// Applies its block from Update, so the work runs inside the engine's frame and not in the
    /// test's own call.
    /// </summary>
    private sealed class BlockApplier : Behavior
    {
        public JsonDictionary? Block { get; set; }

        protected override void Update() => GameData_0.assetInfo.ApplyAssetInfo(Block, Reader.STORE);
    }

    private sealed class FrameCounter : Behavior
    {
        public int Frames { get; private set; }

        protected override void Update() => Frames++;
    }
}
