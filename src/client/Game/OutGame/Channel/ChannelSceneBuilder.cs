/*
 * Assembles the lobby's object tree in code and wires its components together. Register hands
 * Build to the scene store; Build opens the root, adds the ChannelScene component and fills its
 * references from helpers for the background, top bar, card list and tabs. The list has to exist
 * before the tabs, which keep a reference to it, and the notify targets are set once the widgets
 * they name exist. Several helpers keep an object inactive while they fill its component and
 * activate it only when complete. SceneRoot.Finish closes the build.
 */
using System.Numerics;
using Zevuz.Client.Framework.Components;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// Builds the scene "Channel": the lobby scene object with its frame (top bar), tab bar, channel row,
/// popup catalogue, floating icons, banner bar and the popup stack.
/// </summary>
public static class ChannelSceneBuilder
{
    public const string SceneName = "Channel";

    /// <summary>The looks of a channel card, by the mediator's field they fill.</summary>
    internal static readonly string[] Looks =
        ["FreeChannel", "FriendFightChannel", "NormalChannel", "GaboRankChannel", "AlliRankChannel", "JangRankChannel", "KwangRankChannel", "TajjaRankChannel"];

    /// <summary>
    /// Only hands over the method; no object is created by registering.
    /// </summary>
    public static void Register(SceneStore scenes) => scenes.Register(SceneName, Build);

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenRect("Channel");
        Child("Spawner", root).AddComponent<Spawner>();
        Child("ChannelUIData", root).AddComponent<ChannelUIData>();
        buildBackground(root);

        // The scene component sits on the root itself. Its references are still empty at this
        // point and are filled step by step until Finish, so nothing before that may rely on them.
        var lobby = root.AddComponent<ChannelScene>();
        lobby.qaMember = BareLabel("QAMember", root);
        var bg = Child("PopupsRootBG", root);
        lobby.popupsRootBG = bg.AddComponent<Image>();
        // Takes the backdrop out of pointer hit tests, so it does not catch clicks meant for other
        // widgets.
        lobby.popupsRootBG.RaycastTarget = false;

        var ui = buildFrame(root);
        // The list is built before the tabs because buildTabs stores it in the tab component. All
        // three results are kept in locals, as they are needed again below.
        var list = buildList(root);
        var tab = buildTabs(root, list);
        lobby.channelList = list;
        lobby.channelTab = tab;
        lobby.channelPopup = Child("ChannelPopupList", root).AddComponent<ChannelPopupList>();
        // The popup list is only a component until it receives its descriptors, so this call
        // belongs directly with its creation; the second popup list below follows the same
        // pattern.
        ChannelPopupTemplates.SetDescriptors(lobby.channelPopup);
        lobby.sorimoPopupList = Child("ChannelSorimoTalkPopupList", root).AddComponent<ChannelSorimoTalkPopupList>();
        ChannelPopupTemplates.SetSorimoDescriptors(lobby.sorimoPopupList);
        // If the asset yields no object, the lobby is built without a tutorial. A created one is
        // attached to the root to be part of this scene.
        if (Zevuz.Engine.EngineHost.Current.Assets.Instantiate(ChannelPopupTemplates.TUTORIAL_PATH) is { } tutorial)
            tutorial.SetParent(root);
        lobby.floatingContainer = Child("FloatingContainer", root).AddComponent<MobFloatingContainer>();
        lobby.floatingContainer.BuildTemplates(Child("FloatingTemplates", root));
        lobby.channelBannerManager = Child("ChannelBannerManager", root).AddComponent<MobChannelBannerManager>();
        lobby.channelBannerManager.BuildStrip(400, 120);
        Child("ChannelFloatingBanner", root).AddComponent<ChannelFloatingBanner>();
        // Optional like the tutorial: without the asset, rankingFestaBanner stays unset, so code
        // that uses it has to allow for null.
        if (Zevuz.Engine.EngineHost.Current.Assets.Instantiate(RankingFesta.RankingFestaTemplates.BANNER_PATH) is { } festa)
        {
            festa.SetParent(root);
            lobby.rankingFestaBanner = festa.GetComponent<RankingFesta.RankingFestaBanner>();
        }
        var bottom = Child("BottomBar", root);
        // The three badges come back from badge() already hidden. The store notice below is a
        // plain object without a label, so it has to be hidden by hand.
        lobby.myBagNotice = badge(bottom, "MyBagNotice");
        lobby.eventNotice = badge(bottom, "EventNotice");
        lobby.bottomMissionNotice = badge(bottom, "MissionNotice");
        lobby.bottomStoreNotice = Child("StoreNotice", bottom);
        lobby.bottomStoreNotice.SetActive(false);
        // These are the receivers of channelNotify, which ChannelScene uses to announce the parsed
        // channels. A new widget that must react to that has to be added here. The array needs the
        // finished objects, hence its place near the end.
        lobby.channelNotify.targets = [tab, ui, lobby.floatingContainer];
        // Counterpart of OpenRect at the top; it stays last so that the tree it receives is
        // complete.
        SceneRoot.Finish(root);
    }

    private static void buildBackground(EngineObject root)
    {
        var obj = Child("ChannelBackground", root);
        // Inactive while the component is added and its references are set, then switched on at
        // the end, so that the component becomes active with its fields filled. The top bar, the
        // list and the tab bar are built the same way.
        obj.SetActive(false);
        var bg = obj.AddComponent<ChannelBackground>();
        bg._lightBg = Child("LightBg", obj);
        bg._darkBg = Child("DarkBg", obj);
        // The light and dark halves use the same child names under different parents, so a search
        // by name has to start from the right half. Separate canvas groups let the indoor and
        // outdoor parts fade independently.
        bg._lightOutDoorCanvasGroup = Child("OutDoor", bg._lightBg).AddComponent<CanvasGroup>();
        bg._lightInDoorCanvasGroup = Child("InDoor", bg._lightBg).AddComponent<CanvasGroup>();
        bg._darkOutDoorCanvasGroup = Child("OutDoor", bg._darkBg).AddComponent<CanvasGroup>();
        bg._darkInDoorCanvasGroup = Child("InDoor", bg._darkBg).AddComponent<CanvasGroup>();
        obj.SetActive(true);
    }

    /// <summary>
    /// Builds the top bar and returns its manager, which Build also registers as a notify target.
    /// </summary>
    private static ChannelUIManager buildFrame(EngineObject root)
    {
        var top = Child("TopBar", root);
        top.SetActive(false);
        var ui = top.AddComponent<ChannelUIManager>();
        ui.nickName = BareLabel("NickName", top);
        ui.level = BareLabel("Level", top);
        ui.levelBar = Child("LevelBar", top).AddComponent<Image>();
        // The filled kind lets the bar be drawn in part, as a level progress needs.
        ui.levelBar.Kind = ImageKind.Filled;
        ui.classFrame = Child("ClassFrame", top).AddComponent<Image>();
        ui.money = BareLabel("Money", top);
        // Badges start hidden, so the extra amounts stay out of sight until something activates
        // them. ExtTicket has no badge component and is hidden separately below.
        ui.extMoney = badge(top, "ExtMoney");
        ui.chipMarble = BareLabel("ChipMarble", top);
        ui.extChipMarble = badge(top, "ExtChipMarble");
        ui.rubyDia = BareLabel("RubyDia", top);
        ui.textTicket = BareLabel("Ticket", top);
        ui.extTicket = Child("ExtTicket", top);
        ui.extTicket.SetActive(false);
        ui.safeboxCanvasGroup = Child("SafeBox", top).AddComponent<CanvasGroup>();
        ui.freeChargeBtn = Child("FreeChargeBtn", top);
        ui.familyGameBtn = Child("FamilyGameBtn", top);
        ui.pokerShortcutBtn = Child("PokerShortcutBtn", top);
        ui.eventADBtn = Child("EventADBtn", top);
        ui.channelPiggyBank = LobbyJackpotWidgets.PiggyBank(Child("PiggyBank", top));
        ui.channelJackpot = LobbyJackpotWidgets.Jackpot(Child("Jackpot", top));
        // Gets the manager as well as the bar, so it is called after the button objects above have
        // been assigned.
        ChannelFrameButtons.Build(top, ui);
        ui.storeBtnAnimator = ChannelUIManager.BuildStoreBtnAnimator(Child("StoreBtn", top));
        top.SetActive(true);
        return ui;
    }

    /// <summary>
    /// Builds the horizontally scrolling row of channel cards. The outer object serves as viewport
    /// and holds the list component, while the inner grid is the content that moves.
    /// </summary>
    private static ChannelList buildList(EngineObject root)
    {
        var scrollObj = Child("ChannelList", root);
        scrollObj.SetActive(false);
        var rect = scrollObj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(1280, 400);
        var scroll = scrollObj.AddComponent<ScrollView>();
        scroll.Vertical = false;
        var gridObj = Child("Grid", scrollObj);
        var gridRect = gridObj.AddComponent<UiRect>();
        gridRect.SizeDelta = new Vector2(1280, 400);
        var grid = gridObj.AddComponent<HorizontalLayoutGroup>();
        grid.Spacing = 16;
        // Without forced expansion the cards keep their preferred 264 units instead of stretching.
        // With a spacing of 16, four cards take 4 * 264 + 3 * 16 = 1104 and fit the 1280 viewport;
        // five take 1384 and need scrolling.
        grid.ChildForceExpandWidth = false;
        grid.ChildForceExpandHeight = false;
        scroll.Content = gridRect;
        scroll.Viewport = rect;
        var list = scrollObj.AddComponent<ChannelList>();
        list.scrollRect = scroll;
        list.grid = grid;
        list.rect = rect;
        // The template hangs under the scroll object, not under the grid, so the layout group does
        // not place it as a card.
        list.channelPref = ChannelItemTemplate(scrollObj);
        list._channelListAnim = scrollObj.AddComponent<ChannelListAnim>();
        scrollObj.SetActive(true);
        return list;
    }

    /// <summary>The channel card: a holder with its eight looks, kept inactive as the pool's template.</summary>
    public static EngineObject ChannelItemTemplate(EngineObject parent)
    {
        var card = Child("ChannelItem", parent);
        card.SetActive(false);
        card.AddComponent<UiRect>().SizeDelta = new Vector2(264, 360);
        // The layout group goes by this width, so it must match the rect's 264 above and the
        // looks' size in buildLook.
        card.AddComponent<LayoutElement>().PreferredWidth = 264;
        var mediator = card.AddComponent<ChannelItemMediator>();
        // ToArray builds the looks right away and once only; a lazy query would create new objects
        // each time it was read.
        var looks = Looks.Select(name => buildLook(card, name)).ToArray();
        // Assigned by position: looks[3] comes from the fourth name, "GaboRankChannel". Reordering
        // Looks without changing these lines would put a look in the wrong field, and removing a
        // name would make the last index fail.
        mediator.freeChannelItemObject = looks[0];
        mediator.friendFightChannelItemObject = looks[1];
        mediator.normalChannelItemObject = looks[2];
        mediator.gaboRankChannelItemObject = looks[3];
        mediator.alliRankChannelItemObject = looks[4];
        mediator.jangRankChannelItemObject = looks[5];
        mediator.kwangRankChannelItemObject = looks[6];
        mediator.tajjaRankChannelItemObject = looks[7];
        return card;
    }

    /// <summary>
    /// Creates one look with the full set of children that ChannelItem refers to. The looks share
    /// this structure and differ only in name, so a new child added here appears in all eight.
    /// </summary>
    private static EngineObject buildLook(EngineObject card, string name)
    {
        var look = Child(name, card);
        look.AddComponent<UiRect>().SizeDelta = new Vector2(264, 360);
        var item = look.AddComponent<ChannelItem>();
        item.bg = look.AddComponent<Image>();
        item.labelBBing = BareLabel("LabelBBing", look);
        item.labelCount = BareLabel("LabelCount", look);
        item.spLockIcon = Child("LockIcon", look);
        item.enterBtn = Child("EnterBtn", look);
        item.channelActiveObject = Child("ChannelActive", look);
        item.channel2JangActiveObject = Child("Channel2JangActive", look);
        item.channel3JangActiveObject = Child("Channel3JangActive", look);
        item.channelDeactiveObject = Child("ChannelDeactive", look);
        item.channel2JangDeactiveObject = Child("Channel2JangDeactive", look);
        item.channel3JangDeactiveObject = Child("Channel3JangDeactive", look);
        item.halfDieActiveObject = Child("HalfDieActive", look);
        item.halfDieDeactiveObject = Child("HalfDieDeactive", look);
        item.objLockLimitMoney = Child("LockLimitMoney", look);
        item.channelTouchEffect = Child("TouchEffect", look);
        item.disableChannelTouchEffect = Child("DisableTouchEffect", look);
        item._activeBgOutLineEffect = Child("ActiveOutLine", look);
        item._deactiveBgOutLineEffect = Child("DeactiveOutLine", look);
        // The outlines, like the touch effects further down, start hidden because they mark a
        // passing state rather than the card's resting look.
        item._activeBgOutLineEffect.SetActive(false);
        item._deactiveBgOutLineEffect.SetActive(false);
        item.jackpotActiveChannelActivate = Child("JackpotActiveChannelActivate", look);
        item.kangjackpotActiveChannelDeactivate = Child("KangJackpotActiveChannelDeactivate", look);
        item.tajjajackpotActiveChannelDeactivate = Child("TajjaJackpotActiveChannelDeactivate", look);
        item.jackpotDeactiveChannelActivate = Child("JackpotDeactiveChannelActivate", look);
        item.kangjackpotDeactiveChannelDeactivate = Child("KangJackpotDeactiveChannelDeactivate", look);
        item.tajjajackpotDeactiveChannelDeactivate = Child("TajjaJackpotDeactiveChannelDeactivate", look);
        item.channelTouchEffect.SetActive(false);
        item.disableChannelTouchEffect.SetActive(false);
        // Returned inactive like its siblings, so a card shows no look until one is switched on.
        look.SetActive(false);
        return look;
    }

    private static ChannelTab buildTabs(EngineObject root, ChannelList list)
    {
        var bar = Child("ChannelTab", root);
        bar.SetActive(false);
        var tab = bar.AddComponent<ChannelTab>();
        // Set while the bar is still inactive, so the tab component already knows its list when
        // the bar is activated.
        tab.channelList = list;
        // The order sets the index in tabList: 0 is the two-card tab and 1 the three-card tab, the
        // same order in which rebuildTable goes through the rules.
        foreach (var name in new[] { "Tab2Card", "Tab3Card" })
        {
            var obj = Child(name, bar);
            var button = obj.AddComponent<ChannelTabButton>();
            button.tabOff = Child("TabOff", obj);
            button.tabOn = Child("TabOn", obj);
            // Both tabs start with their off look, so neither appears selected until the tab code
            // picks one.
            button.tabOn.SetActive(false);
            // The listener is bound to this button's own component, so a click reports the tab
            // that was pressed.
            obj.AddComponent<Button>().OnClick.AddListener(button.OnChannelTabClick);
            tab.tabList.Add(button);
        }
        bar.SetActive(true);
        return tab;
    }

    /// <summary>
    /// Makes a labelled notice that starts hidden. The caller gets the component, not the object,
    /// and whoever sets the text must also activate the object for it to show.
    /// </summary>
    private static TabPostTxt_0 badge(EngineObject parent, string name)
    {
        var obj = Child(name, parent);
        var post = obj.AddComponent<TabPostTxt_0>();
        post.label = BareLabel("Label", obj);
        obj.SetActive(false);
        return post;
    }
}
