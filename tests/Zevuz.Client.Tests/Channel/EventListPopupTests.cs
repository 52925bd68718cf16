/*
 * Covers the event list popup from the server's answer to its closing.
 * EventShowPopupContextBuilder turns the simulator's answer into a context and refreshes the
 * player's holdings on the way; the popup's Show then spreads the context's events over its tiles.
 * Most tests skip the builder and hand Show a context made by Events, so layout and marks do not
 * depend on the simulator's event data. New marks need a further step, the end of the opening
 * animation.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using FloatType = Zevuz.Client.Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The event list popup: its answer, its tile layouts, flag colours and new marks.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class EventListPopupTests : SimSessionTest
{
    private EventShowPopup Popup() =>
        EngineObject.Instantiate((EngineObject)Host.Assets.Load(LobbyEventTemplates.EVENT_LIST_POPUP_PATH)!).GetComponent<EventShowPopup>()!;

    /// <summary>
    /// Ids run from 1 to n. New marks and dates are left unset, so a test that needs them fills
    /// them in before Show.
    /// </summary>
    private static EventShowPopupContext Events(int n) => new()
    {
        eventInfoList = Enumerable.Range(1, n).Select(i => new ChannelEventInfo { id = i, title = "e" + i, eventKey = i.ToString(System.Globalization.CultureInfo.InvariantCulture) }).ToList(),
    };

    [Fact]
    public void The_answer_keeps_the_event_pages_and_refreshes_the_holdings()
    {
        EventShowPopupContext? built = null;
        var builder = new EventShowPopupContextBuilder();
        // An error leaves built null, so a failed answer is caught by the wait and not mistaken
        // for a context.
        builder.Build((error, context) => built = error ? null : context);
        PumpUntil(() => built != null);

        var events = built!.eventInfoList;
        // The third event has no tracking code and still keeps its place in the list.
        Assert.Equal(["ev_1", "ev_2", "", "ev_5", "ev_6"], events.Select(e => e.trackingCode));
        Assert.Equal("출석\n이벤트", events[0].title);
        Assert.Equal((FloatType.DEFAULT, FloatType.TIMER), (events[0].Type, events[1].Type));
        Assert.Equal((eLINK_TYPE.I, eLINK_TYPE.O), (events[0].linkType, events[4].linkType));
        Assert.Equal((5L, 2L), (events[0].category, events[1].category));
        Assert.Equal("http://127.0.0.1/event/b1.png", events[0].bigImgUrl);
        // Building the context also writes the answer's money and rubies into the shared asset
        // info, which the lobby state reads.
        Assert.Equal(30_000_000, GameData_0.assetInfo.currMoney);
        Assert.Equal(50, GameData_0.assetInfo.rubyDiaCnt);
    }

    /// <summary>
    /// Three events go to the large and the two small tiles and the rest to the grid, which is
    /// padded to an even number: 4 events leave 1 plus a filler, 5 leave 2 and need none.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, 0, 0, false)]
    [InlineData(2, false, false, 0, 0, false)]
    [InlineData(4, false, true, 1, 1, true)]
    [InlineData(5, false, true, 2, 0, true)]
    public void The_tiles_are_laid_out_by_the_number_of_events(int n, bool empty, bool grid, int gridEvents, int fillers, bool scrolls)
    {
        var popup = Popup();
        popup.Show(Events(n));

        Assert.Equal(empty, popup.emptyEvent!.ActiveSelf);
        Assert.Equal(n > 0, popup.typeA!.Owner.ActiveSelf);
        Assert.Equal(grid, popup.typeC_List!.Owner.ActiveSelf);
        Assert.Equal(gridEvents, popup.typeC_List.eventList.Count(t => t.eventInfo != null));
        Assert.Equal(fillers, popup.typeC_List.eventList.Count(t => t.eventInfo == null));
        Assert.Equal(scrolls, popup.scrollRect!.Vertical);
        if (n == 2)
        {
            // With two events the first tile takes its A form, 612 high, and the lower small tile
            // shows its empty picture. With four the same tiles switch to their B forms.
            Assert.Equal(eEVENT_POPUP_ITEM_TYPE.TYPE_BIG_A, popup.typeA.type);
            Assert.Equal(612, popup.typeA.rect!.SizeDelta.Y);
            Assert.True(popup.typeB_B!.emptyEvent!.ActiveSelf);
        }
        if (n == 4)
            Assert.Equal((eEVENT_POPUP_ITEM_TYPE.TYPE_BIG_B, eEVENT_POPUP_ITEM_TYPE.TYPE_SMALL_B), (popup.typeA.type, popup.typeB_T!.type));
    }

    /// <summary>
    /// White gives a background of 0.7 + 20/255, about 0.778, and a label of 1; black gives about
    /// 0.078 and 0.314. A five-digit colour is shaded like white. Category 3 has its own text, and
    /// the unknown 42 shares that of 0.
    /// </summary>
    [Theory]
    [InlineData("FFFFFF", "이벤트", 0, 0.7f + 20f / 255, 1f)]
    [InlineData("000000", "핫딜", 3, 20f / 255, 80f / 255)]
    [InlineData("12345", "이벤트", 42, 0.7f + 20f / 255, 1f)]
    public void The_flag_takes_its_text_by_category_and_its_shades_from_the_tile(string colour, string text, long category, float background, float label)
    {
        var tile = Popup().typeA!;
        tile.UpdateData(new ChannelEventInfo { bgColor = colour, category = category }, eEVENT_POPUP_ITEM_TYPE.TYPE_BIG_A, null);
        Assert.Equal(text, tile.flagLabel!.Text);
        Assert.Equal(background, tile.flagBg!.Color.R, 3);
        Assert.Equal(label, tile.flagLabel.Color.R, 3);
        Assert.False(tile.titleOutline!.Enabled);
    }

    [Fact]
    public void New_marks_wait_for_both_the_answer_and_the_opening()
    {
        var popup = Popup();
        var events = Events(2);
        // The dates span the clock, so the mark on the first event depends just on the opening.
        // The second event has no newCheck and stays unmarked even after it.
        events.eventInfoList[0].newCheck = 1;
        events.eventInfoList[0].start = "20200101000000";
        events.eventInfoList[0].end = "20991231235959";

        popup.Show(events);
        Assert.False(popup.typeA!.newObj!.ActiveSelf);
        popup.PopupAnimationStartComplete();
        Assert.True(popup.typeA.newObj.ActiveSelf);
        Assert.False(popup.typeB_T!.newObj!.ActiveSelf);
    }

    [Fact]
    public void Closing_skips_the_care_popup_once_and_reloads_the_lobby()
    {
        var popup = Popup();
        popup.Show(Events(1));
        popup.OnClickBackKey();
        Assert.True(NRCareShared.Instance.SkipNRPopup);
        Assert.False(RivedOzaVadoZuzuru.Instance.eventPopup);
        // Earlier requests may already be in the list, so the newest is the one that belongs to
        // the closing.
        var last = RVTHandle.RequestedSceneChanges.Last();
        Assert.Equal((pConst.Move.Channel, true), (last.sceneType, last.forced));
    }
}
