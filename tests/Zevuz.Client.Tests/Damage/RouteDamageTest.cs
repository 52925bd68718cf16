using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Sim.Gateway.Backends;

namespace Zevuz.Client.Tests.Damage;

/// <summary>
/// Screens reached by their routes from the lobby, against the simulator with every stateful path of
/// the app plugged in; a screen's answers are held back and fed, damaged, to the handlers waiting for them.
/// </summary>
[Collection(StaticStateCollection.Name)]
public abstract class RouteDamageTest : Session.LoggedInSimTest
{
    protected RouteDamageTest()
        : base(1001)
    {
        FullSim.Plug(Gateway, Web);
        LobbyCategories.UseLobbyFixture(Gateway);
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        PumpUntil(() => ChannelScene.Instance is { } lobby && !lobby.EnumeratorOnAutoChannelPopupIsRunning
            && lobby.popupStep > pConst.Channel.ePOPUP_STEP.OnPopupStepEnd);
        Damage = WebDamage.Of(this, Host, Web, Gateway, c => PumpUntil(c));
    }

    private protected WebDamage Damage { get; }

    /// <summary>Takes the route; the first call of <paramref name="path"/> it makes is fed the damaged answers.</summary>
    protected void Route(pConst.Move route, string path, int count, params string[] codes) =>
        Damage.Run(path, () => RVTHandle.ChangeScene(route, true, []), count, codes);

    /// <summary>Once the screen of the route shows (its answers in), <paramref name="request"/> makes the call that is fed.</summary>
    protected void OnScreen(pConst.Move route, Func<bool> shown, string path, Action request, int count, params string[] codes)
    {
        RVTHandle.ChangeScene(route, true, []);
        PumpUntil(shown);
        Damage.Run(path, request, count, codes);
    }
}
