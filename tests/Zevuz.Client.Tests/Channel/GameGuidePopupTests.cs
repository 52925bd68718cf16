/*
 * Runs ChannelGameGuidePopup with a real scroll view and SimpleScrollSnap, so that page changes go
 * through the same pager as in the lobby. Guide builds the whole popup with a two-card and a
 * three-card part. Tests then open it either with Open, naming the kind directly, or with
 * SetPopup, which takes the kind from ChannelShared and its text parameter as the choice to enter
 * a room on closing. Seen flags live in UserDefault and scene requests in RVTHandle, both static.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The channel game guide: seen flags, pages, dots and buttons, and where closing leads.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GameGuidePopupTests : ClientTest
{
    // A guide with a five-page two-card part and a three-page (or as given) three-card part, paged by a real pager.
    private static ChannelGameGuidePopup Guide(int twoCardPages = 5, int threeCardPages = 3)
    {
        // The popup, scroll view and pager share the root object; the viewport shows one page of
        // 100 by 100 at a time.
        var root = new EngineObject("ChannelGameGuidePopup");
        var guide = root.AddComponent<ChannelGameGuidePopup>();
        var view = root.AddComponent<ScrollView>();
        view.Vertical = false;
        var viewport = new EngineObject("Viewport", root).AddComponent<UiRect>();
        // With anchors and pivot at zero, positions are measured from the lower left corner, so
        // page i simply sits at x = 100 * i.
        viewport.AnchorMin = viewport.AnchorMax = viewport.Pivot = Vector2.Zero;
        viewport.SizeDelta = new Vector2(100, 100);
        var content = new EngineObject("Content", viewport.Owner).AddComponent<UiRect>();
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.Zero;
        view.Viewport = viewport;
        view.Content = content;
        guide.content = content.Owner;
        guide.scrollSnap = root.AddComponent<SimpleScrollSnap>();
        guide.prevBtn = new EngineObject("Prev", root);
        guide.nextBtn = new EngineObject("Next", root);
        guide.pageNumberTxt = new EngineObject("PageNumber", root).AddComponent<TextLabel>();
        guide.navigationTransform = new EngineObject("Navigation", root);
        // This single dot is the template from which the popup makes its navigators; the two-card
        // guide turns it into five.
        var dot = new EngineObject("Dot", guide.navigationTransform).AddComponent<ChannelGameGuideNavigator>();
        dot.on = new EngineObject("On", dot.Owner);
        guide.guidePopupData.navigator = dot;
        // Both parts hang their pages under the same content and start at x = 0, so they overlap.
        // That works because the popup shows the pages of one kind and puts the others away.
        ChannelGameGuidePopupMainData Part(eSD_GAME_RULE rule, int pages)
        {
            var main = new ChannelGameGuidePopupMainData { type = rule };
            for (var i = 0; i < pages; i++)
            {
                var page = new EngineObject($"{rule}Page{i}", content.Owner);
                var rect = page.AddComponent<UiRect>();
                rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
                rect.SizeDelta = new Vector2(100, 100);
                rect.AnchoredPosition = new Vector2(100 * i, 0);
                var item = page.AddComponent<ChannelGameGuidePopupItem>();
                item.anim = new EngineObject("Anim", page);
                main.subDatas.Add(new ChannelGameGuidePopupSubData { script = item });
            }
            return main;
        }
        guide.guidePopupData.popupDatas = [Part(eSD_GAME_RULE.SD_GAME_RULE_2CARD, twoCardPages), Part(eSD_GAME_RULE.SD_GAME_RULE_3CARD, threeCardPages)];
        // The content has to fit the longer part: with 5 and 3 pages it is 500 wide.
        content.SizeDelta = new Vector2(100 * Math.Max(twoCardPages, threeCardPages), 100);
        return guide;
    }

    private static bool[] Dots(ChannelGameGuidePopup guide) => guide.navigators.Select(n => n.Owner.ActiveSelf).ToArray();

    [Fact]
    public void Opening_a_kind_clears_only_its_own_first_time_flag()
    {
        var guide = Guide();

        // The kind must be set before SetPopup, which is not told it by its arguments.
        ChannelShared.Instance.gameRule = eSD_GAME_RULE.SD_GAME_RULE_3CARD;
        guide.SetPopup(null, "false");

        // A flag is true until its guide has been opened, so false here means seen. The two-card
        // flag staying true shows that the kinds are kept apart.
        Assert.False(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FIRST_SD_3CARD_GUIDE_POPUP));
        Assert.True(UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_FIRST_SD_2CARD_GUIDE_POPUP));
        Assert.True(ChannelGameGuidePopup.IsSaved(eSD_GAME_RULE.SD_GAME_RULE_3CARD));
        Assert.False(guide.moveInGame);
    }

    [Fact]
    public void Dots_counter_and_buttons_follow_the_pages()
    {
        var guide = Guide();
        // On the first of five pages there is nothing to go back to, so only the next button
        // shows.
        guide.Open(eSD_GAME_RULE.SD_GAME_RULE_2CARD, false);
        Assert.Equal([true, true, true, true, true], Dots(guide));
        Assert.Equal("1/5", guide.pageNumberTxt!.Text);
        Assert.False(guide.prevBtn!.ActiveSelf);
        Assert.True(guide.nextBtn!.ActiveSelf);

        // The same popup is opened again for a shorter guide: the five dots remain in the list,
        // and the two that are not needed are switched off.
        guide.Open(eSD_GAME_RULE.SD_GAME_RULE_3CARD, false);
        Assert.Equal([true, true, true, false, false], Dots(guide));
        // Two steps lead from page 1 to page 3 of 3, the last one, where the next button goes
        // away.
        guide.Next();
        guide.Next();
        Assert.Equal("3/3", guide.pageNumberTxt.Text);
        Assert.True(guide.prevBtn.ActiveSelf);
        Assert.False(guide.nextBtn.ActiveSelf);
        // A dot's own object tells whether the page exists, while its "on" child marks the current
        // page. Only the third is lit here.
        Assert.Equal([false, false, true], guide.navigators.Take(3).Select(n => n.on!.ActiveSelf));
        // The two-card pages are put away while the three-card guide shows.
        Assert.All(guide.guidePopupData.popupDatas[0].subDatas, s => Assert.False(s.script!.Owner.ActiveSelf));
    }

    [Fact]
    public void A_one_page_guide_hides_the_previous_button_and_keeps_the_next_one()
    {
        // A single page is first and last at once. The rule for the first page hides the previous
        // button, but the next button stays, unlike on the last page of a longer guide.
        var guide = Guide(threeCardPages: 1);
        guide.Open(eSD_GAME_RULE.SD_GAME_RULE_3CARD, false);

        Assert.False(guide.prevBtn!.ActiveSelf);
        Assert.True(guide.nextBtn!.ActiveSelf);
        Assert.Equal("1/1", guide.pageNumberTxt!.Text);
    }

    /// <summary>
    /// The parameter is text, not a bool: "true" asks for the loading scene after closing, "false"
    /// just closes.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void Closing_a_guide_opened_before_a_room_goes_on_into_the_room(string param, bool enters)
    {
        var guide = Guide();
        ChannelShared.Instance.gameRule = eSD_GAME_RULE.SD_GAME_RULE_2CARD;
        guide.SetPopup(null, param);
        // The list of scene requests is static and may already hold entries, so only those added
        // after this count are compared.
        var before = RVTHandle.RequestedSceneChanges.Count;

        guide.Close();

        var changes = Enumerable.Range(before, RVTHandle.RequestedSceneChanges.Count - before).Select(i => RVTHandle.RequestedSceneChanges[i].sceneType);
        Assert.Equal(enters ? [pConst.Move.Loading_InGame] : Array.Empty<pConst.Move>(), changes);
        // The flag is down again after closing in both cases, so closing a later guide does not
        // lead into a room by mistake.
        Assert.False(guide.moveInGame);
    }
}
