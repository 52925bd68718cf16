using System.Numerics;
using Zevuz.Client.Framework.Components;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;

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
        child(root, "Spawner").AddComponent<Spawner>();
        child(root, "ChannelUIData").AddComponent<ChannelUIData>();
        buildBackground(root);

        var lobby = root.AddComponent<ChannelScene>();
        lobby.qaMember = label(root, "QAMember");
        var bg = child(root, "PopupsRootBG");
        lobby.popupsRootBG = bg.AddComponent<Image>();
        lobby.popupsRootBG.RaycastTarget = false;

        var ui = buildFrame(root);
        var list = buildList(root);
        var tab = buildTabs(root, list);
        lobby.channelList = list;
        lobby.channelTab = tab;
        lobby.channelPopup = child(root, "ChannelPopupList").AddComponent<ChannelPopupList>();
        ChannelPopupTemplates.SetDescriptors(lobby.channelPopup);
        lobby.sorimoPopupList = child(root, "ChannelSorimoTalkPopupList").AddComponent<ChannelSorimoTalkPopupList>();
        ChannelPopupTemplates.SetSorimoDescriptors(lobby.sorimoPopupList);
        if (Zevuz.Engine.EngineHost.Current.Assets.Instantiate(ChannelPopupTemplates.TUTORIAL_PATH) is { } tutorial)
            tutorial.SetParent(root);
        lobby.floatingContainer = child(root, "FloatingContainer").AddComponent<MobFloatingContainer>();
        lobby.floatingContainer.BuildTemplates(child(root, "FloatingTemplates"));
        lobby.channelBannerManager = child(root, "ChannelBannerManager").AddComponent<MobChannelBannerManager>();
        lobby.channelBannerManager.BuildStrip(400, 120);
        child(root, "ChannelFloatingBanner").AddComponent<ChannelFloatingBanner>();
        if (Zevuz.Engine.EngineHost.Current.Assets.Instantiate(RankingFesta.RankingFestaTemplates.BANNER_PATH) is { } festa)
        {
            festa.SetParent(root);
            lobby.rankingFestaBanner = festa.GetComponent<RankingFesta.RankingFestaBanner>();
        }
        var bottom = child(root, "BottomBar");
        lobby.myBagNotice = badge(bottom, "MyBagNotice");
        lobby.eventNotice = badge(bottom, "EventNotice");
        lobby.bottomMissionNotice = badge(bottom, "MissionNotice");
        lobby.bottomStoreNotice = child(bottom, "StoreNotice");
        lobby.bottomStoreNotice.SetActive(false);
        lobby.channelNotify.targets = [tab, ui, lobby.floatingContainer];
        SceneRoot.Finish(root);
    }

    private static void buildBackground(EngineObject root)
    {
        var obj = child(root, "ChannelBackground");
        obj.SetActive(false);
        var bg = obj.AddComponent<ChannelBackground>();
        bg._lightBg = child(obj, "LightBg");
        bg._darkBg = child(obj, "DarkBg");
        bg._lightOutDoorCanvasGroup = child(bg._lightBg, "OutDoor").AddComponent<CanvasGroup>();
        bg._lightInDoorCanvasGroup = child(bg._lightBg, "InDoor").AddComponent<CanvasGroup>();
        bg._darkOutDoorCanvasGroup = child(bg._darkBg, "OutDoor").AddComponent<CanvasGroup>();
        bg._darkInDoorCanvasGroup = child(bg._darkBg, "InDoor").AddComponent<CanvasGroup>();
        obj.SetActive(true);
    }

    private static ChannelUIManager buildFrame(EngineObject root)
    {
        var top = child(root, "TopBar");
        top.SetActive(false);
        var ui = top.AddComponent<ChannelUIManager>();
        ui.nickName = label(top, "NickName");
        ui.level = label(top, "Level");
        ui.levelBar = child(top, "LevelBar").AddComponent<Image>();
        ui.levelBar.Kind = ImageKind.Filled;
        ui.classFrame = child(top, "ClassFrame").AddComponent<Image>();
        ui.money = label(top, "Money");
        ui.extMoney = badge(top, "ExtMoney");
        ui.chipMarble = label(top, "ChipMarble");
        ui.extChipMarble = badge(top, "ExtChipMarble");
        ui.rubyDia = label(top, "RubyDia");
        ui.textTicket = label(top, "Ticket");
        ui.extTicket = child(top, "ExtTicket");
        ui.extTicket.SetActive(false);
        ui.safeboxCanvasGroup = child(top, "SafeBox").AddComponent<CanvasGroup>();
        ui.freeChargeBtn = child(top, "FreeChargeBtn");
        ui.familyGameBtn = child(top, "FamilyGameBtn");
        ui.pokerShortcutBtn = child(top, "PokerShortcutBtn");
        ui.eventADBtn = child(top, "EventADBtn");
        ui.channelPiggyBank = LobbyJackpotWidgets.PiggyBank(child(top, "PiggyBank"));
        ui.channelJackpot = LobbyJackpotWidgets.Jackpot(child(top, "Jackpot"));
        ChannelFrameButtons.Build(top, ui);
        ui.storeBtnAnimator = ChannelUIManager.BuildStoreBtnAnimator(child(top, "StoreBtn"));
        top.SetActive(true);
        return ui;
    }

    private static ChannelList buildList(EngineObject root)
    {
        var scrollObj = child(root, "ChannelList");
        scrollObj.SetActive(false);
        var rect = scrollObj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(1280, 400);
        var scroll = scrollObj.AddComponent<ScrollView>();
        scroll.Vertical = false;
        var gridObj = child(scrollObj, "Grid");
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
        var card = child(parent, "ChannelItem");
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
        var look = child(card, name);
        look.AddComponent<UiRect>().SizeDelta = new Vector2(264, 360);
        var item = look.AddComponent<ChannelItem>();
        item.bg = look.AddComponent<Image>();
        item.labelBBing = label(look, "LabelBBing");
        item.labelCount = label(look, "LabelCount");
        item.spLockIcon = child(look, "LockIcon");
        item.enterBtn = child(look, "EnterBtn");
        item.channelActiveObject = child(look, "ChannelActive");
        item.channel2JangActiveObject = child(look, "Channel2JangActive");
        item.channel3JangActiveObject = child(look, "Channel3JangActive");
        item.channelDeactiveObject = child(look, "ChannelDeactive");
        item.channel2JangDeactiveObject = child(look, "Channel2JangDeactive");
        item.channel3JangDeactiveObject = child(look, "Channel3JangDeactive");
        item.halfDieActiveObject = child(look, "HalfDieActive");
        item.halfDieDeactiveObject = child(look, "HalfDieDeactive");
        item.objLockLimitMoney = child(look, "LockLimitMoney");
        item.channelTouchEffect = child(look, "TouchEffect");
        item.disableChannelTouchEffect = child(look, "DisableTouchEffect");
        item._activeBgOutLineEffect = child(look, "ActiveOutLine");
        item._deactiveBgOutLineEffect = child(look, "DeactiveOutLine");
        item._activeBgOutLineEffect.SetActive(false);
        item._deactiveBgOutLineEffect.SetActive(false);
        item.jackpotActiveChannelActivate = child(look, "JackpotActiveChannelActivate");
        item.kangjackpotActiveChannelDeactivate = child(look, "KangJackpotActiveChannelDeactivate");
        item.tajjajackpotActiveChannelDeactivate = child(look, "TajjaJackpotActiveChannelDeactivate");
        item.jackpotDeactiveChannelActivate = child(look, "JackpotDeactiveChannelActivate");
        item.kangjackpotDeactiveChannelDeactivate = child(look, "KangJackpotDeactiveChannelDeactivate");
        item.tajjajackpotDeactiveChannelDeactivate = child(look, "TajjaJackpotDeactiveChannelDeactivate");
        item.channelTouchEffect.SetActive(false);
        item.disableChannelTouchEffect.SetActive(false);
        look.SetActive(false);
        return look;
    }

    private static ChannelTab buildTabs(EngineObject root, ChannelList list)
    {
        var bar = child(root, "ChannelTab");
        bar.SetActive(false);
        var tab = bar.AddComponent<ChannelTab>();
        tab.channelList = list;
        foreach (var name in new[] { "Tab2Card", "Tab3Card" })
        {
            var obj = child(bar, name);
            var button = obj.AddComponent<ChannelTabButton>();
            button.tabOff = child(obj, "TabOff");
            button.tabOn = child(obj, "TabOn");
            button.tabOn.SetActive(false);
            obj.AddComponent<Button>().OnClick.AddListener(button.OnChannelTabClick);
            tab.tabList.Add(button);
        }
        bar.SetActive(true);
        return tab;
    }

    private static TabPostTxt_0 badge(EngineObject parent, string name)
    {
        var obj = child(parent, name);
        var post = obj.AddComponent<TabPostTxt_0>();
        post.label = label(obj, "Label");
        obj.SetActive(false);
        return post;
    }

    private static TextLabel label(EngineObject parent, string name) => child(parent, name).AddComponent<TextLabel>();

    private static EngineObject child(EngineObject parent, string name)
    {
        var obj = new EngineObject(name);
        obj.SetParent(parent);
        return obj;
    }
}
