/*
 * Sends real requests through the gateway simulator and feeds the answer text to the lobby banner,
 * the festival record and the player detail popup. The festival scene is not entered here, so the
 * constructor supplies the popup manager that the scene would otherwise bring. A test scripts its
 * answer first, then calls Ask and passes the text on by hand. Faulty answers check that the
 * record and the popup stay in a defined state.
 */
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.RankingFesta;

/// <summary>The festival's answers as they come through the gateway simulator.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FestaSimTests : SimSessionTest
{
    /// <summary>
    /// Its owner's parent is also where the banner is placed.
    /// </summary>
    private readonly Game.Popup.PopupManager _manager;

    public FestaSimTests() => _manager = ScreenPopups.AddPopupManager("ChannelRoot");

    /// <summary>
    /// Sends the request and runs the host until the callback has delivered. The text comes back as
    /// it arrived, parsed or not, and an empty text ends the wait too, because null alone means
    /// that nothing has come yet.
    /// </summary>
    private string Ask(string path)
    {
        string? answer = null;
        new RVTHandle().ReqBusinessContentsJson(path, null, (_, json) => answer = json, false);
        PumpUntil(() => answer != null);
        return answer!;
    }

    [Fact]
    public void A_lobby_answer_with_the_festival_block_draws_the_banner()
    {
        Web.Script("lobby", new WebAnswer(Web.Fixture("festa/lobby/in_progress_ranked")));
        var banner = Host.Assets.Instantiate(RankingFestaTemplates.BANNER_PATH, _manager.Owner.Parent)!.GetComponent<RankingFestaBanner>()!;

        // The banner takes no answer itself: it draws from the shared record, so parsing has to
        // come first.
        ChannelShared.Instance.rankingFestaInfo.Parse(Ask("lobby"));
        banner.SetRankingFestaBanner();

        Assert.Equal("festa_rank_2", banner.myRankBG!.SpriteName);
        Assert.Equal("진행 중 2일 남음", banner.remainTimeText!.Text);
        Assert.True(banner.rewardAnimator!.Enabled);
    }

    [Fact]
    public void A_lobby_answer_that_is_not_json_leaves_the_cleared_record()
    {
        Web.Script("lobby", new WebAnswer(Web.Fixture("festa/lobby/in_progress_ranked"), WebFault.NotJson));
        var info = ChannelShared.Instance.rankingFestaInfo;
        // Fills the record from the intact fixture first; without this step a cleared record could
        // not be told from an untouched one.
        info.Parse(Web.Fixture("festa/lobby/in_progress_ranked"));

        info.Parse(Ask("lobby"));

        Assert.Equal((-1L, -1, 1), (info.seasonSrl, info.myCurRank, info.myGroupType));
        // The reward mark is not among the cleared values, so it survives from the first answer.
        Assert.True(info.isReward);
        Assert.Empty(ScreenPopups.Open());
    }

    [Theory]
    [InlineData("festa/profile", "타짜왕")]
    [InlineData("festa/profile/no_name", "이름없음")]
    public void The_detail_popup_shows_a_player_from_the_profile_answer(string fixture, string nickname)
    {
        // The record accepts badges as a set of five, and the popup takes its emblem from there,
        // so they are registered before it is filled.
        var badges = Enumerable.Range(1, 5).Select(i => UiSprite.Sized("league_" + i, 10, 10)).ToArray();
        ChannelShared.Instance.rankingFestaInfo.InitLeagueSprite(badges);
        Web.Script("festa/profile", new WebAnswer(Web.Fixture(fixture)));
        var popup = (RankingFestaDetailPopup)RankingFestaPopupList.Instance!.OpenPopupTemplate(RankingFestaTemplates.DETAIL_PATH)!;

        popup.SetDetailPopup(Ask("festa/profile"));

        Assert.Equal(nickname, popup.nickNameLabel!.Text);
        Assert.True(popup.profileUI._imageLoader!.Owner.ActiveSelf);
        // The answer without a name also shows neither emblem, so the checks for league, rank and
        // points below do not apply to it.
        if (fixture != "festa/profile")
        {
            Assert.False(popup.curEmlblem!.ActiveSelf);
            Assert.False(popup.prevEmlblem!.ActiveSelf);
            return;
        }
        Assert.True(popup.curEmlblem!.ActiveSelf);
        Assert.Equal(("페스타Ⅱ", "league_2"), (popup.curEmlblemName!.Text, popup.curEmlblemImage!.SpriteName));
        Assert.Equal(("1,234위", "56,789"), (popup.curTextRank!.Text, popup.curTextRp!.Text));
        Assert.True(popup.curTextRp.Owner.ActiveSelf);
        // The previous season's zeros and empty name leave the template's texts.
        Assert.True(popup.prevEmlblem!.ActiveSelf);
        Assert.Equal(("-", "-", "0"), (popup.prevEmlblemName!.Text, popup.prevTextRank!.Text, popup.prevTextRp!.Text));
        // The zero stays in the label but the label is hidden, unlike the current season's points
        // above.
        Assert.False(popup.prevTextRp.Owner.ActiveSelf);
    }

    [Fact]
    public void A_profile_answer_without_its_profile_leaves_the_popup_unfilled()
    {
        Web.Script("festa/profile", new WebAnswer(Web.Fixture("festa/profile"), WebFault.NoValue));
        var popup = (RankingFestaDetailPopup)RankingFestaPopupList.Instance!.OpenPopupTemplate(RankingFestaTemplates.DETAIL_PATH)!;
        popup.SetDetailPopup(Ask("festa/profile"));
        // The name stays empty rather than becoming 이름없음: that fallback belongs to a profile that
        // is present without a name.
        Assert.Equal("", popup.nickNameLabel!.Text);
        Assert.False(popup.curEmlblem!.ActiveSelf);
    }
}
