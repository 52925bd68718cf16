/*
 * Runs the piggy bank scene against the simulated server: what it shows for a saved amount, and
 * what happens when the pot is broken. Enter writes the server's figures, changes to the scene and
 * waits until the state controller has settled or the client has been sent to the lobby. The tests
 * then act through the scene's contents or call ReqPiggyBankBreak directly, and compare the
 * server's Stored and Ledger with what the client shows. To get a refusal or a mismatch, they
 * change one side only after Enter has returned.
 */
using GLK;
using Zevuz.Client.Framework.PiggyBank;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Audio;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Store;

public class PiggyBankTests : StoredMoneyTest
{
    /// <summary>
    /// The figures have to be set before the scene change, since the scene asks for them on entry.
    /// remain is in seconds, three days by default.
    /// </summary>
    private PiggyBankScene Enter(long saved, long max = 30_000_000, long min = 20_000_000, long rubies = 10, long remain = 3 * 86_400)
    {
        Stored.PiggySaved = saved;
        Stored.PiggyMax = max;
        Stored.PiggyMinBreak = min;
        Stored.PiggyRemain = remain;
        Ledger.Rubies = rubies;
        RVTHandle.ChangeScene(pConst.Move.PiggyBank, true, []);
        // Being sent to the lobby also ends the wait, or a bad maximum could never get past this
        // line. In that case the returned scene may be null.
        PumpUntil(() => PiggyBankScene.Instance?.stateController?.State is PiggyBankState.SHOWUP or PiggyBankState.IDLE
            or PiggyBankState.IDLE_MID or PiggyBankState.IDLE_MAX || AssertedToChannel);
        return PiggyBankScene.Instance!;
    }

    private static PiggyBankContents Screen(PiggyBankScene scene) => scene.contents!;

    /// <summary>
    /// Looks through the one-shots of each audio source, as the sound may have been played on any
    /// of them.
    /// </summary>
    private static bool Played(SFX_OUTGAME id) =>
        SFXPlayer.Instance!.GetComponents<AudioSource>().Any(s => s.OneShots.Any(o => o.Clip == SFXPlayer.Instance.ClipOf(id)));

    /// <summary>
    /// Does not fail when the show-up outlasts the limit of 5; the caller's check of the state does
    /// that.
    /// </summary>
    private void ShowUpEnds(PiggyBankScene scene) => Host.RunUntil(() => scene.stateController!.State != PiggyBankState.SHOWUP, 5);

    /// <summary>
    /// The rows sit on the borders: one below the minimum of 20,000,000 the pot stays shut, exactly
    /// at it the pot can be broken, and at the maximum of 30,000,000 the idle state changes once
    /// more.
    /// </summary>
    [Theory]
    [InlineData(19_999_999, false, PiggyBankState.IDLE, false)]
    [InlineData(20_000_000, true, PiggyBankState.IDLE_MID, true)]
    [InlineData(30_000_000, true, PiggyBankState.IDLE_MAX, true)]
    public void The_saved_amount_decides_the_button_and_the_idle(long saved, bool breakable, PiggyBankState idle, bool light)
    {
        var scene = Enter(saved);
        ShowUpEnds(scene);
        Assert.Equal(idle, scene.stateController!.State);
        Assert.Equal(breakable, Screen(scene).breakBtn!.ActiveSelf);
        Assert.Equal(!breakable, Screen(scene).breakBtnDisable!.ActiveSelf);
        Assert.Equal(light, Played(SFX_OUTGAME.PB_LIGHT));
        Assert.Equal(saved.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), Screen(scene).piggyPointText!.Text);
    }

    /// <summary>
    /// The percentage is cut, not rounded: 29,985,000 of 30,000,000 is 99.95 and reads 99, so 100
    /// appears only for a full pot. In the same way 100,000 is a third of one percent and reads 0.
    /// </summary>
    [Theory]
    [InlineData(29_985_000, 30_000_000, "99")]
    [InlineData(29_999_999, 30_000_000, "99")]
    [InlineData(30_000_000, 30_000_000, "100")]
    [InlineData(100_000, 30_000_000, "0")]
    public void The_gauge_reads_full_only_when_full(long saved, long max, string percent)
    {
        var scene = Enter(saved, max);
        Assert.Equal(percent, Screen(scene).piggyPointSliderText!.Text);
    }

    [Fact]
    public void A_full_pot_shows_the_days_to_its_reset_and_asks_with_the_full_confirmation()
    {
        // One second short of six days, which still reads as five: only whole days count.
        var scene = Enter(30_000_000, remain: 5 * 86_400 + 86_399);
        Assert.True(Screen(scene).resetRemainUI!.ActiveSelf);
        Assert.Equal("5일 후 초기화", Screen(scene).resetRemainText!.Text);
        Screen(scene).OnClickBtnBreak();
        Host.Step(0.5);
        Assert.Equal("Popup/PiggyBank/BreakFullConfirm", OpenPaths()[^1]);
        var confirm = (PiggyBankBreakFullConfirmPopup)Top();
        Assert.Equal("저금통이 가득 찼습니다. (3000만 골드)\n저금통을 깨시겠습니까?", confirm.piggyPointMaxText!.Text);
        Assert.Equal("루비 3개가 소진됩니다.", confirm.openCntMOBText!.Text);
    }

    /// <summary>
    /// Breaking costs 3 rubies and 2 are held. The label tells the missing 1, while qty carries the
    /// full price of 3.
    /// </summary>
    [Fact]
    public void Too_few_rubies_open_the_charge_popup_for_the_difference_and_send_nothing()
    {
        var scene = Enter(25_000_000, rubies: 2);
        Screen(scene).OnClickBtnBreak();
        var charge = PumpUntilTop<RubyChargePopup>(_ => !Game.Session.RVTManager.IsPumpLocked, "the charge popup on top, its goods answered");
        Assert.Equal(("shop/mini_game_popup", 3), (charge.apiUrl, charge.qty));
        Assert.Contains("1개", charge.labelRuby!.Text, StringComparison.Ordinal);
        Assert.Empty(WebCalls(StoredMoneyHandler.PigBreak));
    }

    [Fact]
    public void Breaking_pays_once_shows_the_saved_amount_and_loads_the_scene_again()
    {
        Ledger.Carried = 1_000;
        var scene = Enter(25_000_000);
        ShowUpEnds(scene);
        Screen(scene).OnClickBtnBreak();
        Host.Step(0.5);
        Press(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntil(() => scene.stateController!.State == PiggyBankState.BREAK_MID);
        // 1,000 + 25,000,000 carried, 10 - 3 rubies, one payout and an empty pot, in that order.
        Assert.Equal((25_001_000L, 7L, 1, 0L), (Ledger.Carried, Ledger.Rubies, Stored.Payouts, Stored.PiggySaved));
        Assert.Equal(25_001_000, GameData_0.assetInfo.currMoney);

        Assert.True(Host.RunUntil(() => TopPath() == "Popup/PiggyBank/BreakResult", 5), "the break result popup on top; open: " + string.Join(", ", OpenPaths()));
        Assert.Contains("25,000,000", ((PiggyBankBreakResultPopup)Top()).piggyBreakResultMoney!.Text, StringComparison.Ordinal);
        // Counted before the press, so that the last check proves exactly one reload. The change
        // is forced because it leads to the scene already open.
        var before = RVTHandle.RequestedSceneChanges.Total;
        Press(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.Equal((pConst.Move.PiggyBank, true), (RVTHandle.RequestedSceneChanges[^1].sceneType, RVTHandle.RequestedSceneChanges[^1].forced));
        Assert.Equal(before + 1, RVTHandle.RequestedSceneChanges.Total);
    }

    [Fact]
    public void A_maximum_of_zero_ends_at_the_lobby()
    {
        Enter(0, max: 0);
        PumpUntil(() => AssertedToChannel);
        Assert.True(CodeShown("PBI003"));
    }

    [Fact]
    public void A_successful_break_of_a_pot_the_client_thought_unbreakable_ends_at_the_lobby()
    {
        var scene = Enter(25_000_000);
        Web.Script(StoredMoneyHandler.PigBreak, new WebAnswer("{\"result\":1,\"value\":{\"pigbank_break_info\":1}}"));
        // Cleared after Enter, so that the client holds the pot for unbreakable while the scripted
        // answer reports a success.
        PiggyBankShared.Instance.CanOpenPiggyBank = false;
        scene.ReqPiggyBankBreak();
        PumpUntil(() => AssertedToChannel);
        Assert.True(CodeShown("PBB003"));
    }

    [Fact]
    public void A_refused_break_shows_the_fail_popup_and_keeps_the_scene()
    {
        var scene = Enter(25_000_000);
        ShowUpEnds(scene);
        // Empties the pot on the server only. The client still shows 25,000,000 and sends the
        // request, which the server then refuses.
        Stored.PiggySaved = 0;
        scene.ReqPiggyBankBreak();
        PumpUntil(() => TopPath() == "Popup/PiggyBank/BreakFail", what: "the break fail popup on top");
        Assert.Equal(PiggyBankState.IDLE_MID, scene.stateController!.State);
    }

    [Fact]
    public void The_notice_fills_in_the_rules()
    {
        var scene = Enter(0);
        Screen(scene).OnClickNotice();
        Host.Step(0.5);
        var notice = (PiggyBankNoticePopup)Top();
        // 2000만 is the default minimum from Enter, 20,000,000, counted in ten-thousands.
        Assert.Equal("2000만 골드 이상 모이면 저금통을 깰 수 있습니다.\n가득 찬 저금통은 7일 후 초기화됩니다.", notice.noticeText_01!.Text);
        Assert.Equal("승리 시 1.5%, 패배 시 0.5%가 적립되며\n한 판에 최대 100만 골드까지 적립됩니다.", notice.noticeText_234!.Text);
    }
}
