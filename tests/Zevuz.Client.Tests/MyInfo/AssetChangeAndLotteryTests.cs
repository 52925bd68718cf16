/*
 * Covers the lobby's notice about changed assets and the lottery popups. The notice tests set
 * static migration data and the edition, enter the lobby and follow the popup until its confirm
 * moves the lobby on. The lottery tests first check how goods codes and names map to kinds, then
 * enter the scene, open cards through the popup list and drive scratch, back key and box opening
 * by hand. Text amounts such as "1억 골드" are checked both as shown and as the number read from
 * them.
 */
using GLK;
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Engine.Objects;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

namespace Zevuz.Client.Tests.MyInfo;

/// <summary>The lobby's asset-change notice and the lottery popups with their code helpers.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AssetChangeAndLotteryTests : MyInfoSceneTest
{

    private ChannelScene EnterLobby()
    {
        ChannelPopupTemplates.Register(Host);
        // The migration data must be in place before the route change, because the wait below ends
        // only once the notice has opened in the new lobby.
        GameData_0.assetMigInfo = new Definition.AssetMigInfo
        {
            selectAssetMig = Definition.eASSET_MIG_GROUP.ZEVOV,
            isShowCheck = true,
            totalMoney = 123_456_789,
            totalRuby = 50,
        };
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        PumpUntil(() => ChannelScene.Instance != null && EngineObject.FindAllOfType<AssetChangeCompletePopup>().Count > 0);
        return ChannelScene.Instance!;
    }

    [Theory]
    [InlineData(false, "1억2345만 골드", "50개")]
    [InlineData(true, "1억2345만 골드", null)]
    public void The_notice_shows_both_amounts_on_phones_and_the_gold_alone_on_the_pc_edition_and_its_confirm_goes_on(bool pc, string gold, string? ruby)
    {
        // The edition lives in two static values, and both are set before the lobby is entered so
        // that the notice is built for the right one.
        BuildEnv.isSTANDALONE_WIN = pc;
        GLK_Environment_0.Instance.storeType = pc ? eSTORE_TYPE.LUMORA_STORE : eSTORE_TYPE.GOOGLE_PLAY;
        var lobby = EnterLobby();
        var popup = EngineObject.FindAllOfType<AssetChangeCompletePopup>()[0];
        try
        {
            Assert.Equal(Step.IsAssetChangeComplete, lobby.popupStep);
            Assert.Equal(pc, popup!.pcObj!.ActiveSelf);
            Assert.Equal(!pc, popup.mobObj!.ActiveSelf);
            // The amount 123,456,789 is cut to whole units of 10,000: one 억 (100,000,000) and 2345
            // 만 (23,450,000). The last 6,789 is dropped.
            Assert.Equal(gold, pc ? popup.goldTextForPC!.Text : popup.goldText!.Text);
            if (ruby != null)
                Assert.Equal(ruby, popup.rubyDiaText!.Text);
            // Showing the notice clears its own flag, before confirm is pressed.
            Assert.False(GameData_0.assetMigInfo.isShowCheck);

            popup.OBB_OnConfirm();
            // The steps are compared as numbers, so any step after IsAssetChangeCompleteTolvey
            // counts as having gone on.
            PumpUntil(() => (int)lobby.popupStep > (int)Step.IsAssetChangeCompleteTolvey);
        }
        finally
        {
            // Both statics are put back even when an assertion fails, since later tests would
            // otherwise run as the PC edition.
            BuildEnv.isSTANDALONE_WIN = false;
            GLK_Environment_0.Instance.storeType = eSTORE_TYPE.GOOGLE_PLAY;
        }
    }

    /// <summary>
    /// The sub kind is found apart from the name and kind. So "lottery_gold_10th" keeps
    /// ANNIVERSARY_10TH although its name and kind are the general ones, while a null code gives
    /// the general name, BASIC and NONE.
    /// </summary>
    [Theory]
    [InlineData("lottery_basic", "행운복권", Lottery.LOTTERY_TYPE.BASIC, Lottery.LOTTERY_SUB_TYPE.NONE)]
    [InlineData("lottery_basic_10th", "행운복권", Lottery.LOTTERY_TYPE.BASIC, Lottery.LOTTERY_SUB_TYPE.ANNIVERSARY_10TH)]
    [InlineData("lottery_silver", "대박복권", Lottery.LOTTERY_TYPE.SILVER, Lottery.LOTTERY_SUB_TYPE.NONE)]
    [InlineData("lottery_silver_10th", "대박복권", Lottery.LOTTERY_TYPE.SILVER, Lottery.LOTTERY_SUB_TYPE.ANNIVERSARY_10TH)]
    [InlineData("lottery_gold", "초대박복권", Lottery.LOTTERY_TYPE.GOLD, Lottery.LOTTERY_SUB_TYPE.NONE)]
    [InlineData("lottery_gold_10th", "복권", Lottery.LOTTERY_TYPE.BASIC, Lottery.LOTTERY_SUB_TYPE.ANNIVERSARY_10TH)]
    [InlineData(null, "복권", Lottery.LOTTERY_TYPE.BASIC, Lottery.LOTTERY_SUB_TYPE.NONE)]
    public void A_goods_code_gives_its_lottery_name_kind_and_sub_kind(string? code, string name, Lottery.LOTTERY_TYPE type, Lottery.LOTTERY_SUB_TYPE sub) =>
        Assert.Equal((name, type, sub), (Lottery.GetLotteryNameFromCode(code), Lottery.GetLotteryTypeFromCode(code), Lottery.GetLotterySubTypeFromCode(code)));

    /// <summary>
    /// The gold name contains the silver name as its ending, so a plain "contains" check for silver
    /// placed first would misread gold. Null and the general name both give the basic lottery.
    /// </summary>
    [Theory]
    [InlineData(null, eGLK_UI_REWARDTYPE.BASIC_LOTTERY)]
    [InlineData("행운복권", eGLK_UI_REWARDTYPE.BASIC_LOTTERY)]
    [InlineData("대박복권", eGLK_UI_REWARDTYPE.SILVER_LOTTERY)]
    [InlineData("초대박복권", eGLK_UI_REWARDTYPE.GOLD_LOTTERY)]
    [InlineData("랜덤박스", eGLK_UI_REWARDTYPE.RANDOMBOX)]
    [InlineData("복권", eGLK_UI_REWARDTYPE.BASIC_LOTTERY)]
    public void A_lottery_name_gives_its_reward_type(string? name, eGLK_UI_REWARDTYPE type) =>
        Assert.Equal(type, Lottery.GetLotteryRewardTypeFromName(name));

    [Fact]
    public void A_first_prize_card_shows_the_prize_marks_it_and_after_the_scratch_the_big_effect()
    {
        Enter();
        // The two prize texts part their lines differently. In the second, only the part after "#"
        // reaches winDesc; in the first, "<br>" becomes a line break in maxDesc.
        var card = (LotteryPopup_0)LotteryPopupList_0.Instance!.OpenLotteryPopup(Lottery.LOTTERY_TYPE.GOLD, Lottery.LOTTERY_SUB_TYPE.NONE,
            "1등<br>1억 골드", "1등#1억 골드", true, null)!;
        Settle();

        Assert.Equal("1억 골드", card.winDesc!.Text);
        Assert.Equal("1등\n1억 골드", card.maxDesc!.Text);
        Assert.True(card.isMaxWinner);
        Assert.False(card.isNewEffect);
        // One 억 is read as 100,000,000.
        Assert.Equal(100_000_000, card.reward);
        Assert.True(card.firstWonText!.ActiveSelf);
        Assert.False(card.normalWonText!.ActiveSelf);
        // The big effect must still be hidden here, so that its appearance below can be put down
        // to the scratch.
        Assert.False(card.bigEffect!.ActiveSelf);

        // A start and an end of the drag are enough to finish the card; no movement is simulated
        // between them.
        card.OnDragStart();
        card.OnDragEnd();

        Assert.False(card.scratch!.scratchedTexture!.Owner.ActiveSelf);
        Assert.True(card.bigEffect.ActiveSelf && card.normalEffect!.ActiveSelf && card.btnClose!.ActiveSelf);
    }

    [Fact]
    public void A_prize_with_a_line_break_still_reads_as_money_and_an_anniversary_ticket_shows_its_title()
    {
        Enter();
        // Kind and sub kind are taken from the goods code, so this also runs the code helpers
        // together with the popup that uses them.
        var card = LotteryPopupList_0.Instance!.OpenLotteryPopup(Lottery.GetLotteryTypeFromCode("lottery_basic_10th"),
            Lottery.GetLotterySubTypeFromCode("lottery_basic_10th"), "", "당첨!<br>1억 5000만 골드", false, null)!;
        Settle();
        Assert.Equal("당첨!\n1억 5000만 골드", card.winDesc!.Text);
        // 1억 5000만 is 100,000,000 plus 50,000,000. The words and the line break before the amount
        // must not disturb the reading.
        Assert.Equal(150_000_000, card.reward);
        // The anniversary ticket shows the second title object and hides the first.
        Assert.Equal([false, true], card.titleObjectList.Select(t => t.ActiveSelf));
        Assert.Equal(LotteryPopupList_0.BASIC_PATH, PopupManager_0.Instance!.popupList.Last().originPopupPrefab);
    }

    [Fact]
    public void The_back_key_waits_for_the_close_button()
    {
        Enter();
        var card = LotteryPopupList_0.Instance!.OpenLotteryPopup(Lottery.LOTTERY_TYPE.BASIC, Lottery.LOTTERY_SUB_TYPE.NONE, "", "1만 골드", false, null)!;
        var pressed = 0;
        // The handler counts how often the popup reports a press, which is how the test sees
        // whether the back key got through.
        card.SetPopup((_, _) =>
        {
            pressed++;
            return true;
        });
        Settle();
        // The close button's visibility is what lets the back key act: hidden, the key is ignored;
        // shown, the same key reports one press.
        card.btnClose!.SetActive(false);
        card.OnClickBackKey();
        Assert.Equal(0, pressed);

        card.btnClose.SetActive(true);
        card.OnClickBackKey();
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void The_unlimited_card_without_an_answer_adds_its_prize_to_the_money_and_with_one_takes_the_answer()
    {
        Enter();
        GameData_0.assetInfo.currMoney = 1000;
        var card = (LotteryCommon)LotteryPopupList_0.Instance!.OpenPopup(LotteryPopupList_0.eLOTTERY_POPUP_ID.kUnlimitLotteryOpenPopup, "1등 10억", "3만 골드")!;
        // With no assetValue the prize text itself is credited: 3만 is 30,000, and added to 1,000
        // it makes 31,000.
        card.SetAssetInfo();
        Assert.Equal(31000, GameData_0.assetInfo.currMoney);

        // With an answer its figures replace the held ones. The money becomes 77, not 31,077, and
        // marble_cnt, dia_cnt and star go to their own fields.
        card.assetValue = GLK.Json.Deserialize("{\"simple_asset_info\":{\"cur_money\":77,\"marble_cnt\":5,\"dia_cnt\":9,\"star\":3}}");
        card.SetAssetInfo();
        Assert.Equal((77, 5, 9, 3), (GameData_0.assetInfo.currMoney, GameData_0.assetInfo.curChipMarble, GameData_0.assetInfo.rubyDiaCnt, GameData_0.assetInfo.curStar));
        // An id outside the known popups gives null and does not throw.
        Assert.Null(LotteryPopupList_0.Instance.OpenPopup((LotteryPopupList_0.eLOTTERY_POPUP_ID)7));
    }

    /// <summary>
    /// The flag passed on opening decides both the new mark and the title sprite, but they are
    /// checked only after the box has been clicked.
    /// </summary>
    [Theory]
    [InlineData(true, "Lottery_RandomBox_OpenText01")]
    [InlineData(false, "Lottery_RandomBox_OpenText")]
    public void The_random_box_shows_the_new_mark_and_its_title_when_the_item_is_new(bool isNew, string title)
    {
        Enter();
        var box = (LotteryRandomPopup)LotteryPopupList_0.Instance!.OpenLotteryPopup(Lottery.LOTTERY_TYPE.RANDOM, Lottery.LOTTERY_SUB_TYPE.NONE, "", "상자", isNew, null)!;
        Settle();
        Assert.True(box.firstEffect!.ActiveSelf);

        box.OBB_ClickRandomBox();

        Assert.Equal(isNew, box.newEffect!.ActiveSelf);
        Assert.Equal(title, box.titleSprite!.SpriteName);
        Assert.False(box.firstEffect.ActiveSelf);
        Assert.True(box.openEffect!.ActiveSelf && box.recvEffect!.ActiveSelf);
        // The end of the opening animation is reported by hand, so the test need not wait for it
        // to play out. That report is what hides the opening effect.
        box.openEffect.GetComponent<LotteryRandomPopupAni>()!.OBB_BoxOpenAniEnd();
        Assert.False(box.openEffect.ActiveSelf);
    }
}
