/*
 * Carries a text and an icon choice through the small-toast queue. The static Push builds and
 * queues the item, and the view is given both only when the toast's turn comes.
 */
using Zevuz.Client.Game.Toast;

namespace Zevuz.Client.Framework.Toast;

/// <summary>A one-line notice with an icon.</summary>
public class SmallToastItemNotice : SmallToastItemBase
{
    public enum TOAST_ICON_TYPE
    {
        CHECK = 0,
        CAUTION = 1,
        RUBYDIA = 2,
    }

    public static class Const
    {
        /// <summary>
        /// Push does not apply this by itself; it takes effect only when passed as the delay.
        /// </summary>
        public const float SMALLTOAST_DEFAULT_DELAY = 5.0f;
    }

    public string text = "";
    public TOAST_ICON_TYPE icon;

    public static void Push(string text, TOAST_ICON_TYPE type, float delay) =>
        new SmallToastItemNotice { text = text ?? "", icon = type, delay = delay }.Push();

    public override void OnToastOpen(ToastNotify? view)
    {
        // The window manager is notified even when there is no view to show the toast.
        if (GLK.GLK_Environment_0.isLumoraStorePC)
            LumoraPlus.WindowManager_0.Instance?.NotifyTask();
        view?.StartSmallToast(text, icon);
    }
}
