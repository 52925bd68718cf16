/*
 * Checks the popup for choosing a hand, the prompt's countdown bar and the effect layer with its
 * notices, sounds and vibration. Tests on the CardTable base call the Show and Play methods
 * directly, move time on with Step and then read active flags, texts and the clips gathered by
 * Sounds. The effect layer remembers things between calls, such as the last rank per seat and a
 * skipped rank-up, so the order of calls within a test matters.
 */
using GLK;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.InGame.Cards;
using Zevuz.Engine.Native;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Results;

[Collection(StaticStateCollection.Name)]
public class ChoiceAndEffectTests : CardTable
{
    private static ChoiceRank Choice => PopupLayer.Instance!.choiceRank!.GetComponent<ChoiceRank>()!;

    private static EffectLayer Effects => EffectLayer.Instance!;

    [Fact]
    public void The_pair_rows_read_worst_first_and_one_choice_sends_one_pair()
    {
        Rule(1);
        var me = Seat(0, eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTING_RANK, 4, 7, 12);
        me.rank.rankDeck = [Hand(eSD_RANK.RANK_74, "암행어사", 3, 6), Hand(eSD_RANK.RANK_3, "3끗", 3, 9), Hand(eSD_RANK.RANK_2, "2끗", 6, 15)];
        Choice.Show(true);
        // The hands were given as 74, 3, 2 and come out as 74, 2, 3.
        Assert.Equal([eSD_RANK.RANK_74, eSD_RANK.RANK_2, eSD_RANK.RANK_3], Choice.rankList.Select(r => r.shownHand!.Rank));
        Assert.Equal([eSD_RANK.RANK_74, eSD_RANK.RANK_2, eSD_RANK.RANK_3], me.rank.rankDeck.Select(h => h.Rank)); // sorted in place
        Step(0.5);
        Assert.Equal(470, Choice.container!.LocalPosition.Y, 1);

        // The index counts in the sorted list: 1 is RANK_2 with the pair (6, 15), although that
        // hand was given third.
        Choice.OBB_SelectRank(1);
        Choice.OBB_SelectRank(2); // during the 0.2 s slide-out
        Assert.Equal([(6, 15)], Choice.sent);
        Step(0.3);
        Assert.False(Choice.Owner.ActiveSelf);
        // The popup has closed by now, so this press must not add a second pair either.
        Choice.OBB_SelectRank(0);
        Assert.Single(Choice.sent);
        Assert.Contains("sfxCardOpen", PlayedClips);
    }

    [Fact]
    public void The_prompts_bar_counts_down_shows_in_its_last_seconds_and_hiding_stops_the_tick()
    {
        var prompt = Mine.choiceBg!;
        prompt.Show(true);
        prompt.SetTime(8.4f, 5);
        var bar = prompt.timeBar!;
        Assert.False(bar.showTimer);
        // 8.4 - 3.5 = 4.9 s are left, inside the last 5, so the bar shows with a fill of 4.9 / 5 =
        // 0.98.
        Step(3.5);
        Assert.True(bar.showTimer);
        Assert.NotNull(bar.asTimer);
        Assert.InRange(bar.timeAmount, 0.95f, 1f);
        prompt.Hide();
        Assert.False(bar.showTimer);
        Assert.Null(bar.asTimer);
    }

    [Fact]
    public void A_rank_notice_shows_once_a_rank_and_seat_and_only_the_own_seat_sounds()
    {
        // Seat 2 is another player's: the rank is remembered in dicRank, but no sound plays.
        Effects.PlayRankNoti(2, eSD_RANK.RANK_99, "9땡", true);
        Assert.Equal((int)eSD_RANK.RANK_99, Effects.dicRank[2]);
        Assert.DoesNotContain("sfxJokboNavi", Sounds());
        Assert.False(Effects.madeEffect!.ActiveSelf);

        Effects.PlayRankNoti(0, eSD_RANK.RANK_9, "갑오", true);
        // The same rank on the same seat is already remembered, so the repeat is silent.
        // StopRankNoti below forgets it, and the third call sounds again.
        Effects.PlayRankNoti(0, eSD_RANK.RANK_9, "갑오", true);
        Assert.Single(Sounds(), c => c == "sfxJokboNavi");
        Assert.Equal("갑오", Effects.rankNoti[0].GetComponent<RankNoti>()!.rankName!.Text);
        Effects.StopRankNoti(0);
        Assert.False(Effects.rankNoti[0].ActiveSelf);
        Host.StepFrame();
        Effects.PlayRankNoti(0, eSD_RANK.RANK_9, "갑오", true);
        Assert.Equal(2, Sounds().Count(c => c == "sfxJokboNavi"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_38_kwang_and_the_37_catcher_run_their_effects_and_vibrate_only_when_allowed(bool vibration)
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.VIBRATION, vibration);
        // Vibration is read back from the simulated Java side, so the platform is set to Android.
        // It is static, hence the reset in finally even when a check fails.
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.Android);
        try
        {
            Effects.PlayRankNoti(0, eSD_RANK.RANK_38, "3·8광땡", true);
            Assert.True(Effects.madeEffect!.ActiveSelf);
            Assert.Contains("sfxHighMade", Sounds());
            Assert.Equal(vibration ? [pConst.Setting.eVIBRATE_PATTERN.INGAME_SUPER_MADE] : [], Effects.vibrations);
            Assert.Equal(vibration ? [[0L, 200, 20, 800]] : [], Host.Java.VibratePatterns());
            Assert.False(Effects.superMadeEffect!.ActiveSelf);
            // The second effect is still off right after the call and follows within 0.4 s.
            Step(0.4);
            Assert.True(Effects.superMadeEffect.ActiveSelf);

            // Clears the effects of the first hand, so madeEffect staying off below is due to
            // RANK_37 itself.
            Effects.StopAll();
            Effects.PlayRankNoti(0, eSD_RANK.RANK_37, "땡잡이", true);
            Assert.False(Effects.madeEffect.ActiveSelf);
            Step(0.4);
            Assert.True(Effects.killerMadeEffect!.ActiveSelf);
        }
        finally
        {
            BuildEnv.Reset();
        }
    }

    [Fact]
    public void A_jackpot_on_the_own_seat_swallows_the_next_festival_rank_up_and_stop_all_reaches_its_list()
    {
        var festa = ChannelShared.Instance.rankingFestaInfo;
        festa.myCurRank = 9;
        Effects.PlayJackpot(0, true);
        Assert.True(Effects.jackpotEffect!.ActiveSelf);
        Assert.Same(Effects.jackpotParent[0], Effects.jackpotEffect.Parent);
        Assert.True(Effects.jackpotDoubleMy!.ActiveSelf);
        Assert.False(Effects.jackpotDoubleOther!.ActiveSelf);

        // The jackpot makes this one rank-up be skipped: nothing shows and the stored rank stays
        // 9. The same call again shows it, with a rise of 9 - 3 = 6.
        Effects.PlayRankingFestaRankupNoti(3, -1);
        Assert.False(Effects.rankingFestaRankUp!.ActiveSelf);
        Assert.Equal(9, festa.myCurRank);
        Effects.PlayRankingFestaRankupNoti(3, -1);
        Assert.True(Effects.rankingFestaRankUp.ActiveSelf);
        Assert.Equal("현재순위 3위", Effects.curRankText!.Text);
        Assert.Equal("순위상승 +6", Effects.rankUpCountText!.Text);
        Assert.Equal(3, festa.myCurRank);

        Effects.rankingFestaRankUp.SetActive(false);
        // A new rank of 0 leaves the stored rank alone, and the call after it, with a rank equal
        // to the stored one, shows nothing.
        Effects.PlayRankingFestaRankupNoti(0, 5);
        Assert.Equal(3, festa.myCurRank);
        Effects.PlayRankingFestaRankupNoti(3, 3);
        Assert.False(Effects.rankingFestaRankUp.ActiveSelf);

        // Starts several kinds of effect at once, so that StopAll below is tested against its
        // whole list and not a single effect.
        Effects.PlayAllin(1, true);
        Effects.PlayRankNoti(1, eSD_RANK.RANK_5, "5끗", false);
        Effects.PlayRematchTop();
        Effects.PlayAutoRefillEffect(0, 5000, 2);
        Effects.PlayRematch94(0, true, true, true);
        Effects.StopRematch94Noti(0);
        // StopRematch94Noti has returned with the notice still active; only StopAll takes it down.
        Assert.True(Effects.rematch94Noti[0].ActiveSelf);
        Effects.StopAll();
        Assert.False(Effects.allin[1].ActiveSelf);
        Assert.False(Effects.jackpotEffect.ActiveSelf);
        Assert.False(Effects.rematch94Noti[0].ActiveSelf);
        Assert.Equal(-1, Effects.dicRank[1]);
        Assert.False(Effects.isSkipRankNoti);
        Assert.True(Effects.autoRefillNoti[0]._content!.ActiveSelf); // refills hide themselves
    }

    [Fact]
    public void A_second_refill_within_three_seconds_stays_its_full_three_seconds()
    {
        var refill = Effects.autoRefillNoti[2];
        Effects.PlayAutoRefillEffect(2, 125_000_000, 3);
        // 125,000,000 is split into 1억 (100,000,000) and 2500만 (25,000,000).
        Assert.Equal("1억2500만 / 3회 남음", refill._textLabel!.Text);
        Step(2);
        Effects.PlayAutoRefillEffect(2, 5000, 2);
        // At 3.5 s the first refill's three seconds are over, yet the second, started at 2 s, must
        // keep the notice up. At 5.1 s its own time has passed too.
        Step(1.5);
        Assert.True(refill._content!.ActiveSelf);
        Assert.Equal("5000 / 2회 남음", refill._textLabel.Text);
        Step(1.6);
        Assert.False(refill._content.ActiveSelf);
    }

    /// <summary>
    /// Collect runs first so that clips started since the last collection are included; the copy
    /// keeps later ones out of the result.
    /// </summary>
    private List<string> Sounds()
    {
        Collect();
        return PlayedClips.ToList();
    }
}
