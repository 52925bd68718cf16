using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Client.Game.PopupFrame;

namespace Zevuz.Trips;

/// <summary>
/// What the festival's credits moved: the season reward and the star exchange, each said after its popup
/// as before, amount and after, read from the world's ledger (else from the holdings the client's answer
/// left). A credit that did not move what its popup says ends the trip.
/// </summary>
public sealed partial class FestaVisit
{
    // Read before the reward button and the exchange's confirmation are pressed.
    private Held? _beforeReward;
    private Held? _beforeExchange;
    private long _exchangePrice;

    // What the player holds, where the trip reads it: the ledger's amounts, items and gift-box rows, or the
    // client's holdings (no items nor gift box) on a run without the world.
    private sealed record Held(string Source, long Money, long Stars, long Tickets, IReadOnlyDictionary<string, int> Items, IReadOnlyList<string> Gifts)
    {
        public int Item(string code) => Items.GetValueOrDefault(code);
    }

    private Held HeldNow()
    {
        if (_world == null)
        {
            var a = GameData_0.assetInfo;
            return new Held("holdings", a.currMoney, a.curStar, a.ownTicket, new Dictionary<string, int>(), []);
        }
        var account = GameData_0.userInfo.gsn;
        var ledger = _world.Ledgers.Of(account);
        var gifts = _world.Rewards.GiftsOf(account).Select(g => g["goods_name"]?.GetValue<string>() ?? "").ToList();
        Dictionary<string, int> items;
        // The ledger credits its items under this lock.
        lock (ledger.Items)
            items = new Dictionary<string, int>(ledger.Items, StringComparer.Ordinal);
        return new Held("ledger", ledger.Carried, ledger.Stars, ledger.Tickets, items, gifts);
    }

    private void PressTakeReward(Engine.UI.Button take)
    {
        _beforeReward = HeldNow();
        take.Press();
    }

    private static RankingFestaRewardPopup? RewardPopup() =>
        PopupManager_0.Instance?.popupList.Where(p => p.popupObj.IsAlive).Select(p => p.popupObj.GetComponent<RankingFestaRewardPopup>()).LastOrDefault(p => p != null);

    /// <summary>What the reward button took: the popup's prize and goods, then the money and items before and after; false when the trip ends.</summary>
    private bool SayReward(RankingFestaRewardPopup? popup)
    {
        if (_beforeReward is not { } before)
            return true;
        _beforeReward = null;
        var after = HeldNow();
        if (popup == null)
        {
            // The answer held no reward (taken before): nothing may have moved.
            _print($"  festa reward: none given, the button reads \"{Season(Scene)?.rewardOn_text?.Text}\"; {before.Source} money {CreditSum.Count(after.Money)}");
            if (after.Money == before.Money)
                return true;
            _script.Stop($"the season reward's answer gave none, yet the {before.Source} money went from {CreditSum.Count(before.Money)} to {CreditSum.Count(after.Money)}");
            return false;
        }
        var info = popup.festa_reward_info;
        var prize = GLK.Util.Instance.getDivMoneyString(info.rwd_money, 2, true, GLK.eSTRMONEY_TYPE.GOLDMONEY);
        var goods = info.rwd_goods_list.Where(g => g.display_name.Length > 0).Select(g => g.display_name);
        _print("  festa reward taken: " + string.Join(" and ", goods.Prepend(prize)));
        var codes = info.rwd_goods_list.Select(g => g.eff_code).Where(c => c.Length > 0).ToList();
        var itemsAmiss = before.Source == "ledger" && codes.Any(c => after.Item(c) != before.Item(c) + 1);
        if (after.Money - before.Money != info.rwd_money || itemsAmiss)
        {
            _script.Stop($"the season reward of {prize} was not credited as its popup says: {before.Source} money {CreditSum.Count(before.Money)} before it, {CreditSum.Count(after.Money)} after"
                + string.Concat(codes.Select(c => $", {c} {before.Item(c)} before, {after.Item(c)} after")));
            return false;
        }
        var items = before.Source == "ledger" ? string.Concat(codes.Select(c => $", {c} {CreditSum.Of(before.Item(c), after.Item(c))}")) : "";
        _print($"  {before.Source}: money {CreditSum.Of(before.Money, after.Money)}{items}");
        return true;
    }

    private void ConfirmExchange(BasicPopup confirm)
    {
        _beforeExchange = HeldNow();
        confirm.OBB_OnClickButton(confirm.btmBtnList[1].Owner);
    }

    /// <summary>What the exchange moved: the stars paid and, on the ledger, the goods' row in the gift box the completion popup points to.</summary>
    private void SayExchange()
    {
        if (_beforeExchange is not { } before)
            return;
        _beforeExchange = null;
        var after = HeldNow();
        if (before.Source != "ledger")
        {
            _print($"  holdings: stars {CreditSum.Of(before.Stars, after.Stars)}, tickets {CreditSum.Count(after.Tickets)}");
            return;
        }
        var added = after.Gifts.Skip(before.Gifts.Count).ToList();
        if (before.Stars - after.Stars != _exchangePrice || added.Count != 1)
        {
            _script.Stop($"the exchange of {_exchange} was not booked: ledger stars {CreditSum.Count(before.Stars)} before it, {CreditSum.Count(after.Stars)} after, {added.Count} gift-box rows added");
            return;
        }
        _print($"  ledger: stars {CreditSum.Of(before.Stars, after.Stars)}, tickets {CreditSum.Count(after.Tickets)}, gift box + 1 row \"{added[0]}\"");
    }
}
