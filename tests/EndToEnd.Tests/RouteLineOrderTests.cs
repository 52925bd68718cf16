using GLK;
using Zevuz.Client.Ads.Offerwall;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Zevuz.Lobby;
using Zevuz.Phases;
using Zevuz.Sim.Table;
using Zevuz.TableWatches;

namespace EndToEnd.Tests;

/// <summary>
/// A route's line comes before what the route goes on to do, whichever frame its answer comes in: on the virtual
/// clock, the free-charge route's offerwall settings are handed out in the very next frame, by the event pump of a
/// manager that updates before the watches, as a loopback answer on a busy machine is; the watches that tell routes,
/// the road's and the table's, still tell the route first.
/// </summary>
[Collection("App")]
public sealed class RouteLineOrderTests : TableSceneTest
{
    public RouteLineOrderTests()
        : base("zevuz-routes-")
    {
    }

    // The offerwall's settings as the simulator answers them.
    private const string Settings = """{"result":1,"value":{"offerwall_info":{"unit_id":"TQB_OFFERWALL"},"filter_offerwall":["CPI","CPE"]}}""";

    // Made before the watches, so that it updates first.
    private AnswerPump StartPump()
    {
        var pump = new EngineObject(nameof(AnswerPump)).AddComponent<AnswerPump>();
        AdWatch.Start(_lines.Add);
        return pump;
    }

    // The client asks for the free-charge route between two frames; its answer is pumped in the next one, before
    // the watches' look (the road's: after the frame).
    private List<string> FreeChargeLines(AnswerPump pump, Action? look = null)
    {
        _host.StepFrame();
        var from = _lines.Count;
        RVTHandle.RequestedSceneChanges.Add(new SceneChangeRequest(pConst.Move.FreeCharge, false, []));
        pump.Next = () => GLK_Offerwall.Instance.ResponsePexoraInfo(GLK_Offerwall.InfoPath, Settings);
        _host.StepFrame();
        look?.Invoke();
        return _lines[from..];
    }

    [Fact]
    public void On_the_road_the_route_is_told_before_the_offerwall_its_answer_opens()
    {
        var pump = StartPump();
        var road = new RoadWatch(_lines.Add, () => _host.Time.Time);

        using (road.HearRoutes())
            Assert.Equal(["route FreeCharge", "offerwall: unit TQB_OFFERWALL, hiding CPI,CPE"], FreeChargeLines(pump, () => road.Step()));
        // Heard no more once the road is at its door.
        Assert.DoesNotContain(FreeChargeLines(pump), l => l.StartsWith("route ", StringComparison.Ordinal));
    }

    [Fact]
    public void After_the_table_the_route_is_told_before_the_offerwall_its_answer_opens()
    {
        var pump = StartPump();
        var table = TableWatch.Start(new TableTrip(_lines.Add), new TableServer());
        table.OBB_RecvAnsUserEntry();
        RVTHandle.RequestedSceneChanges.Add(new SceneChangeRequest(pConst.Move.Channel, true, []));

        Assert.Equal(["route FreeCharge", "offerwall: unit TQB_OFFERWALL, hiding CPI,CPE"], FreeChargeLines(pump));
    }
}
