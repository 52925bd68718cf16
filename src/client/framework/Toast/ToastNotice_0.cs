/*
 * Opens and closes the big toast together with Loading_0. StartBigToast shows the box, fills it
 * and plays the opening clip. A click on close only asks Loading_0 to close; EndBigToast plays the
 * closing clip, and that clip's end event reports back to Loading_0.
 */
using GlkUtil;
using Zevuz.Client.Framework.Loading;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Toast;

/// <summary>
/// The big-toast view: a server notice in a larger box. Its closing clip's end event calls
/// <see cref="OBB_OnBigToastFinalClosed"/>.
/// </summary>
public class ToastNotice_0 : Behavior
{
    public const string OPEN_CLIP = "BigToastAniOpen";
    public const string CLOSE_CLIP = "BigToastAniClose";

    public EngineObject? BigToast;
    public TextLabel? BigToastLabel;

    public virtual void StartBigToast(string text)
    {
        if (GLK.GLK_Environment_0.isLumoraStorePC)
            LumoraPlus.WindowManager_0.Instance?.NotifyTask();
        FunctionUtil.SetSafeActive(BigToast, true);
        if (BigToastLabel != null)
            BigToastLabel.Text = FunctionUtil.ToRichText(text);
        GetComponent<ClipPlayer>()?.Play(OPEN_CLIP);
    }

    /// <summary>
    /// This only starts the closing; Loading_0 hears that the toast is closed when the clip ends.
    /// </summary>
    public virtual void EndBigToast() => GetComponent<ClipPlayer>()?.Play(CLOSE_CLIP);

    public virtual void OBB_OnBigToastFinalClosed() => Loading_0.OnBigToastClosed();

    public void OBB_OnClickBigClose() => Loading_0.CloseBigToast();
}
