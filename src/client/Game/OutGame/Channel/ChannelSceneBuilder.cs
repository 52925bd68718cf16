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

    public static void Register(SceneStore scenes) => scenes.Register(SceneName, Build);

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenRect("Channel");
        Child(root, "Spawner").AddComponent<Spawner>();
        Child(root, "ChannelUIData").AddComponent<ChannelUIData>();
        buildBackground(root);

        var lobby = root.AddComponent<ChannelScene>();
        lobby.qaMember = BareLabel(root, "QAMember");
        var bg = Child(root, "PopupsRootBG");
        lobby.popupsRootBG = bg.AddComponent<Image>();
        lobby.popupsRootBG.RaycastTarget = false;

        var ui = buildFrame(root);
        var list = buildList(root);
        var tab = buildTabs(root, list);
        lobby.channelList = list;
        lobby.channelTab = tab;
        lobby.channelPopup = Child(root, "ChannelPopupList").AddComponent<ChannelPopupList>();
        ChannelPopupTemplates.SetDescriptors(lobby.channelPopup);
        lobby.sorimoPopupList = Child(root, "ChannelSorimoTalkPopupList").AddComponent<ChannelSorimoTalkPopupList>();
        ChannelPopupTemplates.SetSorimoDescriptors(lobby.sorimoPopupList);
        if (Zevuz.Engine.EngineHost.Current.Assets.Instantiate(ChannelPopupTemplates.TUTORIAL_PATH) is { } tutorial)
            tutorial.SetParent(root);
        lobby.floatingContainer = Child(root, "FloatingContainer").AddComponent<MobFloatingContainer>();
        lobby.floatingContainer.BuildTemplates(Child(root, "FloatingTemplates"));
        lobby.channelBannerManager = Child(root, "ChannelBannerManager").AddComponent<MobChannelBannerManager>();
        lobby.channelBannerManager.BuildStrip(400, 120);
        Child(root, "ChannelFloatingBanner").AddComponent<ChannelFloatingBanner>();
        if (Zevuz.Engine.EngineHost.Current.Assets.Instantiate(RankingFesta.RankingFestaTemplates.BANNER_PATH) is { } festa)
        {
            festa.SetParent(root);
            lobby.rankingFestaBanner = festa.GetComponent<RankingFesta.RankingFestaBanner>();
        }
        var bottom = Child(root, "BottomBar");
        lobby.myBagNotice = badge(bottom, "MyBagNotice");
        lobby.eventNotice = badge(bottom, "EventNotice");
        lobby.bottomMissionNotice = badge(bottom, "MissionNotice");
        lobby.bottomStoreNotice = Child(bottom, "StoreNotice");
        lobby.bottomStoreNotice.SetActive(false);
        lobby.channelNotify.targets = [tab, ui, lobby.floatingContainer];
        SceneRoot.Finish(root);
    }

    private static void buildBackground(EngineObject root)
    {
        var obj = Child(root, "ChannelBackground");
        obj.SetActive(false);
        var bg = obj.AddComponent<ChannelBackground>();
        bg._lightBg = Child(obj, "LightBg");
        bg._darkBg = Child(obj, "DarkBg");
        bg._lightOutDoorCanvasGroup = Child(bg._lightBg, "OutDoor").AddComponent<CanvasGroup>();
        bg._lightInDoorCanvasGroup = Child(bg._lightBg, "InDoor").AddComponent<CanvasGroup>();
        bg._darkOutDoorCanvasGroup = Child(bg._darkBg, "OutDoor").AddComponent<CanvasGroup>();
        bg._darkInDoorCanvasGroup = Child(bg._darkBg, "InDoor").AddComponent<CanvasGroup>();
        obj.SetActive(true);
    }

    private static ChannelUIManager buildFrame(EngineObject root)
    {
        var top = Child(root, "TopBar");
        top.SetActive(false);
        var ui = top.AddComponent<ChannelUIManager>();
        ui.nickName = BareLabel(top, "NickName");
        ui.level = BareLabel(top, "Level");
        ui.levelBar = Child(top, "LevelBar").AddComponent<Image>();
        ui.levelBar.Kind = ImageKind.Filled;
        ui.classFrame = Child(top, "ClassFrame").AddComponent<Image>();
        ui.money = BareLabel(top, "Money");
        ui.extMoney = badge(top, "ExtMoney");
        ui.chipMarble = BareLabel(top, "ChipMarble");
        ui.extChipMarble = badge(top, "ExtChipMarble");
        ui.rubyDia = BareLabel(top, "RubyDia");
        ui.textTicket = BareLabel(top, "Ticket");
        ui.extTicket = Child(top, "ExtTicket");
        ui.extTicket.SetActive(false);
        ui.safeboxCanvasGroup = Child(top, "SafeBox").AddComponent<CanvasGroup>();
        ui.freeChargeBtn = Child(top, "FreeChargeBtn");
        ui.familyGameBtn = Child(top, "FamilyGameBtn");
        ui.pokerShortcutBtn = Child(top, "PokerShortcutBtn");
        ui.eventADBtn = Child(top, "EventADBtn");
        ui.channelPiggyBank = LobbyJackpotWidgets.PiggyBank(Child(top, "PiggyBank"));
        ui.channelJackpot = LobbyJackpotWidgets.Jackpot(Child(top, "Jackpot"));
        ChannelFrameButtons.Build(top, ui);
        ui.storeBtnAnimator = ChannelUIManager.BuildStoreBtnAnimator(Child(top, "StoreBtn"));
        top.SetActive(true);
        return ui;
    }

    private static ChannelList buildList(EngineObject root)
    {
        var scrollObj = Child(root, "ChannelList");
        scrollObj.SetActive(false);
        var rect = scrollObj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(1280, 400);
        var scroll = scrollObj.AddComponent<ScrollView>();
        scroll.Vertical = false;
        var gridObj = Child(scrollObj, "Grid");
        var gridRect = gridObj.AddComponent<UiRect>();
        gridRect.SizeDelta = new Vector2(1280, 400);
        var grid = gridObj.AddComponent<HorizontalLayoutGroup>();
        grid.Spacing = 16;
        grid.ChildForceExpandWidth = false;
        grid.ChildForceExpandHeight = false;
        scroll.Content = gridRect;
        scroll.Viewport = rect;
        var list = scrollObj.AddComponent<ChannelList>();
        list.scrollRect = scroll;
        list.grid = grid;
        list.rect = rect;
        list.channelPref = ChannelItemTemplate(scrollObj);
        list._channelListAnim = scrollObj.AddComponent<ChannelListAnim>();
        scrollObj.SetActive(true);
        return list;
    }

    /// <summary>The channel card: a holder with its eight looks, kept inactive as the pool's template.</summary>
    public static EngineObject ChannelItemTemplate(EngineObject parent)
    {
        var card = Child(parent, "ChannelItem");
        card.SetActive(false);
        card.AddComponent<UiRect>().SizeDelta = new Vector2(264, 360);
        card.AddComponent<LayoutElement>().PreferredWidth = 264;
        var mediator = card.AddComponent<ChannelItemMediator>();
        var looks = Looks.Select(name => buildLook(card, name)).ToArray();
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

    private static EngineObject buildLook(EngineObject card, string name)
    {
        var look = Child(card, name);
        look.AddComponent<UiRect>().SizeDelta = new Vector2(264, 360);
        var item = look.AddComponent<ChannelItem>();
        item.bg = look.AddComponent<Image>();
        item.labelBBing = BareLabel(look, "LabelBBing");
        item.labelCount = BareLabel(look, "LabelCount");
        item.spLockIcon = Child(look, "LockIcon");
        item.enterBtn = Child(look, "EnterBtn");
        item.channelActiveObject = Child(look, "ChannelActive");
        item.channel2JangActiveObject = Child(look, "Channel2JangActive");
        item.channel3JangActiveObject = Child(look, "Channel3JangActive");
        item.channelDeactiveObject = Child(look, "ChannelDeactive");
        item.channel2JangDeactiveObject = Child(look, "Channel2JangDeactive");
        item.channel3JangDeactiveObject = Child(look, "Channel3JangDeactive");
        item.halfDieActiveObject = Child(look, "HalfDieActive");
        item.halfDieDeactiveObject = Child(look, "HalfDieDeactive");
        item.objLockLimitMoney = Child(look, "LockLimitMoney");
        item.channelTouchEffect = Child(look, "TouchEffect");
        item.disableChannelTouchEffect = Child(look, "DisableTouchEffect");
        item._activeBgOutLineEffect = Child(look, "ActiveOutLine");
        item._deactiveBgOutLineEffect = Child(look, "DeactiveOutLine");
        item._activeBgOutLineEffect.SetActive(false);
        item._deactiveBgOutLineEffect.SetActive(false);
        item.jackpotActiveChannelActivate = Child(look, "JackpotActiveChannelActivate");
        item.kangjackpotActiveChannelDeactivate = Child(look, "KangJackpotActiveChannelDeactivate");
        item.tajjajackpotActiveChannelDeactivate = Child(look, "TajjaJackpotActiveChannelDeactivate");
        item.jackpotDeactiveChannelActivate = Child(look, "JackpotDeactiveChannelActivate");
        item.kangjackpotDeactiveChannelDeactivate = Child(look, "KangJackpotDeactiveChannelDeactivate");
        item.tajjajackpotDeactiveChannelDeactivate = Child(look, "TajjaJackpotDeactiveChannelDeactivate");
        item.channelTouchEffect.SetActive(false);
        item.disableChannelTouchEffect.SetActive(false);
        look.SetActive(false);
        return look;
    }

    private static ChannelTab buildTabs(EngineObject root, ChannelList list)
    {
        var bar = Child(root, "ChannelTab");
        bar.SetActive(false);
        var tab = bar.AddComponent<ChannelTab>();
        tab.channelList = list;
        foreach (var name in new[] { "Tab2Card", "Tab3Card" })
        {
            var obj = Child(bar, name);
            var button = obj.AddComponent<ChannelTabButton>();
            button.tabOff = Child(obj, "TabOff");
            button.tabOn = Child(obj, "TabOn");
            button.tabOn.SetActive(false);
            obj.AddComponent<Button>().OnClick.AddListener(button.OnChannelTabClick);
            tab.tabList.Add(button);
        }
        bar.SetActive(true);
        return tab;
    }

    private static TabPostTxt_0 badge(EngineObject parent, string name)
    {
        var obj = Child(parent, name);
        var post = obj.AddComponent<TabPostTxt_0>();
        post.label = BareLabel(obj, "Label");
        obj.SetActive(false);
        return post;
    }
}
