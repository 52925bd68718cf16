/*
 * Shows when the next season starts and leads on when closed. Init, run from Start, reads the
 * shared status and starts a countdown, writes a ready text or leaves the label blank. Both ways
 * out, Close and the back key, end in GotoMoveScene, so the target scene or callback has to be set
 * before then.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.OutGame.RankingFesta.RankingFestaInfo;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The festival's info popup: the time to the next season, then on closing the festival or a callback.</summary>
public class RankingFestaInfoPopup : SimpleBasePopup
{
    public const string ReadyText = "준비중";

    public TextLabel? statusText;
    public RankingFestaCountdown timerRoutine = new();
    public pConst.Move moveScene = pConst.Move.None;
    public Action? callback;

    protected override void Start()
    {
        base.Start();
        Init();
    }

    public void Init()
    {
        SetStatusText("");
        // Stopped first, so a countdown from an earlier Init cannot write over the text chosen
        // below.
        timerRoutine.Stop();
        var status = ChannelShared.Instance.rankingFestaInfo.statusInfo;
        switch (status.curStatus)
        {
            case RankingFestaStatus.FESTA_END:
            case RankingFestaStatus.FESTA_RESET:
            case RankingFestaStatus.FESTA_RESET_END:
                var seconds = status.switchSeconds;
                // switchSeconds is cut to whole seconds, so 0.9 seconds left reads as 0 and shows
                // the ready text.
                if (seconds < 1)
                    SetStatusText(ReadyText);
                else
                    timerRoutine.Start(this, statusText, seconds, RankingFestaBanner.NextSeasonPrefix, true);
                break;
        }
    }

    public void SetMoveScene(pConst.Move moveScene) => this.moveScene = moveScene;

    public void SetCloseCallback(Action? callback) => this.callback = callback;

    public void SetStatusText(string text)
    {
        if (statusText != null)
            statusText.Text = text;
    }

    /// <summary>Bound to the close button.</summary>
    public void Close()
    {
        ClosePopup();
        GotoMoveScene();
    }

    public override void OnClickBackKey()
    {
        base.OnClickBackKey();
        GotoMoveScene();
    }

    public void GotoMoveScene()
    {
        FestaTracking.Chart("info", "exit");
        // A target scene takes precedence; the callback runs only when moveScene is None.
        if (moveScene != pConst.Move.None)
            RVTHandle.ChangeScene(moveScene, false, []);
        else
            callback?.Invoke();
    }

    /// <summary>
    /// Ends the countdown together with the popup whose label it writes to.
    /// </summary>
    protected override void OnDestroy() => timerRoutine.Stop();
}
