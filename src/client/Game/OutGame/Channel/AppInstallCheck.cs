/*
 * Asks the server about another app and then moves to the AppLink scene with that app's package
 * name and address. Run sends the first request; depending on can_join it either changes scene at
 * once or asks for an install referrer, which onReferrer adds to the address. Both steps run in
 * callbacks, so Run returns before the outcome is known.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// Whether another app of the maker can take the player ("user/can_join"), then its store page with
/// the portal's install referrer added. Each failed step shows its code of the caller's series (1 to 5).
/// </summary>
public static class AppInstallCheck
{
    public const string FailText = "설치 화면으로 이동하지 못했습니다.\n다시 시도해주세요.\nCode : ";

    public static void Run(RVTHandle rvtHandle, LMHandle lmHandle, int ssn, string packageName, string url, string series,
        LMHandle.eLM_INSTALL_REFERRER_EVENT_CODE eventCode)
    {
        rvtHandle.ReqBusinessContentsJson("user/can_join", new JsonDictionary { ["ssn"] = (long)ssn }, (_, json) =>
        {
            var answer = Json.Deserialize(json);
            if (answer == null)
            {
                failed(series, 1);
                return;
            }
            if (answer.ReadLong("result") != 1)
            {
                failed(series, 2);
                return;
            }
            if (answer.GetDictionary("value") is not { } value)
            {
                failed(series, 3);
                return;
            }
            // A false can_join is not a failure: the link opens with the plain address and no
            // referrer is requested.
            if (!value.ReadBool("can_join"))
            {
                RVTHandle.ChangeScene(pConst.Move.AppLink, false, [packageName, url, "restart"]);
                return;
            }
            lmHandle.ReqInstallReferrer((msg, _) => onReferrer(packageName, url, series, msg), eventCode);
        }, true);
    }

    private static void onReferrer(string packageName, string url, string series, string msg)
    {
        var answer = Json.Deserialize(msg);
        if (answer == null)
        {
            failed(series, 4);
            return;
        }
        var referrer = answer.GetString("value");
        if (string.IsNullOrEmpty(referrer))
        {
            failed(series, 5);
            return;
        }
        // Builds other than release also copy the decoded referrer to the clipboard, so it can be
        // checked: "referrer=a%3Db" copies "a=b".
        if (!BuildEnv.IsRelease)
        {
            var at = referrer.IndexOf("referrer=", StringComparison.Ordinal);
            if (at >= 0)
                NativeUtil.CopyTextToClipBoard(Uri.UnescapeDataString(referrer[(at + "referrer=".Length)..]));
        }
        // The referrer is joined with "&", so the address passed in has to carry a query already.
        RVTHandle.ChangeScene(pConst.Move.AppLink, false, [packageName, url + "&" + referrer, "restart"]);
    }

    /// <summary>
    /// Series "X" at step 3 shows "X003"; the fixed "00" gives three digits as long as steps stay
    /// below 10.
    /// </summary>
    private static void failed(string series, int step) => GlobalPopup_0.MessageBox(FailText + series + "00" + step, eGLK_POPUP_GOTO.NONE);
}
