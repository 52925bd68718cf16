/*
 * Maps a go-to value to a scene change or to leaving the application. The intro targets disconnect
 * the session before changing scene, while the bag keeps it. A value without a case, such as NONE,
 * does nothing. PopupList_0's go-to receivers carry out the same steps separately, so a change to
 * a destination has to be made in both places.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Framework.Popup;

/// <summary>The follow-ups of a popup's button: where the player goes after pressing it.</summary>
public static class PopupGoto
{
    public static void Run(eGLK_POPUP_GOTO where)
    {
        switch (where)
        {
            case eGLK_POPUP_GOTO.INTRO:
                RVTHandle_0.Disconnect();
                RVTHandle.ChangeScene(pConst.Move.Intro, true, []);
                break;
            case eGLK_POPUP_GOTO.CHANNEL:
                // The lobby needs a live session; without one the player lands on the intro
                // instead.
                RVTHandle.ChangeScene(RVTHandle_0.IsConnected ? pConst.Move.Channel : pConst.Move.Intro, true, []);
                break;
            case eGLK_POPUP_GOTO.EXIT:
                FunctionUtil.OnAppExit();
                break;
            case eGLK_POPUP_GOTO.INTRO_EXTERN_LOGIN:
                RVTHandle_0.Disconnect();
                RVTHandle.ChangeScene(pConst.Move.IntroExternLogin, true, []);
                break;
            case eGLK_POPUP_GOTO.INTRO_AUTO_LOGIN:
                RVTHandle_0.Disconnect();
                RVTHandle.ChangeScene(pConst.Move.IntroAutoLogin, false, []);
                break;
            case eGLK_POPUP_GOTO.MYBAG_ITEM:
                RVTHandle.ChangeScene(pConst.Move.MyBagItem, true, []);
                break;
        }
    }
}
