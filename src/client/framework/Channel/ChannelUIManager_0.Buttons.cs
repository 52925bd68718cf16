/*
 * Turns presses on the lobby frame's buttons into scene changes, popups or a web page. Handlers
 * share small helpers for the click sound, lobby tracking and routes without arguments, and some
 * first choose a route from the button's name, the player's holdings or the store type. The
 * sibling-game shortcut takes two steps: OBB_ShortcutBtn opens a confirming popup, and
 * Goto_ShortcutBtn does the leaving, on phones with the banner that RequestEpilogue found.
 * Concrete classes supply the abstract destinations and may fill the empty tracking hooks.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Channel;

// The frame's menu buttons: a sound, a tracking event where the menu is counted, then the route.
public abstract partial class ChannelUIManager_0
{
    /// <summary>The menu's name for the store in the intro data's menu list.</summary>
    public const string StoreMenuName = "상점";

    private static void sound() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);

    protected static void go(pConst.Move route) => RVTHandle.ChangeScene(route, false, []);

    /// <summary>
    /// Looked up at each use, so no manager instance is held by this class.
    /// </summary>
    private static AppTrackingSDKManager tracking => AppTrackingSDKManager.Instance;

    /// <summary>
    /// The location is fixed to "lobby"; an event from another location must build its own
    /// dictionary, as Goto_ShortcutBtn does with "crossicon".
    /// </summary>
    private static void track(eAPP_TRACKING_EVENT_NAME name, string which) =>
        tracking.SendAppTrackingEvent(name, new Dictionary<string, string> { ["which"] = which, ["location"] = "lobby" });

    /// <summary>The ruby-dia count's plus sign or background buys ruby-dia; any other store button opens the store (its hot deals in an event period).</summary>
    public void OBB_GoStore(EngineObject button)
    {
        // Runs before the PC check, so a press that opens nothing there still clicks.
        sound();
        // The route hangs on the scene object's name: renaming "BtnPlus" or "BG" would send its
        // press to the ordinary store.
        if (button.Name is "BtnPlus" or "BG")
        {
            if (GLK_Environment_0.isLumoraStorePC)
                return;
            LMTrackingTopRubyClick();
            track(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, "dia_icon");
            tracking.SendAppTrackingEvent_MenuGoods("category_id", "ruby");
            go(pConst.Move.StoreRubyDia);
            return;
        }
        LMTrackingBottomShopBtnClick();
        tracking.SendAppTrackingEvent_Lowerbutton("shop");
        // Takes the first entry with the store's name. Label "EVENT" gives the hot deals; another
        // label, or no entry at all, makes the comparison false and gives the plain store.
        var menu = ChannelShared.Instance.menuInfo.FirstOrDefault(m => m.GetString("menu_name") == StoreMenuName);
        go(menu?.GetString("label_type") == "EVENT" ? pConst.Move.StoreHotDeal : pConst.Move.Store);
    }

    public void OBB_GoMyBag()
    {
        tracking.SendAppTrackingEvent_Lowerbutton("inventory");
        sound();
        go(pConst.Move.MyBag);
    }

    public void OBB_GoFriend()
    {
        sound();
        go(pConst.Move.FriendRank);
    }

    public void OBB_GoMission()
    {
        tracking.SendAppTrackingEvent_Lowerbutton("mission");
        sound();
        go(pConst.Move.Mission);
    }

    public void OBB_GoEvent()
    {
        tracking.SendAppTrackingEvent_Lowerbutton("event");
        var shared = ChannelShared.Instance;
        // The date is saved before the popup opens, so it is kept even when there is no popup list
        // to open.
        if (shared.eventLabelEffectToday > 0)
        {
            UserDefault.SetDate(UserDefault.eKEY_DATE.CHANNEL_EVENT_MENU_EFFECT, shared.eventLabelEffectToday);
            UserDefault.Save();
        }
        sound();
        ChannelPopupList.Instance?.OnOpenAutoPopup(pConst.Channel.ePOPUP_STEP.IsEventPopup, false);
    }

    public void OBB_GoSetting()
    {
        // Returns ahead of the sound, so an ignored press stays silent. Only the PC store build
        // blocks here; elsewhere the setting opens even over a popup.
        if (GLK_Environment_0.isLumoraStorePC && Popup.PopupManager_0.isPopupOrLoadingOpen)
            return;
        sound();
        go(pConst.Move.Setting);
    }

    public void OBB_GoMyInfo()
    {
        sound();
        go(pConst.Move.MyInfo);
    }

    public void GoPiggyBank()
    {
        sound();
        track(eAPP_TRACKING_EVENT_NAME.PG_BANK, "icon");
        go(pConst.Move.PiggyBank);
    }

    /// <summary>Money over the limit shows the over-limit step; otherwise the money store.</summary>
    public void OBB_OnShowExtMoney()
    {
        sound();
        // An excess of 1 opens the over-limit step and returns before the tracking below, so only
        // presses that go on to the store are counted; 0 goes to the store.
        if (GameData_0.assetInfo.extMoney > 0)
        {
            ChannelPopupList.Instance?.OnOpenAutoPopup(pConst.Channel.ePOPUP_STEP.IsMoneyOver, false);
            return;
        }
        LMTrackingTopGoldClick();
        track(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, "money");
        tracking.SendAppTrackingEvent_MenuGoods("category_id", "money");
        go(pConst.Move.Store);
    }

    /// <summary>The sibling poker game's name in the shortcut popup's texts.</summary>
    public string pokerGameName = PokerGameName;

    /// <summary>The sibling poker game's tracking key.</summary>
    public string pokerTrackingKey = PokerTrackingKey;

    /// <summary>
    /// These constants are only starting values: the handlers read the instance fields above, which
    /// can be changed per object.
    /// </summary>
    public const string PokerGameName = "루모라 포커";
    public const string PokerTrackingKey = "lumora_poker";

    public void OBB_OnJackpotRanking() => WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.JACKPOT_RANKING, false, "");

    /// <summary>Asks first: the shortcut popup's blue button comes back through <see cref="Goto_ShortcutBtn"/>.</summary>
    public void OBB_ShortcutBtn()
    {
        // Counts the opening of the popup, whether or not the player then confirms.
        track(eAPP_TRACKING_EVENT_NAME.POP, pokerTrackingKey);
        var title = pokerGameName + " 가기";
        // The particle is worked out from the name because its form depends on the name's last
        // sound, and the name is a changeable field.
        ChannelPopupList.Instance?.OnOpenPopup(pConst.Channel.ePOPUP_INDEX.kShortcutPopup, title, "취소", title,
            $"보유하신 게임머니를\n<color=#0000FF>{pokerGameName}</color>에서도 사용할 수 있습니다.",
            pokerGameName + Particles.After(pokerGameName, "으로") + " 이동합니다.", "");
    }

    /// <summary>PC shells ask the portal for the game's start page; phones follow the epilogue banner's app link.</summary>
    public void Goto_ShortcutBtn()
    {
        sound();
        // These stores need only the service number, so this branch comes before the banner test;
        // Awake does not look up a banner for them.
        if (GLK_Environment_0.Instance.storeType is eSTORE_TYPE.WINDOWS_STORE or eSTORE_TYPE.LUMORA_STORE)
        {
            StandAloneWinManager.GetInstance()?.ReqGameStartUrl(pokerServiceNumber);
            return;
        }
        // No banner means no link to follow, so the press ends after its sound. RequestEpilogue
        // also hides the button in that case.
        if (shortcutEpilogue is not { } banner)
            return;
        tracking.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.APPEXIT_POPUP_IMP, [banner.trackingCode, "CLICK"]);
        tracking.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.DISCONNECT,
            new Dictionary<string, string> { ["which"] = banner.trackingCode, ["location"] = "crossicon" });
        // Calls the scene change directly because go passes an empty argument list, while this
        // route carries the package name, the link and "restart".
        RVTHandle.ChangeScene(pConst.Move.AppLink, false, [banner.packageName, banner.link, "restart"]);
    }

    /// <summary>
    /// An override must do its own sound and tracking, since nothing here wraps the call.
    /// </summary>
    public abstract void OBB_GoMinigame();

    public abstract void OBB_GoMarbleTree();

    public abstract void OBB_GoLumoraWorld();

    /// <summary>
    /// Empty hook called just before the store route is tracked; override it to add tracking
    /// without touching the route. The ruby and gold hooks work alike, and are skipped when their
    /// handler returns early.
    /// </summary>
    protected virtual void LMTrackingBottomShopBtnClick()
    {
    }

    protected virtual void LMTrackingTopRubyClick()
    {
    }

    protected virtual void LMTrackingTopGoldClick()
    {
    }

    public virtual string GetJackpotRankingURL() => "";
}
