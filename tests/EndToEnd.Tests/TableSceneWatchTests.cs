using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Sim.Table;
using Zevuz.TableWatches;

namespace EndToEnd.Tests;

/// <summary>
/// The table watches on the table scene alone, on the virtual clock: what they skip on a quiet frame is read
/// again on every path that changes it, so each change is still told on the frame after it.
/// </summary>
[Collection("App")]
public sealed class TableSceneWatchTests : TableSceneTest
{
    public TableSceneWatchTests()
        : base("zevuz-table-")
    {
    }

    private static ResultLayer Results => ResultLayer.Instance ?? throw new InvalidOperationException("no result layer");

    private List<string> Lines(string start) => _lines.Where(l => l.StartsWith(start, StringComparison.Ordinal)).ToList();

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            _host.StepFrame();
    }

    [Fact]
    public void A_winner_panel_is_told_after_each_show_through_a_stop_a_stop_of_all_and_a_new_table()
    {
        ResultWatch.Start(_lines.Add, null);
        Frames(3);
        Assert.Empty(Lines("result: winner"));

        Results.PlayWinner(2, false);
        _host.StepFrame();
        Assert.Single(Lines("result: winner"));
        Frames(3);

        // Shown again after its own stop; another seat, then again after all stopped.
        Results.Stop(2);
        _host.StepFrame();
        Results.PlayWinner(2, false);
        _host.StepFrame();
        Results.PlayWinner(4, false);
        _host.StepFrame();
        Results.StopAll();
        _host.StepFrame();
        Results.PlayWinner(4, false);
        _host.StepFrame();
        Assert.Equal(4, Lines("result: winner").Count);

        // A stop and a show between two looks: hidden and shown again, the panel still shows, nothing new to tell.
        Results.Stop(4);
        Results.PlayWinner(4, false);
        _host.StepFrame();
        Assert.Equal(4, Lines("result: winner").Count);

        // A new table's layer, whose list has recorded as many calls as the old one had: read afresh.
        var old = Results;
        _host.Scenes.Load(InGameSceneBuilder.SceneName);
        _host.StepFrame();
        Assert.NotSame(old, Results);
        while (Results.played.Total < old.played.Total - 1)
            Results.played.Add("padding");
        Results.PlayWinner(1, false);
        _host.StepFrame();
        Assert.Equal(old.played.Total, Results.played.Total);
        Assert.Equal(5, Lines("result: winner").Count);
    }

    [Fact]
    public void Hours_of_hand_notices_keep_the_layer_s_record_at_its_bound_and_each_is_still_told()
    {
        ResultWatch.Start(_lines.Add, null);
        var effects = EffectLayer.Instance ?? throw new InvalidOperationException("no effect layer");
        _host.StepFrame();
        var told = 0;
        for (var i = 0; i < 3 * EffectLayer.PlayedCapacity; i++)
        {
            // One notice a frame, then three in one frame now and then; a hand alternates so none is a repeat.
            var calls = i % 10 == 0 ? 3 : 1;
            for (var c = 0; c < calls; c++, told++)
                effects.PlayRankNoti(told % 2, (Zevuz.Protocol.eSD_RANK)(1 + told / 2 % 2), $"hand{told}", false);
            _host.StepFrame();
        }

        Assert.True(effects.played.Count <= EffectLayer.PlayedCapacity, $"{effects.played.Count} calls held");
        Assert.Equal(told, effects.played.Total);
        var notices = Lines("result: ");
        Assert.Equal(told, notices.Count(l => l.Contains(" 족보: hand", StringComparison.Ordinal)));
        Assert.EndsWith($"족보: hand{told - 1}", notices[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void The_table_trip_sees_its_route_back_when_the_road_s_routes_already_filled_the_list()
    {
        // A long road before the table: more changes than the list holds.
        var routes = RVTHandle.RequestedSceneChanges;
        for (var i = 0; i < RVTHandle.RequestedSceneChangesCapacity + 5; i++)
            routes.Add(new SceneChangeRequest(pConst.Move.Store, false, []));
        var trip = TableWatch.Start(new TableTrip(_lines.Add), new TableServer());
        trip.OBB_RecvAnsUserEntry();
        Frames(2);
        Assert.Empty(Lines("table: route"));

        routes.Add(new SceneChangeRequest(pConst.Move.Loading_Channel, false, []));
        _host.StepFrame();
        Assert.Equal(["table: route Loading_Channel"], Lines("table: route"));
        Assert.True(trip.BackInLobby);
        Frames(2);
        Assert.Single(Lines("table: route"));
    }
}
