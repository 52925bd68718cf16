using GLK;
using Zevuz.Client.Game.OutGame.MyBag;

namespace Zevuz.Trips;

/// <summary>
/// The bag side trip's gift rows, printed before the bag's own trip takes its chips: each row's title,
/// reward and button. It receives nothing itself, so the bag's badges and receive-all read as they would.
/// </summary>
public static class GiftWatch
{
    /// <summary>The gift rows once the bag's answers are in; none off the bag's gift routes.</summary>
    public static StepScript? Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        if (MyBagScene.Instance == null || route is not (pConst.Move.MyBag or pConst.Move.MyBagGift))
            return null;
        return new StepScript($"the visit {route}", null) { Quiet = kit.Quiet.Settled }
            .Pause("the gift rows' answer", 0.5)
            .Act("the gift rows", () =>
            {
                if (MyBagScene.Instance is not { } scene)
                    return;
                foreach (var row in scene.Owner.GetComponentsInChildren<MyBagGiftItem>().Where(r => r.giftInfo != null).OrderBy(r => r.listIndex))
                {
                    var button = row.receiveBtn is { } r && r.Owner.ActiveSelf ? r : row.watchingBtn;
                    kit.Print($"  gift row: \"{row.giftNameLabel?.Text}\" \"{row.rewardLabel?.Text}\" [{button?.textLabel?.Text}]");
                }
            });
    }
}
