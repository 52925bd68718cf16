using GLK;
using Zevuz.Client.Game.OutGame.MyBag;

namespace Zevuz;

/// <summary>
/// The bag side trip's gift rows, printed before the bag's own trip takes its chips: each row's title,
/// reward and button. It receives nothing itself, so the bag's badges and receive-all read as they would.
/// </summary>
public sealed class GiftWatch
{
    private readonly MyBagScene _scene;
    private readonly DateTime _ready = DateTime.UtcNow.AddSeconds(0.5);
    private bool _printed;

    private GiftWatch(MyBagScene scene) => _scene = scene;

    /// <remarks>The bag's own trip runs on the same screen after this one: a printed screen stays printed until the screen is another.</remarks>
    public static bool Done(ref GiftWatch? watch, pConst.Move route, Action<string> print)
    {
        ArgumentNullException.ThrowIfNull(print);
        if (MyBagScene.Instance is not { } scene || route is not (pConst.Move.MyBag or pConst.Move.MyBagGift))
            return true;
        if (watch == null || watch._scene != scene)
            watch = new GiftWatch(scene);
        if (watch._printed)
            return true;
        if (DateTime.UtcNow < watch._ready || !ClientQuiet.Settled)
            return false;
        foreach (var row in scene.Owner.GetComponentsInChildren<MyBagGiftItem>().Where(r => r.giftInfo != null).OrderBy(r => r.listIndex))
        {
            var button = row.receiveBtn is { } r && r.Owner.ActiveSelf ? r : row.watchingBtn;
            print($"  gift row: \"{row.giftNameLabel?.Text}\" \"{row.rewardLabel?.Text}\" [{button?.textLabel?.Text}]");
        }
        watch._printed = true;
        return true;
    }
}
