using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine;
using Zevuz.Options;
using Zevuz.Phases;

namespace EndToEnd.Tests;

/// <summary>
/// Run as "untaught-box lobby|trip" (through <see cref="StoppedRunChild.Main"/>): the app's road, with a message box
/// of a text nothing in the app knows opened by the client on the lobby before the table ("lobby"), or on the lobby a
/// <c>Channel_3Card</c> side trip leads to ("trip"). Run as "untaught-box buttons LEFT RIGHT", the box opened on the
/// lobby before the table is the two-button box with those labels, on simulated time.
/// </summary>
public static class UntaughtBoxChild
{
    public const string Command = "untaught-box";
    public const string Text = "시험 안내: 처음 보는 상자입니다.";

    /// <summary>The two-button box's title and line.</summary>
    public const string Title = "시험 상자";
    public const string Line = "버튼이 둘인 상자입니다.";

    public static int Run(string where, string[]? buttons = null)
    {
        string[] args = where == "trip" ? ["--simulated-time", "--visit", "Channel_3Card", "--timeout", "200"] : ["--simulated-time", "--timeout", "200"];
        var options = AppOptions.Parse(args, out var error) ?? throw new InvalidOperationException(error);
        var opened = false;
        var tripTaken = false;
        long routes = 0;
        ChannelScene? lastLobby = null;
        var lobbies = 0;
        ChannelScene? tripFrom = null;
        var run = new AppRun(options, Console.Out)
        {
            ConfigureEngine = host => host.AddFramePhase("untaught box", FrameSlot.BeforeLateUpdate, () =>
            {
                foreach (var change in RVTHandle.RequestedSceneChanges.TakeSince(ref routes))
                {
                    if (change.sceneType == pConst.Move.Channel_3Card && !tripTaken)
                        (tripTaken, tripFrom) = (true, ChannelScene.Instance);
                }
                if (opened || ChannelScene.Instance is not { IsAlive: true } lobby || PopupManager_0.Instance == null)
                    return;
                if (lobby != lastLobby)
                    (lastLobby, lobbies) = (lobby, lobbies + 1);
                // The lobby's first load goes again after the day's gift: the box opens on the lobby that stays.
                if (where == "trip" ? !tripTaken || lobby == tripFrom : lobbies != 2)
                    return;
                opened = true;
                if (buttons is [var left, var right])
                    GlobalPopup_0.OpenTwoButtonPopup(null, [Title, left, right, Line, "", ""]);
                else
                    GlobalPopup_0.MessageBox(Text, eGLK_POPUP_GOTO.NONE);
            }),
        };
        return run.Run();
    }
}
