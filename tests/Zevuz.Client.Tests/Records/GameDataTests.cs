/*
 * Checks the lifetime of the session records held by the static GameData_0. A record is made on
 * first read and then kept; Reset drops the ones that belong to a session but keeps the launcher
 * arguments and the direct move, and starting a new engine clears those too.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;

namespace Zevuz.Client.Tests.Records;

[Collection(StaticStateCollection.Name)]
public class GameDataTests : ClientTest
{
    [Fact]
    public void Each_record_is_made_once_on_first_use()
    {
        Assert.Same(GameData_0.userInfo, GameData_0.userInfo);
        Assert.Same(GameData_0.assetInfo, GameData_0.assetInfo);
        Assert.Same(GameData_0.selfCareInfo, GameData_0.selfCareInfo);
        Assert.Equal(0, GameData_0.userInfo.crt_dt);
    }

    [Fact]
    public void Reset_drops_the_session_records_and_keeps_the_launcher_and_the_direct_move()
    {
        // These reads create the records and hold on to them, so that NotSame below can tell a new
        // record from a kept one.
        var user = GameData_0.userInfo;
        user.crt_dt = 9;
        var asset = GameData_0.assetInfo;
        var category = GameData_0.categoryInfo;
        var game = GameData_0.gameInfo;
        var fromGame = GameData_0.gameInfoFromInGame;
        var alarm = GameData_0.alarmInfo;
        var selfCare = GameData_0.selfCareInfo;
        var mig = GameData_0.assetMigInfo;
        var args = GameData_0.argsInfo;
        var keep = GameData_0.doesNotRuntimeReset;
        // Differs from the default route, Channel, so a silently remade record would be noticed.
        keep.directMove = pConst.Move.Store;

        GameData_0.Reset();

        Assert.NotSame(user, GameData_0.userInfo);
        Assert.Equal(0, GameData_0.userInfo.crt_dt);
        Assert.NotSame(asset, GameData_0.assetInfo);
        Assert.NotSame(category, GameData_0.categoryInfo);
        Assert.NotSame(game, GameData_0.gameInfo);
        Assert.NotSame(fromGame, GameData_0.gameInfoFromInGame);
        Assert.NotSame(alarm, GameData_0.alarmInfo);
        Assert.NotSame(selfCare, GameData_0.selfCareInfo);
        Assert.NotSame(mig, GameData_0.assetMigInfo);
        Assert.Same(args, GameData_0.argsInfo);
        Assert.Same(keep, GameData_0.doesNotRuntimeReset);
        Assert.Equal(pConst.Move.Store, GameData_0.doesNotRuntimeReset.directMove);
    }

    [Fact]
    public void The_top_up_address_is_missing_until_set_and_empty_after_reset()
    {
        // Null means never set, while Reset leaves an empty string, so callers can meet both.
        Assert.Null(GameData_0.lumoraCashChargeUrl);
        GameData_0.lumoraCashChargeUrl = "http://127.0.0.1/charge";

        GameData_0.Reset();

        Assert.Equal("", GameData_0.lumoraCashChargeUrl);
    }

    [Fact]
    public void A_setter_stores_the_record_it_is_given()
    {
        var user = new Definition.UserInfo { gsn = 5 };
        GameData_0.userInfo = user;
        Assert.Same(user, GameData_0.userInfo);

        // Storing null does not make the getter return null: the next read makes a new record.
        GameData_0.userInfo = null!;
        Assert.NotSame(user, GameData_0.userInfo);
    }

    [Fact]
    public void A_new_engine_starts_with_an_empty_holder()
    {
        GameData_0.argsInfo.LrsCode = "2000";
        GameData_0.lumoraCashChargeUrl = "x";

        TestEngine.Start(new EngineOptions { RootFolder = Host.App.RootFolder });

        // "1000" is the default of a new ArgsInfo. The address is null again, not empty, because
        // this is a fresh holder and not a Reset.
        Assert.Equal("1000", GameData_0.argsInfo.LrsCode);
        Assert.Null(GameData_0.lumoraCashChargeUrl);
    }
}
