using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Tests.Session;

/// <summary>Which routes lead anywhere: every one but those the router only answers with its invalid-route box.</summary>
public class RouteDestinationTests
{
    [Fact]
    public void Only_the_routes_without_a_scene_or_an_action_lead_nowhere() =>
        Assert.Equal([pConst.Move.RgGame, pConst.Move.None], Enum.GetValues<pConst.Move>().Where(r => !RVTHandle.HasDestination(r)));
}
