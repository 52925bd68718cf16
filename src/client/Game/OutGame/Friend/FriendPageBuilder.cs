/*
 * Assembles the friend page in code under a given root. Build makes sure the shared sprites exist,
 * creates the tab bar and the four panels through the private builders and FriendRecommendBuilder,
 * and returns the pieces in Parts. BuildPage calls Build for the my-info scene and copies those
 * pieces into the page's fields. Panels are matched to tabs by position, so the order of TabNames
 * and contentList must agree. Everything is left hidden until a tab is opened.
 */
using System.Numerics;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>
/// Builds the friend page's parts that both hosts carry: the tab bar of four tabs, the tab line, the
/// ranks, invitations, Vinto and recommendations panels, the popup catalogue and the sprite table.
/// </summary>
public static class FriendPageBuilder
{
    /// <summary>
    /// The index ties a name to its panel: 0 is the ranks, 1 the invitations, 2 Vinto and 3 the
    /// recommendations. A new name needs a panel at the same place in contentList.
    /// </summary>
    public static readonly string[] TabNames = ["내친구", "친구 초대", "빈토 초대", "추천친구"];
    /// <summary>
    /// Shared by the ranks table's content and its row template, so both keep the same width and
    /// starting height.
    /// </summary>
    public static readonly Vector2 CellSize = new(1200, 100);

    public sealed class Parts
    {
        /// <summary>
        /// The fields are declared with null! because Build assigns them one after another; they
        /// can be relied on once Build has returned.
        /// </summary>
        public GLKTab tab = null!;
        public EngineObject tabLine = null!;
        public FriendRankContents rank = null!;
        public FriendInviteContents invite = null!;
        public FriendRecommendContents recommend = null!;
        public List<EngineObject?> contentList = new();
        public FriendPopupList popupList = null!;
    }

    /// <summary>
    /// The host decides who handles the member search: memberSearchMethod is the name of a method
    /// on memberSearchTarget. With a null target the method name goes unused and the button is a
    /// bare panel.
    /// </summary>
    public static Parts Build(EngineObject root, Behavior? memberSearchTarget, string memberSearchMethod)
    {
        var parts = new Parts();
        // A living sprite table is reused. The pattern fails for a null Instance as well as for
        // one that is no longer alive, and in both cases a new table is built under root.
        if (FriendUIData.Instance is not { IsAlive: true })
            BuildUIData(root);
        parts.popupList = root.AddComponent<FriendPopupList>();
        var bar = Panel("FriendTab", root, 1280, 70);
        parts.tab = bar.AddComponent<GLKTab>();
        for (var i = 0; i < TabNames.Length; i++)
        {
            var itemObj = Panel("Tab_" + i, bar, 200, 70);
            var item = itemObj.AddComponent<GLKTabItem>();
            // The item and the bar refer to each other: the item gets its tab here and joins
            // itemList at the end of the loop, in the order of TabNames.
            item.tab = parts.tab;
            item.activeTab = Panel("On", itemObj, 200, 70);
            item.deactiveTab = Panel("Off", itemObj, 200, 70);
            // The name is written twice, once for each look, because the On and Off panels replace
            // one another and carry their own label.
            item.onTabName = Label("Name", item.activeTab, TabNames[i]);
            item.offTabName = Label("Name", item.deactiveTab, TabNames[i]);
            // The On look is hidden while Off stays visible, so the four tabs start unselected.
            item.activeTab.SetActive(false);
            itemObj.AddComponent<Button>().OnClick.AddByName(item, nameof(GLKTabItem.OBB_OnClickTabItem));
            parts.tab.itemList.Add(item);
        }
        parts.tabLine = Panel("TabLine", root, 1280, 4);
        parts.tabLine.AddComponent<Image>();

        parts.rank = BuildRank(root, memberSearchTarget, memberSearchMethod);
        parts.invite = BuildInvite(root);
        // This panel has a guide text but no component of its own, so it has no field in Parts and
        // is reached through contentList[2].
        var vinto = Panel("VintoInviteContents", root, 1280, 560);
        Label("Guide", vinto, "빈토 앱으로 친구를 초대하세요.");
        parts.recommend = FriendRecommendBuilder.Build(root);
        // Keep this order in step with TabNames: moving an entry would open the wrong panel under
        // a tab.
        parts.contentList.AddRange([parts.rank.Owner, parts.invite.Owner, vinto, parts.recommend.Owner]);
        // The page shows no panel until its first tab opens.
        foreach (var panel in parts.contentList)
            panel!.SetActive(false);
        return parts;
    }

    /// <summary>The my-info scene's friend page: the parts wired into the page's own fields.</summary>
    public static void BuildPage(EngineObject page, MyInfo.Friend.FriendContents contents)
    {
        ArgumentNullException.ThrowIfNull(contents);
        // The page itself is the target of the member search button, so its handler has to live on
        // that contents class.
        var parts = Build(page, contents, nameof(MyInfo.Friend.FriendContents.OBB_OnClickSearchMember));
        contents.popupList = parts.popupList;
        contents.contentsTab = parts.tab;
        contents.tabLineObj = parts.tabLine;
        contents.rankContents = parts.rank;
        contents.inviteContents = parts.invite;
        contents.recommendContents = parts.recommend;
        // The page receives the same list object that Parts holds, not a copy.
        contents.contentList = parts.contentList;
    }

    /// <summary>
    /// Builds the ranks tab: its buttons, the banner and the scrolling table. The component is
    /// added first, because the buttons bind to methods on it.
    /// </summary>
    private static FriendRankContents BuildRank(EngineObject root, Behavior? memberSearchTarget, string memberSearchMethod)
    {
        var obj = Panel("RankContents", root, 1280, 560);
        var rank = obj.AddComponent<FriendRankContents>();
        rank.searchButtonObj = LabelledPress("SearchRankBtn", obj, 160, 60, rank, nameof(FriendRankContents.OBB_OnButtonSearchRank), "검색");
        rank.filterKeyboard = obj.AddComponent<Framework.Components.GLKTouchScreenKeyboard>();
        rank.blockButtonObj = LabelledPress("BlockBtn", obj, 160, 60, rank, nameof(FriendRankContents.OBB_OnClickFriendBlock), "차단 친구");
        // Both branches yield an object of the same name and size, so memberSearchButton is set in
        // either case; without a target it simply has no label or press handler.
        rank.memberSearchButton = memberSearchTarget != null
            ? LabelledPress("MemberSearchBtn", obj, 160, 60, memberSearchTarget, memberSearchMethod, "회원 검색")
            : Panel("MemberSearchBtn", obj, 160, 60);
        LabelledPress("FindFriendBtn", obj, 160, 60, rank, nameof(FriendRankContents.OBB_FindFriendButton), "친구 찾기");

        var banner = Panel("RankNoti", obj, 1200, 200);
        var noti = banner.AddComponent<FriendRankNotification>();
        noti.label = Label("Label", banner);
        // The banner's button runs the same handler as the "친구 찾기" button above.
        // FriendRankNotification shows or hides it to suit the message.
        noti.buttonAndIconObj = LabelledPress("AuthBtn", banner, 160, 60, rank, nameof(FriendRankContents.OBB_FindFriendButton), "연락처 친구 찾기");
        banner.SetActive(false);
        rank.rankNoti = noti;

        var listObj = Panel("FriendRankList", obj, 1200, 460);
        var table = Panel("tableView", listObj, 1200, 460);
        var scroll = table.AddComponent<ScrollView>();
        var content = Panel("content", table, CellSize.X, CellSize.Y);
        TopAnchored(content);
        // The ScrollView moves this rectangle, while the list gets the same object as its
        // scrollView below; both must point to one content panel.
        scroll.Content = content.GetComponent<UiRect>();
        var list = listObj.AddComponent<FriendRankList>();
        // The lambda captures list, which is why the component is created before the listener is
        // added.
        scroll.OnValueChanged.AddListener(_ => list.DragObserving());
        list.scrollView = content;
        list.cellPrefab = BuildRankRow(listObj);
        rank.friendRankList = list;
        return rank;
    }

    /// <summary>
    /// Builds the inactive row pattern that BuildRank hands to the table as cellPrefab. The fields
    /// set here are the ones FriendRankItem and its base work with, so a part left out stays null
    /// in the row.
    /// </summary>
    private static FriendRankItem BuildRankRow(EngineObject parent)
    {
        var template = Panel(nameof(FriendRankItem), parent, CellSize.X, CellSize.Y);
        template.SetActive(false);
        var row = template.AddComponent<FriendRankItem>();
        row.rankObj = Panel("RankObj", template, 60, 60);
        row.rankLabel = Label("RankLabel", row.rankObj);
        row.rankIcon = Picture("RankIcon", template);
        var picture = Panel("Picture", template, 80, 80);
        picture.AddComponent<RawImage>();
        row.imageObj = picture.AddComponent<ImageDownload>();
        picture.AddComponent<Button>().OnClick.AddByName(row, nameof(FriendRankItem.OBB_OnDetailProfile));
        row.levelBG = Picture("LevelBG", template);
        row.levelLabel = Label("LevelLabel", template);
        // SetItemInfo passes this outline to setLevelSprite along with the badge image, so it has
        // to sit on the label's own object.
        row.levelLabel.Owner.AddComponent<OutlineEffect>();
        row.nickNameLabel = Label("NickNameLabel", template);
        row.addressNameLabel = Label("AddressNameLabel", template);
        row.goldLabel = Label("GoldLabel", template);
        var gift = Panel("GiftBtn", template, 140, 80);
        // The button and its background image share the gift object, and the two gift labels hang
        // under it.
        row.giftBtn = gift.AddComponent<Button>();
        row.giftBtn.OnClick.AddByName(row, nameof(FriendRankItem.OBB_SendGift));
        row.giftStateBg = gift.AddComponent<Image>();
        row.giftRewardLabel = Label("GiftRewardLabel", gift);
        // SetGiftState recolours the outlines of both gift labels and skips a label that has none.
        row.giftRewardLabel.Owner.AddComponent<OutlineEffect>();
        row.giftStateLabel = Label("GiftStateLabel", gift);
        row.giftStateLabel.Owner.AddComponent<OutlineEffect>();
        row.newMark = Panel("NewMark", template, 30, 30);
        row.recvObject = Panel("RecvObject", template, 100, 100);
        // The received mark and the contact prompt start hidden, so a plain row shows neither.
        row.recvObject.SetActive(false);
        row.contactAuth = LabelledPress("ContactAuth", template, 160, 60, row, nameof(FriendRankItem.OnClickFindFriend), "연락처 친구를 찾아보세요.");
        row.contactAuth.SetActive(false);
        return row;
    }

    /// <summary>
    /// Builds the invitations tab from three parts: the reward counter with its steps, the buttons,
    /// and the candidate list, which FriendInviteListBuilder adds under inviteListRoot.
    /// </summary>
    private static FriendInviteContents BuildInvite(EngineObject root)
    {
        var obj = Panel("InviteContents", root, 1280, 560);
        var invite = obj.AddComponent<FriendInviteContents>();
        var counter = Panel("FriendInvCmp", obj, 1200, 200);
        var cmp = counter.AddComponent<FriendInvCmp>();
        cmp.inviteCmpCount = Label("InviteCmpCount", counter);
        cmp.inviteCmpCountGuage = Picture("Gauge", counter);
        // Zero width makes the gauge start empty; its height of 20 stays fixed here.
        cmp.inviteCmpCountGuage.Rect.SizeDelta = new Vector2(0, 20);
        cmp.gaugeHighLight = Panel("GaugeHighLight", counter, 20, 20);
        cmp.inviteFriendReward = Picture("InviteFriendReward", counter);
        cmp.inviteFriendRewardLabel = Label("InviteFriendRewardLabel", counter);
        // Four step widgets are made, Step_0 to Step_3, and join itemList in that order, each with
        // its completion mark hidden.
        for (var i = 0; i < 4; i++)
        {
            var stepObj = Panel("Step_" + i, counter, 200, 120);
            var step = stepObj.AddComponent<FriendInvCmpItem>();
            var image = Panel("RewardImage", stepObj, 60, 60);
            image.AddComponent<RawImage>();
            step.rewardImage = image.AddComponent<ImageOnline2>();
            step.labelReward = Label("LabelReward", stepObj);
            step.completeObj = Panel("Complete", stepObj, 60, 60);
            step.completeObj.SetActive(false);
            cmp.itemList.Add(step);
        }
        invite.friendInvCmp = cmp;
        invite.InviteShareObj = LabelledPress("InviteShareObj", obj, 160, 60, invite, nameof(FriendInviteContents.OBB_OnClickInviteShareButton), "친구 초대하기");
        // Both share objects have the same text and call the same handler; they differ in the
        // field they fill.
        invite.InviteShareObj_sorimo = LabelledPress("InviteShareObj_sorimo", obj, 160, 60, invite, nameof(FriendInviteContents.OBB_OnClickInviteShareButton), "친구 초대하기");
        LabelledPress("InvitationBtn", obj, 160, 60, invite, nameof(FriendInviteContents.OBB_OnButtonInvitation), "받은 초대");
        invite.inviteListRoot = Panel("InviteListRoot", obj, 1200, 300);
        invite.searchButtonObj = LabelledPress("SearchInviteBtn", obj, 160, 60, invite, nameof(FriendInviteContents.OBB_OnButtonSearchInvite), "검색");
        invite.filterKeyboard = obj.AddComponent<Framework.Components.GLKTouchScreenKeyboard>();
        // Comes last because it needs the invite component and the list root created above.
        FriendInviteListBuilder.Build(invite, invite.inviteListRoot);
        return invite;
    }

    /// <summary>A list's content hangs from the top of its view, so that a short list starts at its first row.</summary>
    public static void TopAnchored(EngineObject content)
    {
        // The object must carry a UiRect; the null-forgiving operator only silences the compiler,
        // so a missing one fails on the next line.
        var rect = content.GetComponent<UiRect>()!;
        // Anchors and pivot all sit at the middle of the top edge, so the content grows downwards.
        // In a view 460 high, content of 100 fills the top and leaves 360 free below; at 600 it
        // runs 140 past the bottom.
        rect.AnchorMin = new Vector2(0.5f, 1);
        rect.AnchorMax = new Vector2(0.5f, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        // The position is measured from the anchors, so zero puts the content's top edge exactly
        // on the view's.
        rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Creates the sprite holder that the friend widgets share. Each sprite is 60 by 60 and is
    /// named after the field it fills.
    /// </summary>
    private static void BuildUIData(EngineObject root)
    {
        var obj = new EngineObject(nameof(FriendUIData));
        obj.SetParent(root);
        var ui = obj.AddComponent<FriendUIData>();
        UiSprite S(string name) => UiSprite.Sized(name, 60, 60);
        ui.Ranking1 = S("Ranking1");
        ui.Ranking2 = S("Ranking2");
        ui.Ranking3 = S("Ranking3");
        ui.present_on = S("present_on");
        ui.present_off = S("present_off");
        ui.lottery_present_on = S("lottery_present_on");
        ui.lottery_present_off = S("lottery_present_off");
        ui.present_me = S("present_me");
        ui.title_image_gold = S("title_image_gold");
        ui.title_image_lottery = S("title_image_lottery");
        ui.title_image_marble = S("title_image_marble");
        ui.invite_button = S("invite_button");
        ui.invite_button_off = S("invite_button_off");
        ui.friend_block_bg = S("friend_block_bg");
        ui.friend_block_box = S("friend_block_box");
    }
}
