using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Trips;

namespace Zevuz.Lobby;

// The lobby's event popup and new-user care popup at their chain steps: the event popup lists its
// banners and the preselected one, the gift banner is tapped and its message box leads back to the
// lobby; a new player's care popup lands on the game tab, whose button of the road's game enters the cheapest
// normal channel (the road goes on from there); a care popup on a later visit is closed.
public sealed partial class LobbyWatch
{
    private EventPopup? _eventPopup;
    private bool _eventShown;
    private bool _giftClaimed;
    private double _giftTappedAt = double.NaN;
    private NRCarePopup? _carePopup;
    private bool _careShown;

    // The event and care popups are played through here, not read and closed as the others are.
    private bool TakeOver(Behavior popup)
    {
        switch (popup)
        {
            case EventPopup events:
                _eventPopup = events;
                _eventShown = false;
                return true;
            case NRCarePopup care:
                _carePopup = care;
                _careShown = false;
                return true;
            default:
                return TakeOverSafeBox(popup);
        }
    }

    private void WatchEventPopups()
    {
        WatchEventPopup();
        WatchCarePopup();
    }

    private void WatchEventPopup()
    {
        var banners = EventShared.Instance.bannerList;
        if (_eventPopup is { IsAlive: true } popup && !_eventShown && banners.Count > 0 && popup.selectedIndex >= 0)
        {
            _eventShown = true;
            _print($"event popup: {banners.Count} banners, selected {popup.selectedIndex + 1}");
            for (var i = 0; i < banners.Count; i++)
            {
                var banner = banners[i];
                var marks = (banner.IsGift ? ", gift" : "") + (popup.IsNew(i) ? ", new" : "");
                _print($"event banner {i + 1}: {banner.title} ({banner.labelType}{marks})");
            }
            var gift = banners.FindIndex(b => b.IsGift);
            // A gift already taken (a later login of the day) is not asked for again.
            if (gift < 0 || _giftClaimed)
            {
                popup.OnClickBackKey();
                return;
            }
            _print($"event popup: tap banner {gift + 1} {banners[gift].title}");
            _giftTappedAt = StepScript.EngineClock();
            _giftsBefore = GiftBox();
            popup.OnClickBanner(gift);
            popup.OBB_OnImageClick();
            return;
        }
        if (!_eventShown || _giftClaimed)
            return;
        // Another box answered the tap ("이미 참여하셨습니다."): the player read it, and closes the event popup.
        if (Screens?.LastAnswer is { } other && other.At >= _giftTappedAt && _eventPopup is { IsAlive: true } stays)
        {
            _giftClaimed = true;
            _print($"event popup: no gift, the client said \"{other.Says}\"; closed");
            stays.OnClickBackKey();
            return;
        }
        // The gift's message box; its button leads back to the lobby.
        foreach (var entry in PopupManager_0.Instance?.popupList.ToArray() ?? [])
        {
            var texts = entry.popupObj.GetComponentsInChildren<TextLabel>().Select(l => l.Text);
            if (!texts.Any(t => t.Contains("선물이 지급되었습니다.", StringComparison.Ordinal)))
                continue;
            _giftClaimed = true;
            Screens?.Claim(entry.popupObj);
            _print($"event popup: gift received, {GiftMoved()}; back to the lobby");
            entry.popupObj.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Owner.ActiveInHierarchy)?.Press();
            return;
        }
    }

    // The ledger's gift-box rows (their goods' names) when the tap was made; none without the world.
    private IReadOnlyList<string>? _giftsBefore;

    private IReadOnlyList<string>? GiftBox() =>
        Kit?.World?.Rewards.GiftsOf(GameData_0.userInfo.gsn).Select(g => g["goods_name"]?.GetValue<string>() ?? "").ToList();

    // What the gift moved, read off the ledger: the box only tells that a gift was given, the gift box holds what.
    private string GiftMoved()
    {
        if (_giftsBefore is not { } before || GiftBox() is not { } after)
            return "the client says so; no ledger to read it in";
        var added = after.Skip(before.Count).ToList();
        return added.Count == 0
            ? "yet the ledger's gift box has no new row"
            : $"the ledger's gift box + {added.Count} {(added.Count == 1 ? "row" : "rows")} " + string.Join(", ", added.Select(a => $"\"{a}\""));
    }

    // The day the popup's answer attended: its reward as the day's cell names it, where the notice says it went.
    private void PrintCareReward(NRCarePopup popup)
    {
        var care = NRCareShared.Instance;
        if (popup.notificationStatus != NRCarePopup.AttendanceNotificationStatus.Rewarded || care.TodayNum < 1 || care.TodayNum > care.Attendances.Count)
            return;
        var day = care.Attendances[care.TodayNum - 1];
        // Only a "D" day is paid at once; the others are the gift box's.
        _print($"care popup: day {care.TodayNum}'s attendance reward {day.goodsDesc} ({day.detailDescr}), " + (day.rewardType == "D" ? "paid at once" : "to the gift box"));
        if (day.rewardType == "D" && Ledger != null)
            _print(Ledger());
    }

    private void WatchCarePopup()
    {
        if (_carePopup is not { IsAlive: true } popup || _careShown || !NRCareShared.Instance.IsActivePopup || popup.currentTab < 0)
            return;
        _careShown = true;
        var tab = (pConst.NRCare.TAB)popup.currentTab;
        _print($"care popup: {tab} tab, day {NRCareShared.Instance.TodayNum}");
        PrintCareReward(popup);
        if (tab != pConst.NRCare.TAB.kGame || _tapped || popup.tabContents.OfType<NRCareGameContents>().FirstOrDefault() is not { } game)
        {
            _print("care popup: closed");
            popup.OnClickBackKey();
            return;
        }
        // The game tab has a button a game: the one of the road's game.
        var threeCards = Game == 3;
        var channel = NRCareGameContents.ChooseChannel(threeCards ? Zevuz.Protocol.eSD_GAME_RULE.SD_GAME_RULE_3CARD : Zevuz.Protocol.eSD_GAME_RULE.SD_GAME_RULE_2CARD);
        _print($"care popup: {(threeCards ? "3장 섯다" : "2장 섯다")} → " + (channel?.channelName ?? "no channel"));
        if (channel == null)
        {
            Fail($"the new player's care popup: its {(threeCards ? "3장 섯다" : "2장 섯다")} button finds no channel to enter");
            return;
        }
        _tapped = true;
        if (threeCards)
            game.OBB_OnClickButton_3CARD();
        else
            game.OBB_OnClickButton_2CARD();
    }
}
