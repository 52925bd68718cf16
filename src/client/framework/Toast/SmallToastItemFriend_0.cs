using Zevuz.Client.Game.Toast;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Toast;

/// <summary>A friend's game invitation with accept and refuse; one at a time, pending or shown.</summary>
public class SmallToastItemFriend_0 : SmallToastItemBase
{
    public string gameType = "";
    public long roomNumber;
    public string url = "";
    public string nickName = "";
    public string channelName = "";

    static SmallToastItemFriend_0() => EngineHost.RegisterReset(() => lastItem = null);

    /// <summary>The friend toast that is pending or shown.</summary>
    public static SmallToastItemFriend_0? lastItem { get; private set; }

    /// <summary>Queues an invitation; refused (false, nothing queued) while another is pending or shown.</summary>
    public static bool Push(string gameType, long roomNumber, string url, string nickName, string channelName, OnToastClickButton? callBack, float delay)
    {
        if (lastItem != null)
            return false;
        var item = new SmallToastItemFriend
        {
            gameType = gameType ?? "",
            roomNumber = roomNumber,
            url = url ?? "",
            nickName = nickName ?? "",
            channelName = channelName ?? "",
            callBack = callBack,
            delay = delay,
        };
        lastItem = item;
        item.Push();
        return true;
    }

    /// <summary>Withdraws the invitation: a shown one closes with NONE, a queued one is skipped silently.</summary>
    public static void RemoveFriendToast()
    {
        var item = lastItem;
        if (item == null)
            return;
        if (item.state == SmallToastState.SHOW)
            Loading.Loading_0.CloseSmallToast(Loading.Loading_0.SmallToastCloseType.NONE);
        else
            item.state = SmallToastState.CANCELED;
        lastItem = null;
    }

    public override void OnToastOpen(ToastNotify? view)
    {
        if (GLK.GLK_Environment_0.isLumoraStorePC)
            LumoraPlus.WindowManager_0.Instance?.NotifyTask();
        view?.StartFriendNotify(this);
    }

    public override void OnToastClose()
    {
        if (lastItem == this)
            lastItem = null;
    }
}
