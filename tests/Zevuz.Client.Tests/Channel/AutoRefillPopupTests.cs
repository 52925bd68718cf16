/*
 * Tests the choice of banner and the effect of the popup's buttons on the lobby's chain of
 * automatic steps. ChooseEvent is called directly with made-up events, while the button tests put
 * a ChannelScene beside the popup and count the steps it starts. Buttons are told apart by the
 * name of the clicked object, so a bare object with the right name is enough.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The free-refill offer: its banner choice and how its own buttons go on with the lobby's chain.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AutoRefillPopupTests : ClientTest
{
    /// <summary>
    /// Ids are list positions, so the expected candidates can be read as indexes into the order
    /// numbers.
    /// </summary>
    private static List<ChannelEventInfo> Events(params int[] orders) =>
        orders.Select((o, i) => new ChannelEventInfo { id = i, orderNumber = o }).ToList();

    /// <summary>
    /// The lowest number wins wherever it stands: 3, 1, 1 draws from positions 1 and 2. When the
    /// lowest is 0 the draw covers the whole list, so 0, 0, 2 also yields position 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 2 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 1, 1, 3 }, new[] { 0, 1 })]
    [InlineData(new[] { 3, 1, 1 }, new[] { 1, 2 })]
    public void The_banner_is_drawn_from_the_first_order_number(int[] orders, int[] candidates)
    {
        // A fixed seed makes the 200 draws repeatable, and that many are ample to meet up to three
        // candidates.
        var random = new Random(7);
        var drawn = new HashSet<int>();
        for (var i = 0; i < 200; i++)
            drawn.Add(AutoRefillPopup.ChooseEvent(Events(orders), random)!.id);

        Assert.Equal(candidates, drawn.Order());
    }

    [Fact]
    public void Without_events_there_is_no_banner()
    {
        Assert.Null(AutoRefillPopup.ChooseEvent([], new Random(1)));
    }

    /// <summary>
    /// Only OkButton with refills left holds the chain back. Another button resumes it even when
    /// three refills remain.
    /// </summary>
    [Theory]
    [InlineData("AdChance", 0, 1)]
    [InlineData("OkButton", 0, 1)]
    [InlineData("Other", 3, 1)]
    [InlineData("OkButton", 3, 0)]
    public void Own_buttons_resume_the_chain_unless_a_refill_follows(string button, int refills, int resumed)
    {
        var lobby = new EngineObject("Lobby").AddComponent<ChannelScene>();
        var popup = new EngineObject("AutoRefillPopup").AddComponent<AutoRefillPopup>();
        GameData_0.userInfo.freeRefillCount = refills;

        popup.OBB_OnButtonClick(new EngineObject(button));

        Assert.Equal(resumed, lobby.autoPopupStepsStarted);
    }

    [Fact]
    public void A_tip_goes_to_its_route_without_resuming()
    {
        var lobby = new EngineObject("Lobby").AddComponent<ChannelScene>();
        var popup = new EngineObject("AutoRefillPopup").AddComponent<AutoRefillPopup>();
        // Button names count from one and the list from zero, so "02" takes entry 1.
        popup.moveList[1] = pConst.Move.Mission;

        popup.OBB_OnButtonClick(new EngineObject("02"));

        Assert.Equal(0, lobby.autoPopupStepsStarted);
        Assert.Equal(pConst.Move.Mission, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }
}
