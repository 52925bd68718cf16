/*
 * Loads each marble screen while the simulated server spoils the answer that screen asks for, and
 * checks the error code in the client's log. The constructor fixes the build environment and takes
 * the marble handler from the simulated world. A test sets either a fault or an omitted field for
 * one path, loads the scene and pumps until the assert line is logged.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Marble;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Marble;

/// <summary>The simulator's faults per path reach each marble screen's error code on loading.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MarbleFaultSimTests : SimSessionTest
{
    private readonly MarbleHandler _server;

    /// <summary>
    /// The store asset is replaced first and the instance reset after it, both before any scene
    /// loads, so the screens run with this environment.
    /// </summary>
    public MarbleFaultSimTests()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.GOOGLE_PLAY };
        GLK_Environment_0.ResetInstance();
        _server = World.Marble;
    }

    /// <summary>
    /// For each screen the codes 001 to 003 stand for an answer that is not JSON, one with result 0
    /// and one with no value. The later codes name a missing part of a sound answer; a path ending
    /// in [0] spoils the first entry of a list instead of the list itself.
    /// </summary>
    [Theory]
    [InlineData(MarbleWorldScene.SceneName, "minigame/world", WebFault.NotJson, null, "MW001")]
    [InlineData(MarbleWorldScene.SceneName, "minigame/world", WebFault.ResultZero, null, "MW002")]
    [InlineData(MarbleWorldScene.SceneName, "minigame/world", WebFault.NoValue, null, "MW003")]
    [InlineData(MarbleWorldScene.SceneName, "minigame/world", WebFault.None, "marble_product_list", "MW004")]
    [InlineData(MarbleWorldScene.SceneName, "minigame/world", WebFault.None, "marble_product_list[0]", "MW005")]
    [InlineData(MarbleWorldScene.SceneName, "minigame/world", WebFault.None, "asset_info", "MW006")]
    [InlineData(MarbleWorldScene.SceneName, "minigame/world", WebFault.None, "marble_tree_info", "MW007")]
    [InlineData(MarbleTreeScene.SceneName, "marbletree/list", WebFault.NotJson, null, "MT001")]
    [InlineData(MarbleTreeScene.SceneName, "marbletree/list", WebFault.ResultZero, null, "MT002")]
    [InlineData(MarbleTreeScene.SceneName, "marbletree/list", WebFault.NoValue, null, "MT003")]
    [InlineData(MarbleTreeScene.SceneName, "marbletree/list", WebFault.None, "marble_tree_level_info", "MT004")]
    [InlineData(MarbleTreeScene.SceneName, "marbletree/list", WebFault.None, "marble_tree_level_info[0]", "MT005")]
    [InlineData(MarbleTreeScene.SceneName, "marbletree/list", WebFault.None, "marble_tree_info", "MT006")]
    [InlineData(MarbleTreeScene.SceneName, "marbletree/list", WebFault.None, "asset_info", "MT007")]
    [InlineData(MarbleExchangeScene.SceneName, "minigame/marble_exchange_info", WebFault.NotJson, null, "ME001")]
    [InlineData(MarbleExchangeScene.SceneName, "minigame/marble_exchange_info", WebFault.ResultZero, null, "ME002")]
    [InlineData(MarbleExchangeScene.SceneName, "minigame/marble_exchange_info", WebFault.NoValue, null, "ME003")]
    [InlineData(MarbleExchangeScene.SceneName, "minigame/marble_exchange_info", WebFault.None, "simple_asset_info", "ME004")]
    [InlineData(MarbleExchangeScene.SceneName, "minigame/marble_exchange_info", WebFault.None, "lev_ex_info", "ME005")]
    [InlineData(MarbleExchangeScene.SceneName, "minigame/marble_exchange_info", WebFault.None, "lev_ex_info[0]", "ME006")]
    public void A_spoilt_answer_sends_the_screen_to_the_lobby_with_its_code(string scene, string path, WebFault fault, string? omit, string code)
    {
        // Both settings must be in place before the load, because the screen sends its request
        // while loading.
        if (fault != WebFault.None)
            _server.Faults[path] = fault;
        if (omit != null)
            _server.Omit[path] = omit;
        Host.Scenes.Load(scene);
        // The answer arrives only as the pump runs, so the log line itself is the signal that the
        // screen has given up.
        PumpUntil(() => Host.Log.Recent.Any(e => e.Message.StartsWith(GlobalPopup_0.ASSERT_CHANNEL, StringComparison.Ordinal)));
        var line = Host.Log.Recent.First(e => e.Message.StartsWith(GlobalPopup_0.ASSERT_CHANNEL, StringComparison.Ordinal)).Message;
        // The space after the code makes the match exact, so a longer code that begins the same
        // way would not pass.
        Assert.Contains(GlobalPopup_0.CODE_PREFIX + code + " ", line, StringComparison.Ordinal);
    }
}
