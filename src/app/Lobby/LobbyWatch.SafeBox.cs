using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Lobby;

// A player short of money for the road's channel: its tap offers the safe box, the player takes out
// the amount filled in, the lobby reloads and the road taps the channel again.
public sealed partial class LobbyWatch
{
    /// <summary>Carried and stored money of a player short of money: the road's channel needs more than it carries.</summary>
    public const long ShortCarried = Zevuz.Sim.World.SimWorld.ShortCarried;
    public const long ShortStored = Zevuz.Sim.World.SimWorld.ShortStored;

    private BasePopup? _moneyLack;
    private OutGameSafe? _safe;
    private bool _safeAsked;
    private bool _lackAnswered;
    private bool _safeDone;
    private ChannelScene? _lobbyBeforeSafe;
    private long _shortChannelSrl;

    /// <summary>The simulator's player carries too little for the road's channel and keeps the rest in the safe box.</summary>
    public bool ShortOfMoney { get; init; }

    // The channel the player lacks carried money for while the safe box holds the rest; after the
    // withdrawal, the same channel again.
    private ChannelItem? ShortChannel(ChannelScene lobby)
    {
        var asset = GameData_0.assetInfo;
        var items = lobby.channelList?.Holders.Select(h => h.ActiveItem) ?? [];
        if (_safeDone)
            return items.FirstOrDefault(it => it?.channelInfo?.channelSrl == _shortChannelSrl);
        var item = items.FirstOrDefault(it => it is
        {
            channelInfo: { isCanJoin: false, IsFree: false, IsFriend: false, isChannelActive: true } channel,
        } && asset.currMoney < channel.joinMinMoney && channel.joinMinMoney <= asset.currMoney + asset.safeBoxMoney);
        _shortChannelSrl = item?.channelInfo?.channelSrl ?? 0;
        return item;
    }

    // The safe box's tab, by its toggle that is on: its labels alone read both tab names whichever tab shows.
    private static string? SafeBoxTab(Behavior popup)
    {
        if (popup is not OutGameSafe safe)
            return null;
        var on = safe.withdrawCheckBox is { IsOn: true } ? safe.withdrawTabText : safe.depositCheckBox is { IsOn: true } ? safe.depositTabText : null;
        return on?.GetComponentInChildren<TextLabel>() is { Text.Length: > 0 } name ? name.Text + " tab" : "no tab on";
    }

    // The safe box closes by its 닫기 key: its one popup button is the action, which moves money.
    private static bool CloseSafeBox(Behavior popup)
    {
        if (popup is not OutGameSafe safe || safe.Owner.GetComponentsInChildren<Button>().FirstOrDefault(IsCloseLabelled) is not { } close)
            return false;
        close.Press();
        return true;
    }

    // The road taps again once the lobby the withdrawal reloaded is ready.
    private void RetapAfterSafeBox(ChannelScene lobby)
    {
        if (_lobbyBeforeSafe == null || lobby == _lobbyBeforeSafe)
            return;
        _lobbyBeforeSafe = null;
        _tapped = false;
    }

    // Only the popups of the road's own withdrawal: the money-lack question its tap opened and the safe box its
    // answer opened. A trip's safe box is the trip's, read and closed as every lobby popup.
    private bool TakeOverSafeBox(Behavior popup)
    {
        if (!ShortOfMoney || _safeDone)
            return false;
        switch (popup)
        {
            case OutGameSafe safe when _lackAnswered:
                _safe = safe;
                _safeAsked = false;
                return true;
            case BasePopup framed when ChannelPopupList.Instance?.manualPopup == pConst.Channel.ePOPUP_INDEX.kMoneyLackSafeBox:
                _moneyLack = framed;
                return true;
            default:
                return false;
        }
    }

    private void WatchSafeBox()
    {
        if (_moneyLack is { IsAlive: true } lack)
        {
            _moneyLack = null;
            _print("money lack: " + string.Join(" / ", lack.Owner.GetComponentsInChildren<TextLabel>().Select(l => l.Text).Where(t => t.Length > 0)));
            var take = lack.Owner.GetComponentsInChildren<PopupButton>().FirstOrDefault(b => b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
            _lackAnswered = take != null;
            take?.Owner.GetComponent<Button>()?.Press();
        }
        if (_safe is not { IsAlive: true } safe)
            return;
        if (!_safeAsked && safe.assetString != "0")
        {
            _safeAsked = true;
            _print($"safe box: {(safe.tab == Zevuz.Client.Framework.Store.OutGameSafe_0.TAB.WITHDRAWTAB ? "withdraw" : "deposit")} tab, filled in {safe.depositAsset?.Text}");
            safe.OBB_DepositBtn();
            return;
        }
        if (_safeAsked && !_safeDone && safe.isAssetChanged)
        {
            _safeDone = true;
            var asset = GameData_0.assetInfo;
            string Money(long m) => GLK.Util.Instance.getDivMoneyString(m, 2, true, eSTRMONEY_TYPE.NONE);
            _print($"safe box: withdraw {Money(ShortStored - asset.safeBoxMoney)} 골드, carried {Money(asset.currMoney)}, stored {Money(asset.safeBoxMoney)}");
            _lobbyBeforeSafe = ChannelScene.Instance;
            safe.OBB_OnClose();
        }
    }
}
