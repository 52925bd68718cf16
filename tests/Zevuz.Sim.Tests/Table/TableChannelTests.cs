/*
 * Feeds lobby texts straight to TableChannel.FromLobby, with no server running. A text of the
 * wrong shape must give an empty sequence instead of an exception, while a channel whose name
 * alone has the wrong type must still come through.
 */
using Zevuz.Sim.Table;

namespace Zevuz.Sim.Tests.Table;

/// <summary>The lobby's channels as the table reads them from whatever text a fixture holds: never a fault.</summary>
public class TableChannelTests
{
    [Theory]
    [InlineData("not json")]
    [InlineData("[{},{}]")]
    [InlineData("{\"value\":[1]}")]
    [InlineData("{\"value\":{\"channel_info\":{\"2CARD\":[1,{\"channel_srl\":1104}]}},\"value\":{}}")]
    public void A_lobby_text_of_another_shape_has_no_channels(string json) =>
        Assert.Empty(TableChannel.FromLobby(json));

    [Theory]
    [InlineData("5")]
    [InlineData("{\"ko\":\"초보 채널\"}")]
    [InlineData("null")]
    public void A_channel_whose_name_is_no_text_is_read_without_one(string name)
    {
        // The name goes in unquoted, so each case puts raw JSON there: a number, an object or
        // null.
        var json = "{\"value\":{\"channel_info\":{\"2CARD\":[{\"channel_srl\":1104,\"name\":" + name + ",\"money_per_point\":1000}]}}}";

        var channel = Assert.Single(TableChannel.FromLobby(json));

        Assert.Equal((1104L, "", 1000L), (channel.Srl, channel.Name, channel.Stake));
    }
}
