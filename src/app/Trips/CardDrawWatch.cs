using GLK;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store.Draw;
using Zevuz.Engine.Objects;
using Zevuz.Screens;

namespace Zevuz.Trips;

/// <summary>
/// The card draw's side trip: the draw popup opens with the store's answer, before the trip's steps begin, and fills its
/// ticket count from an answer of its own; the trip takes it over from the route's tap and prints it once, laid out
/// ("  CardDraw popup: 0 / 응모권 부족"), after the store's tabs and the one it opened on. Nothing is drawn.
/// </summary>
public static class CardDrawWatch
{
    /// <summary>The draw popup: the box the route's tap opens.</summary>
    public static bool IsItsBox(EngineObject box)
    {
        ArgumentNullException.ThrowIfNull(box);
        return box.GetComponent<DrawCardPopup>() != null;
    }

    /// <summary>The draw popup's line once the screen has settled; none off its route.</summary>
    public static StepScript? Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        if (route != pConst.Move.CardDraw)
            return null;
        return new StepScript($"the visit {route}", null) { Quiet = kit.Quiet.Settled }
            .Act("the card draw", () =>
            {
                if (StoreTab_0.Instance is { IsAlive: true, tabItems.Count: > 0 } bar)
                    StoreVisit.PrintTabs(bar, kit.Print);
                var popup = EngineObject.FindAllOfType<DrawCardPopup>().FirstOrDefault(p => p.Owner.ActiveInHierarchy);
                kit.Print(popup == null ? $"  {route}: the card draw did not open" : $"  {route} popup: {string.Join(" / ", ShownText.Labels(popup.Owner))}");
            });
    }
}
