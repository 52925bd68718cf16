/*
 * Builds the festival's popups, profile cards and lobby banner in code and registers the builders
 * by resource path. Register must run before a path is opened; it takes most popup builders from
 * this class and the reward, record and season ones from two sibling classes. A typical builder
 * creates a root with Shell, fetches the popup component back, and assigns each created label or
 * picture to the popup's fields, so the popup finds its parts by reference. Panel, Label, Picture
 * and Button come from the statically imported PopupTemplateKit.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// The festival's popup catalogue and popups, the profile card's parts and the lobby banner,
/// under the resource paths the festival opens.
/// </summary>
public static class RankingFestaTemplates
{
    /// <summary>
    /// These strings are lookup keys. Some start with "Popup/" and others do not, so a path must be
    /// copied exactly: the start, finish and reward popups carry the prefix, while join and record
    /// do not.
    /// </summary>
    public const string INFO_PATH = "RankingFestaPopup/RankingFestaInfoPopup";
    public const string ONE_BUTTON_PATH = "RankingFestaPopup/RankingFestaOneButtonPopup";
    public const string TWO_BUTTON_PATH = "RankingFestaPopup/RankingFestaTwoButtonPopup";
    public const string CHANGED_COMPLETE_PATH = "RankingFestaPopup/ChangedCompletePopup";
    public const string JOIN_PATH = "RankingFestaPopup/RankingFestaJoinPopup";
    public const string START_PATH = "Popup/RankingFestaPopup/RankingFestaStartPopup";
    public const string FINISH_PATH = "Popup/RankingFestaPopup/RankingFestaFinishPopup";
    public const string REWARD_PATH = "Popup/RankingFestaPopup/RankingFestaRewardPopup";
    public const string RECORD_PATH = "RankingFestaPopup/RankingRecordPopup";
    public const string DETAIL_PATH = "RankingFestaPopup/DetailPopup";
    public const string SELECT_SEASON_PATH = "RankingFestaPopup/SelectSeasonPopup";
    public const string BANNER_PATH = "RankingFesta/RankingFestaBanner";

    /// <summary>Banner sprites: none, the three medals, then the badge of ranks 4 to 99.</summary>
    public static readonly string[] RankSpriteNames = ["festa_rank_none", "festa_rank_1", "festa_rank_2", "festa_rank_3", "festa_rank_badge"];

    public const string ChangedCompleteMessage = "교환이 완료되었습니다.\n선물함을 확인해 주세요.";

    /// <summary>
    /// Size given to each root made by Shell; the changed-complete popup takes its size from its
    /// own class constants instead.
    /// </summary>
    private const float PopupWidth = 744;
    private const float PopupHeight = 480;

    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        // Each builder is passed as a delegate, so a new popup needs both a path constant and a
        // line here.
        assets.RegisterTemplate(RankingFestaPopupList.TEMPLATE_PATH, BuildList);
        assets.RegisterTemplate(INFO_PATH, BuildInfo);
        // These two need no builder below: the kit supplies the form, and only the path and the
        // object name, with button colours for the second, are given here.
        RegisterPositionalOneButton(assets, ONE_BUTTON_PATH, "RankingFestaOneButtonPopup");
        RegisterBasicForm(assets, TWO_BUTTON_PATH, "RankingFestaTwoButtonPopup", "", [],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "", ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "", true);
        assets.RegisterTemplate(CHANGED_COMPLETE_PATH, BuildChangedComplete);
        assets.RegisterTemplate(JOIN_PATH, BuildJoin);
        assets.RegisterTemplate(START_PATH, BuildStart);
        assets.RegisterTemplate(FINISH_PATH, BuildFinish);
        assets.RegisterTemplate(DETAIL_PATH, BuildDetail);
        assets.RegisterTemplate(REWARD_PATH, RankingFestaPopupTemplates.BuildReward);
        assets.RegisterTemplate(RECORD_PATH, RankingFestaPopupTemplates.BuildRecord);
        assets.RegisterTemplate(SELECT_SEASON_PATH, RankingFestaFameBuilder.BuildSelectSeasonPopup);
        assets.RegisterTemplate(BANNER_PATH, BuildBanner);
    }

    /// <summary>
    /// The catalogue holds paths, not built popups. Each of the four paths must also be registered
    /// above, or the entry points at nothing.
    /// </summary>
    private static EngineObject BuildList()
    {
        var root = new EngineObject("RankingFestaPopupList");
        var list = root.AddComponent<RankingFestaPopupList>();
        list.rankingFestaInfoPopup = new PopupPrefab(INFO_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.oneButtonPopup = new PopupPrefab(ONE_BUTTON_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.twoButtonPopup = new PopupPrefab(TWO_BUTTON_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.changedCompletePopup = new PopupPrefab(CHANGED_COMPLETE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        return root;
    }

    private static EngineObject BuildInfo()
    {
        var root = Shell<RankingFestaInfoPopup>("RankingFestaInfoPopup");
        var popup = root.GetComponent<RankingFestaInfoPopup>()!;
        Label("Title", root, "랭킹 페스타", 30);
        Label("Guide", root, "랭킹 페스타는 시즌마다 리그별 순위에 따라 상금을 드립니다.");
        popup.statusText = Label("StatusText", root);
        var close = Panel("CloseBtn", root, 80, 80);
        close.AddComponent<Image>();
        // The handler is bound by method name on the popup; nameof makes a rename of Close break
        // the build rather than the button. Both this mark and the OK button call Close directly,
        // unlike popups that use CloseButton and its ButtonList entry.
        close.AddComponent<Button>().OnClick.AddByName(popup, nameof(RankingFestaInfoPopup.Close));
        var ok = Panel("OKBtn", root, 200, 80);
        ok.AddComponent<Image>();
        Label("Label", ok, "확인", 26);
        ok.AddComponent<Button>().OnClick.AddByName(popup, nameof(RankingFestaInfoPopup.Close));
        return root;
    }

    private static EngineObject BuildChangedComplete()
    {
        // The height is the minimum box height plus the extra height, and the same sum goes to
        // Buttons below, so the two must change together.
        var root = Panel("ChangedCompletePopup", null, ChangedCompletePopup.MinWidth, ChangedCompletePopup.BoxMinHeight + ChangedCompletePopup.ExtraHeight);
        var popup = root.AddComponent<ChangedCompletePopup>();
        // Must come before labelTitle is used: the component is added without its parts, and this
        // call is what supplies the title label.
        PopupFrameTemplates.Shell(root, popup);
        popup.labelTitle!.Text = "교환 완료";
        popup.messageLabel = Label("MessageLabel", root, ChangedCompleteMessage);
        var box = Panel("NameLabelBox", root, ChangedCompletePopup.BoxMinWidth, ChangedCompletePopup.BoxMinHeight);
        box.AddComponent<Image>();
        popup.nameLabelBox = box.GetComponent<UiRect>();
        popup.nameLabel = Label("NameLabel", box);
        PopupFrameTemplates.Buttons(root, popup, ChangedCompletePopup.BoxMinHeight + ChangedCompletePopup.ExtraHeight);
        // Buttons has to run first, since it fills btmBtnList with the two entries used here. The
        // first becomes the confirm button and the second is hidden, leaving a one-button popup.
        popup.btmBtnList[0].label!.Text = "확인";
        popup.btmBtnList[1].Owner.SetActive(false);
        return root;
    }

    private static EngineObject BuildJoin()
    {
        var root = Shell<RankingFestaJoinPopup>("RankingFestaJoinPopup");
        var popup = root.GetComponent<RankingFestaJoinPopup>()!;
        Label("Title", root, "랭킹 페스타 참여", 30);
        popup.remainTimeText = Label("RemainTimeText", root);
        popup.rewardItemMoney = RewardItem("RewardItemMoney", root);
        popup.rewardItemProfile = RewardItem("RewardItemProfile", root);
        var ok = Panel("OKBtn", root, 200, 80);
        ok.AddComponent<Image>();
        Label("Label", ok, "참여하기", 26);
        // OK goes to the popup's own join handler by name, while the close mark is added through
        // CloseButton as a CLOSE entry in ButtonList.
        ok.AddComponent<Button>().OnClick.AddByName(popup, nameof(RankingFestaJoinPopup.OBB_OnClickOK));
        CloseButton(root, popup);
        return root;
    }

    /// <summary>
    /// Builds one reward slot: a 160 by 160 remote picture inside a 200 by 200 panel, a text, and
    /// an event tag. The picture and texts are empty until the popup fills them.
    /// </summary>
    private static RankingFestaRewardItem RewardItem(string name, EngineObject parent)
    {
        var obj = Panel(name, parent, 200, 200);
        var item = obj.AddComponent<RankingFestaRewardItem>();
        item.remoteImage = UrlPicture("RemoteImage", obj, 160, 160);
        item.rewardText = Label("RewardText", obj);
        var noti = Panel("EventNoti", obj, 80, 40);
        noti.AddComponent<Image>();
        item.eventNoti = noti;
        item.eventNotiText = Label("EventNotiText", noti, "이벤트");
        // The tag starts hidden though its text is already set, so showing it takes no more than
        // activating eventNoti.
        noti.SetActive(false);
        return item;
    }

    private static EngineObject BuildStart()
    {
        var root = Shell<RankingFestaStartPopup>("RankingFestaStartPopup");
        var popup = root.GetComponent<RankingFestaStartPopup>()!;
        Label("Title", root, "새 시즌 시작", 30);
        popup.seasonText = Label("SeasonText", root);
        popup.emblemImage = Picture("EmblemImage", root);
        popup.leagueText = Label("LeagueText", root);
        popup.rewardText = Label("RewardText", root);
        CloseButton(root, popup);
        return root;
    }

    private static EngineObject BuildFinish()
    {
        var root = Shell<RankingFestaFinishPopup>("RankingFestaFinishPopup");
        var popup = root.GetComponent<RankingFestaFinishPopup>()!;
        popup.ribonSeasonText = Label("RibonSeasonText", root);
        popup.preSeasonText = Label("PreSeasonText", root);
        popup.preGradeText = Label("PreGradeText", root);
        popup.preRankText = Label("PreRankText", root);
        popup.preRewardText = Label("PreRewardText", root);
        popup.currGradeText = Label("CurrGradeText", root);
        var top = Panel("TopUsers", root, 600, 200);
        // The loop follows the popup's own listTopUser, whose entries must already exist because
        // they are filled, not created, here. Object names count from 1, so k = 0 gives TopUser_1;
        // three slots of 200 fill the 600 wide panel.
        for (var k = 0; k < popup.listTopUser.Length; k++)
        {
            var slot = Panel("TopUser_" + (k + 1), top, 200, 200);
            var user = popup.listTopUser[k];
            user.rankImage = Picture("RankImage", slot);
            user._profileUI = ProfileCard(slot);
            user.nickNameText = Label("NickNameText", slot);
            user.goldText = Label("GoldText", slot);
        }
        CloseButton(root, popup);
        return root;
    }

    private static EngineObject BuildDetail()
    {
        var root = Shell<RankingFestaDetailPopup>("DetailPopup");
        var popup = root.GetComponent<RankingFestaDetailPopup>()!;
        popup.profileUI = ProfileCard(root);
        popup.nickNameLabel = Label("NickNameLabel", root);
        (popup.curEmlblem, popup.curEmlblemImage, popup.curEmlblemName, popup.curTextRank, popup.curTextRp) = Emblem("CurEmblem", root);
        (popup.prevEmlblem, popup.prevEmlblemImage, popup.prevEmlblemName, popup.prevTextRank, popup.prevTextRp) = Emblem("PrevEmblem", root);
        CloseButton(root, popup);
        return root;
    }

    /// <summary>
    /// Builds one emblem block, used for the current and the previous season. The three labels
    /// share a type, so the tuple order of name, rank, rp must match the assignments in
    /// BuildDetail; a swap would still compile.
    /// </summary>
    private static (EngineObject, Image, TextLabel, TextLabel, TextLabel) Emblem(string name, EngineObject parent)
    {
        var obj = Panel(name, parent, 300, 200);
        var image = Picture("EmblemImage", obj);
        var groupName = Label("EmblemName", obj, "-");
        var rank = Label("TextRank", obj, "-");
        var rp = Label("TextRp", obj, "0");
        // The rp label is hidden on its own as well as with the block, so activating the block
        // does not reveal it; its Owner must be activated too.
        rp.Owner.SetActive(false);
        obj.SetActive(false);
        return (obj, image, groupName, rank, rp);
    }

    /// <summary>A ranking row's rank marks under <paramref name="body"/>: the first's medal, the second's and the third's number.</summary>
    public static (EngineObject rank1, Image top, EngineObject rank2, TextLabel rank2Text, EngineObject rank3, TextLabel rank3Text) RankMarks(EngineObject body)
    {
        // The first place gets a picture and the other two get text labels; each mark has its own
        // holder, so a row can show one and hide the rest.
        var rank1 = Panel("ObjRank1", body, 80, 80);
        var top = Picture("ImageTop", rank1);
        var rank2 = Panel("ObjRank2", body, 80, 80);
        var rank2Text = Label("TextRank2", rank2);
        var rank3 = Panel("ObjRank3", body, 80, 80);
        return (rank1, top, rank2, rank2Text, rank3, Label("TextRank3", rank3));
    }

    /// <summary>The medals of the first three places.</summary>
    public static UiSprite?[] RankMedals() =>
        [UiSprite.Sized("festa_medal_1", 60, 60), UiSprite.Sized("festa_medal_2", 60, 60), UiSprite.Sized("festa_medal_3", 60, 60)];

    /// <summary>A profile card's parts under <paramref name="parent"/>: the address picture, the character and frame holders, the class frame.</summary>
    public static RankingProfileUI ProfileCard(EngineObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var card = Panel("ProfileUI", parent, 120, 120);
        // RankingProfileUI is a plain object, not a component, so it is created with new and must
        // be kept by the popup or row that asked for the card.
        var profile = new RankingProfileUI
        {
            _imageLoader = UrlPicture("PhotoImage", card, 120, 120),
            _profileContainer = Panel("ProfileContainer", card, 120, 120),
            _profileFrameContainer = Panel("ProfileFrameContainer", card, 140, 140),
        };
        profile._imgFrame = Picture("ClassFrame", card);
        return profile;
    }

    private static ImageLoader UrlPicture(string name, EngineObject parent, float width, float height)
    {
        // The raw image and the loader sit on one object, so hiding the loader's Owner, as the
        // profile card does when a character is shown, hides the picture with it.
        var obj = Panel(name, parent, width, height);
        obj.AddComponent<RawImage>();
        return obj.AddComponent<ImageLoader>();
    }

    private static EngineObject BuildBanner()
    {
        var root = Panel("RankingFestaBanner", null, 240, 120);
        root.AddComponent<Image>();
        var banner = root.AddComponent<RankingFestaBanner>();
        // Keeps the order of RankSpriteNames, so an index means the same in both: 0 is no rank, 1
        // to 3 the medals and 4 the badge. It must be filled before the next line reads entry 0.
        banner.sprRankBG = RankSpriteNames.Select(n => (UiSprite?)UiSprite.Sized(n, 80, 80)).ToArray();
        banner.myRankBG = Picture("MyRankBG", root, banner.sprRankBG[0]);
        // Placed under the rank background, so hiding that background hides this text as well.
        banner.myRankText = Label("MyRankText", banner.myRankBG.Owner, "", 28);
        banner.norRankObj = Panel("NorRankObj", root, 120, 60);
        banner.norRankText = Label("NorRankText", banner.norRankObj, "", 28);
        // The banner starts with the rank background visible and this second rank display hidden,
        // along with the not-ready label further down.
        banner.norRankObj.SetActive(false);
        banner.remainTimeText = Label("RemainTimeText", root, "", 20);
        banner.readyDimmedText = Label("ReadyDimmedText", root, "준비중", 20);
        banner.readyDimmedText.Owner.SetActive(false);
        var glow = Panel("RewardGlow", root, 240, 120);
        glow.AddComponent<Image>();
        banner.rewardAnimator = glow.AddComponent<Engine.Animation.StateAnimator>();
        // The glow panel itself stays active; the animator alone is off until the banner enables
        // it.
        banner.rewardAnimator.Enabled = false;
        // The button is on the root, so the banner's whole 240 by 120 area is the click target.
        root.AddComponent<Button>().OnClick.AddByName(banner, nameof(RankingFestaBanner.OnClick_Banner));
        return root;
    }

    /// <summary>
    /// Common root for the simple popups: a panel without a parent, a background image and the
    /// popup component. Because T is added here, the callers' GetComponent straight afterwards
    /// cannot return null.
    /// </summary>
    private static EngineObject Shell<T>(string name) where T : SimpleBasePopup
    {
        var root = Panel(name, null, PopupWidth, PopupHeight);
        root.AddComponent<Image>();
        root.AddComponent<T>();
        return root;
    }

    /// <summary>A close mark listed as the simple popup's CLOSE button.</summary>
    internal static void CloseButton(EngineObject root, SimpleBasePopup popup)
    {
        // Creating the button is not enough: the ButtonList entry below is what tells the popup
        // about it, with the same CLOSE type in both places.
        var button = Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        popup.ButtonList.Add(new SimplePopupButton { button = button, buttonType = ePK_UI_POPUP_BUTTON_TYPE.CLOSE });
    }
}
