/*
 * Carries a text and a reason to the small-toast view. The static Push turns nulls into empty
 * strings and queues the item; OnToastOpen later hands both to the view, or does nothing when
 * there is none.
 */
using Zevuz.Client.Game.Toast;

namespace Zevuz.Client.Framework.Toast;

/// <summary>The notice that a friend's invitation was refused automatically.</summary>
public class SmallToastItemFriendAutoReject : SmallToastItemBase
{
    public string text = "";
    public string reason = "";

    public static void Push(string text, string reason, float delay) =>
        new SmallToastItemFriendAutoReject { text = text ?? "", reason = reason ?? "", delay = delay }.Push();

    public override void OnToastOpen(ToastNotify? view) => view?.StartSmallToastFriendAutoReject(text, reason);
}
