using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Intro;

namespace Zevuz;

// A side trip to the intro: the routes that log in again by themselves lead back to the lobby; the
// intro that waits for its reconnect button gets it pressed, its main action. The trip ends in the
// lobby the new login opens, not by a route of its own.
public sealed partial class LobbyWatch
{
    /// <summary>How long a trip to the intro may take to bring the lobby back.</summary>
    public const double IntroVisitSeconds = 30;

    private DateTime _visitGivesUp;
    private ChannelScene? _lobbyBeforeVisit;
    private bool _reconnectPressed;

    private static bool IsIntroRoute(pConst.Move route) =>
        route is pConst.Move.Intro or pConst.Move.IntroAutoLogin or pConst.Move.IntroExternLogin or pConst.Move.IntroAfterLogout;

    private void VisitIntro(pConst.Move route)
    {
        if (ChannelScene.Instance is { IsAlive: true } lobby && lobby != _lobbyBeforeVisit && RVTHandle_0.GetCurrentSceneType() == pConst.Move.Channel)
        {
            _print($"  {route}: the new login led back to the lobby");
            _visiting = null;
            _readyLobby = null;
            _shownLobby = null;
            return;
        }
        if (DateTime.UtcNow > _visitGivesUp)
        {
            Fail($"the visit {route}: the intro did not lead back to the lobby within {IntroVisitSeconds:0} s");
            return;
        }
        if (_reconnectPressed || DateTime.UtcNow < _visitSettles || Loading_0.SceneLoading || RVTSceneBase.Instance is not Intro intro || !intro.ReJoinBackKeyEnable)
            return;
        _reconnectPressed = true;
        foreach (var line in ShownLabels())
            _print($"  {route}: \"{line}\"");
        _print($"  {route}: reconnect pressed");
        intro.OBB_OnClickReconnect();
    }
}
