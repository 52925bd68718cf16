using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Damage;

/// <summary>
/// Screens reached by their routes from the lobby, against the simulator's world as the app runs it; a screen's answers are held back and fed, damaged, to the handlers waiting for them.
/// </summary>
[Collection(StaticStateCollection.Name)]
public abstract class RouteDamageTest : Session.LoggedInSimTest
{
    protected RouteDamageTest()
        : base(Gsn)
    {
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        PumpUntil(() => ChannelScene.Instance is { } lobby && !lobby.EnumeratorOnAutoChannelPopupIsRunning
            && lobby.popupStep > pConst.Channel.ePOPUP_STEP.OnPopupStepEnd);
        Damage = WebDamage.Of(this, Host, Web, Gateway, c => PumpUntil(c));
        // Answers whose Parts read no "result" (or ignore one that is not 1, or read a failure as "not blocked").
        Damage.ResultUnchecked.UnionWith(NoResultCheck);
    }

    public static readonly string[] NoResultCheck =
    [
        "event/attendance", "newbie/attendance", "banner/floatingevent", "event/banner", "giftbox/receive_all", "itembox/use", "itembox/clear",
        "user/class_daily", "user/asset_info", "festa/season", "festa/ranking", "festa/shop", "festa/end_season", "festa/winners_by_season",
        "festa/winners_by_group", "pigbank/view", "pigbank/break", "event/piggybank/info", "event/lucky_card_info", "user/option", "channel/info",
    ];

    private protected WebDamage Damage { get; }

    /// <summary>Takes the route; the first call of <paramref name="path"/> it makes is fed the damaged answers.</summary>
    protected void Route(pConst.Move route, string path, int count, params string[] codes) =>
        Damage.Run(path, () => RVTHandle.ChangeScene(route, true, []), count, codes);

    /// <summary>Takes the route and waits until its screen of type <typeparamref name="T"/> shows with its answers in.</summary>
    protected T Enter<T>(pConst.Move route) where T : Component
    {
        Damage.EnsureConnected();
        RVTHandle.ChangeScene(route, true, []);
        return Shown<T>();
    }

    /// <summary>Loads the scene and waits until its screen of type <typeparamref name="T"/> shows with its answers in.</summary>
    protected T Load<T>(string scene) where T : Component
    {
        Damage.EnsureConnected();
        Host.Scenes.Load(scene);
        return Shown<T>();
    }

    private T Shown<T>() where T : Component
    {
        PumpUntil(() => EngineObject.FindOfType<T>() is { IsAlive: true } && !Game.Session.RVTManager.IsPumpLocked);
        // The screen's own calls answered (one that never is ends with its overlay's time-out).
        Settle();
        return EngineObject.FindOfType<T>()!;
    }

    /// <summary>A screen's handler fed directly: the simulator's answer to a call of the path with these parameters, damaged.</summary>
    protected void Direct(string path, Action<string, string> handler, int count, string parameters, params string[] codes)
    {
        var answer = Damage.AnswerOf(new WebCall(Domain + "/api/" + path + "#0", path, parameters, false, Gsn));
        Damage.Run(path, answer, text => handler("/api/" + path + "#0", text), count, codes);
    }

    protected const long Gsn = 1001;
}
