using GLK;
using Zevuz.Client.Game.OutGame.MyBag;

namespace Zevuz;

/// <summary>
/// The bag side trip's gift rows: each row's title, reward and button; the first gift offering "받기"
/// is received through the ledger and the rows printed again. Steps half a second apart.
/// </summary>
public sealed class GiftWatch
{
    private readonly Action<string> _print;
    private int _step;
    private DateTime _next;

    private GiftWatch(Action<string> print) => _print = print;

    public static bool Done(ref GiftWatch? watch, pConst.Move route, Action<string> print)
    {
        if (MyBagScene.Instance == null || route is not (pConst.Move.MyBag or pConst.Move.MyBagGift))
            return true;
        watch ??= new GiftWatch(print);
        if (!watch.Step(MyBagScene.Instance))
            return false;
        watch = null;
        return true;
    }

    private bool Step(MyBagScene scene)
    {
        if (DateTime.UtcNow < _next)
            return false;
        _next = DateTime.UtcNow.AddSeconds(0.5);
        switch (_step++)
        {
            case 0:
                PrintRows(scene);
                Rows(scene).FirstOrDefault(r => r.receiveBtn is { IsEnabled: true, textLabel.Text: "받기" } && r.receiveBtn.Owner.ActiveSelf)?.OBB_ReceiveGift();
                return false;
            case 1:
                return false;
            default:
                _print("  gift: after receiving");
                PrintRows(scene);
                return true;
        }
    }

    private static IEnumerable<MyBagGiftItem> Rows(MyBagScene scene) =>
        scene.Owner.GetComponentsInChildren<MyBagGiftItem>().Where(r => r.giftInfo != null).OrderBy(r => r.listIndex);

    private void PrintRows(MyBagScene scene)
    {
        foreach (var row in Rows(scene))
        {
            var button = row.receiveBtn is { } r && r.Owner.ActiveSelf ? r : row.watchingBtn;
            _print($"  gift row: \"{row.giftNameLabel?.Text}\" \"{row.rewardLabel?.Text}\" [{button?.textLabel?.Text}]");
        }
    }
}
