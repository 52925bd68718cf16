/*
 * Ties the table scene's life to the tween facade and passes back key, pause and resume on to the
 * room. Messages go out through the room scene's sendMsg, and are skipped while no room scene is
 * known.
 */
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Tween;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table scene's controller: back key, pause and resume, and the tween facade's life.</summary>
public class ZevovScene : RVTScene<ZevovScene>
{
    public const float BackKeyPause = 0.5f;

    public InGameScene? roomScene;
    public bool backKeyActive;

    protected override void Awake()
    {
        // Tweens are set up before the base Awake runs and reset before the base OnDestroy, so
        // neither base step meets the facade in the opposite state.
        GLKTween.init();
        base.Awake();
        backKeyActive = true;
    }

    protected override void OnDestroy()
    {
        GLKTween.reset();
        base.OnDestroy();
    }

    /// <summary>One exit request per half second at most.</summary>
    public override void OnClickBackKey()
    {
        if (!backKeyActive)
            return;
        InGameShared.Instance.moveRoomExit = false;
        sender()?.SendReqUserExit();
        GLK.SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxButton);
        backKeyActive = false;
        // Presses at 0.0 and 0.3 seconds send one request; a press at 0.6 sends another.
        Invoke(nameof(OBB_OnBackKeyActive), BackKeyPause);
    }

    public void OBB_OnBackKeyActive() => backKeyActive = true;

    public override void OnPause() => pauseOrResume(true);

    public override void OnResume() => pauseOrResume(false);

    private void pauseOrResume(bool paused)
    {
        InGameShared.Instance.roomSubject?.Notify(paused ? InGameSceneSubject.NotifyMsg.Pause : InGameSceneSubject.NotifyMsg.Resume);
        sender()?.SendNtfUserState(paused);
        (roomScene ?? InGameShared.Instance.roomScene)?.SkipForwardFromRoomContents();
    }

    /// <summary>
    /// The scene's own reference wins, with the shared one as fallback.
    /// </summary>
    private InGameSendMsg? sender() => (roomScene ?? InGameShared.Instance.roomScene)?.sendMsg;
}
