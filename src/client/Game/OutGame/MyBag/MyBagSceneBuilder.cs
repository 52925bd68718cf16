/*
 * Assembles the bag scene in code and wires its parts to each other. Register stores Build under
 * the scene name; Build then creates the root, the shared sprites and the popup list, and after
 * them the contents panel with one page per tab. List makes each page's table view and calls a
 * cell builder for its row template, and the tabs are added once the pages exist. Scene and
 * contents refer to each other, and clicks are bound by method name to the scene, the contents, a
 * row or its button controller.
 */
using System.Numerics;
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Client.Game.Tab;
using Zevuz.Engine;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>
/// Builds the scene "MyBag": the top bar, the sprites, the popup list, the tab bar of gifts, items
/// and messages, one list view per tab with its row template, the empty notices and the receive-all button.
/// </summary>
public static class MyBagSceneBuilder
{
    public const string SceneName = "MyBag";
    public const string GiftBoxName = "선물함";
    /// <summary>
    /// List height 480 over row height 100 gives room for 4.8 rows, so a fifth row is cut off and
    /// longer lists scroll.
    /// </summary>
    public static readonly Vector2 ListSize = new(1000, 480);
    public static readonly Vector2 CellSize = new(1000, 100);

    public static void Register(SceneStore scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, Build);
    }

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenScreen(SceneName);
        var bag = root.AddComponent<MyBagScene>();
        var top = EngineHost.Current.Assets.Instantiate(OutGameTopTemplates.BAR_PATH);
        // Instantiate may yield null; the scene is then built without a top bar and outGameTopObj
        // stays null.
        top?.SetParent(root);
        bag.outGameTopObj = top;
        // The pattern fails both for no instance and for one that is no longer alive, so the top
        // bar's data is built in either case and a living set is reused.
        if (Framework.OutGameTop.OutGameUIData.Instance is not { IsAlive: true })
            OutGameTopTemplates.BuildUIData(root);
        // NameAll has to follow AddComponent, since it fills the fields of this one instance; the
        // bag's buttons read their backgrounds from MyBagUIData.Instance.
        root.AddComponent<MyBagUIData>().NameAll();
        bag.myBagBoxPopup = BuildPopups(root);

        var contentsObj = Panel("MyBagContents", root, 1280, 600);
        var contents = contentsObj.AddComponent<MyBagContents>();
        // The link runs both ways: the contents know the scene, and the scene knows the contents
        // and lists them among its notify targets.
        contents.myBagBoxScene = bag;
        bag.myBagContent = contents;
        bag.myBagNotify.targets!.Add(contents);
        var bar = Panel("OutGameTap", contentsObj, 1280, 80);
        var tab = TabBarKit.Bar(bar);
        contents.tab = tab;
        contents.leftBG_gift = Panel("LeftBG_Gift", contentsObj, 240, 480);
        contents.leftBG_item = Panel("LeftBG_Item", contentsObj, 240, 480);
        contents.leftBG_msg = Panel("LeftBG_Msg", contentsObj, 240, 480);

        var giftPage = Panel("GiftPage", contentsObj, 1000, 520);
        // Each list gets the contents and a builder for its row; the type arguments decide which
        // table and row components are created.
        contents.giftList = List<MyBagGiftList, MyBagGiftItem>(giftPage, contents, BuildGiftCell);
        var all = Panel("BtnTakeChipMarble", giftPage, 200, 60);
        all.AddComponent<Image>();
        all.AddComponent<Button>().OnClick.AddByName(contents, nameof(MyBagContents.OBB_OnClickBtnTakeChipMarble));
        Label("Label", all, "칩 모두 받기");
        bag.giftEmptyObj = Empty(giftPage, "GiftEmpty", "받은 선물이 없습니다.");
        // Placed under the empty notice, so the store button appears and disappears with it and
        // needs no switching of its own.
        var store = Panel("GotoStore", bag.giftEmptyObj, 200, 60);
        store.AddComponent<Button>().OnClick.AddByName(bag, nameof(MyBagScene.OBB_OnClickGiftEmptyButton));
        Label("Label", store, "상점 가기");

        var itemPage = Panel("ItemPage", contentsObj, 1000, 520);
        contents.itemList = List<MyBagItemList, MyBagItemItem>(itemPage, contents, BuildItemCell);
        bag.itemEmptyObj = Empty(itemPage, "ItemEmpty", "보유한 아이템이 없습니다.");
        var msgPage = Panel("MsgPage", contentsObj, 1000, 520);
        contents.msgList = List<MyBagMsgList, MyBagMsgItem>(msgPage, contents, BuildMsgCell);
        bag.msgEmptyObj = Empty(msgPage, "MsgEmpty", "받은 쪽지가 없습니다.");

        // Names and pages are matched by index, in the order of ePK_MYBAG_TAB: 0 gifts, 1 items, 2
        // messages. A tab inserted in one array must be inserted in the other and in the enum, or
        // titles and pages drift apart.
        var names = new[] { GiftBoxName, MyBag.ItemBoxName, MyBag.MessageBoxName };
        var pages = new[] { giftPage, itemPage, msgPage };
        for (var i = 0; i < pages.Length; i++)
            TabBarKit.AddTab(tab, names[i], pages[i]);
        // Comes last, when the tree and its references are complete.
        SceneRoot.Finish(root);
    }

    /// <summary>
    /// Only paths are stored here; the popups themselves come from the templates registered under
    /// the same constants in MyBagTemplates and, for the passbook, PaybookTemplates. The 0 x 0
    /// panel is just a carrier for the component.
    /// </summary>
    private static MyBagPopup BuildPopups(EngineObject root)
    {
        var popups = Panel("MyBagPopup", root, 0, 0).AddComponent<MyBagPopup>();
        static PopupPrefab Local(string path) => new(path, ePOPUP_TYPE.LOCAL_NORMAL);
        popups.chipMarbleAllRecvPopupDone = Local(MyBagTemplates.ALL_RECV_DONE_PATH);
        popups.chipMarbleAllRecvPopupStop = Local(MyBagTemplates.ALL_RECV_STOP_PATH);
        popups.msgBoxContentPopup = Local(MyBagTemplates.MSG_CONTENT_PATH);
        popups.giftBoxAssetLimitPopup = Local(MyBagTemplates.ASSET_LIMIT_PATH);
        popups.receivedDailyMoneyPopup = Local(MyBagTemplates.DAILY_GIVEN_PATH);
        popups.receivedAllDailyMoneyPopup = Local(MyBagTemplates.DAILY_ALL_GIVEN_PATH);
        popups.paybookPopup = Local(PaybookTemplates.PAYBOOK_PATH);
        popups.paybookClassOpenFailPopup = Local(MyBagTemplates.CLASS_PAYBOOK_FAIL_PATH);
        return popups;
    }

    /// <summary>
    /// Returns the notice inactive; the caller keeps it in a field of the scene, through which it
    /// can be shown when its list has no rows.
    /// </summary>
    private static EngineObject Empty(EngineObject parent, string name, string text)
    {
        var obj = Panel(name, parent, 600, 200);
        Label("Text", obj, text);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Builds three nested panels: an outer one with the list component, a table with the
    /// ScrollView, and the content that the ScrollView moves. The constraints tie the table type to
    /// its row type, so a list can't be given another list's cell.
    /// </summary>
    private static TList List<TList, TRow>(EngineObject page, MyBagContents contents, Func<EngineObject, TRow> cell)
        where TList : Framework.TableView.GLKTableView<TRow> where TRow : Framework.TableView.GLKTableViewItem
    {
        var obj = Panel(typeof(TList).Name, page, ListSize.X, ListSize.Y);
        var table = Panel("tableView", obj, ListSize.X, ListSize.Y);
        var scroll = table.AddComponent<ScrollView>();
        // The content starts at the size of a single row.
        var content = Panel("content", table, CellSize.X, CellSize.Y);
        scroll.Content = content.GetComponent<UiRect>();
        var list = obj.AddComponent<TList>();
        // The scroll position passed by the event is ignored; the list is only told that something
        // moved.
        scroll.OnValueChanged.AddListener(_ => list.DragObserving());
        // Takes the content panel, not the object that carries the ScrollView component.
        list.scrollView = content;
        // The template row hangs under the outer panel, beside the table, so it doesn't scroll
        // with the content.
        list.cellPrefab = cell(obj);
        // Each concrete list has its own contents field, hence the match on type. A list type
        // without a case would be returned with contents unset.
        switch (list)
        {
            case MyBagGiftList g: g.contents = contents; break;
            case MyBagItemList i: i.contents = contents; break;
            case MyBagMsgList m: m.contents = contents; break;
        }
        return list;
    }

    /// <summary>
    /// Switched off at once because this object is a template for rows and not a row to be seen.
    /// The cell builders add their components to it afterwards.
    /// </summary>
    private static EngineObject Cell(EngineObject parent, string name)
    {
        var obj = Panel(name, parent, CellSize.X, CellSize.Y);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// With passObject the button's own object goes along as the handler's argument, which lets one
    /// method serve several buttons. The caller picks the button type through T and names a method
    /// that exists on target.
    /// </summary>
    private static T BagButton<T>(string name, EngineObject parent, Behavior target, string method, bool passObject = false) where T : MyBagUIButton_0
    {
        var obj = Panel(name, parent, 160, 60);
        var clickable = obj.AddComponent<Button>();
        if (passObject)
            clickable.OnClick.AddByName(target, method, obj);
        else
            clickable.OnClick.AddByName(target, method);
        var button = obj.AddComponent<T>();
        button.bgSprite = obj.AddComponent<Image>();
        button.textLabel = Label("Label", obj, "", 30);
        // MyBagUIButton.buttonEnabled looks for this outline on the label when it recolours the
        // text's edge; without it that step is skipped.
        button.textLabel.Owner.AddComponent<ZQ7Outline>();
        obj.AddComponent<LayoutElement>();
        return button;
    }

    private static MyBagGiftItem BuildGiftCell(EngineObject parent) => MyBagGiftCellBuilder.Fill(Cell(parent, nameof(MyBagGiftItem)));

    /// <summary>
    /// Both button groups are built for each row, the single one and the pair, and the row chooses
    /// between them when it shows an item.
    /// </summary>
    private static MyBagItemItem BuildItemCell(EngineObject parent)
    {
        var obj = Cell(parent, nameof(MyBagItemItem));
        var row = obj.AddComponent<MyBagItemItem>();
        var picture = Panel("Picture", obj, 80, 80);
        picture.AddComponent<RawImage>();
        row.imageObj = picture.AddComponent<ImageDownload>();
        // Reads back the RawImage added above, so that line has to stay before this one.
        row.imageObj.rawImage = picture.GetComponent<RawImage>();
        row.imageSprObj = Picture("Placeholder", obj);
        row.itemNameLabel = Label("ItemName", obj);
        row.remainLabel = Label("Remain", obj);
        row.usingItemMsg = Panel("UsingItemMsg", obj, 60, 30);
        Label("Text", row.usingItemMsg, "사용중");
        row.txtClassDailyMoney = Label("TxtClassDailyMoney", obj);
        row.itemUseMsg = Panel("ItemUseMsg", obj, 200, 40);
        row.aniItemUseMsg = row.itemUseMsg.AddComponent<StateAnimator>();
        // The use message and, further down, the two plain texts of the pair start hidden.
        row.itemUseMsg.SetActive(false);
        row.oneButtonGroupObj = Panel("OneButtonGroup", obj, 200, 60);
        row.usingBtn = BagButton<MyBagUIButton>("UsingBtn", row.oneButtonGroupObj, row, nameof(MyBagItemItem.OBB_ClickButton));
        var pair = Panel("TwoButtonController", obj, 340, 60);
        var controller = pair.AddComponent<MyBagItemTwoButtonController>();
        // Both buttons share one handler on the controller, so each passes its own object to be
        // told apart.
        controller.m_button1 = BagButton<MyBagUIButton>("Button1", pair, controller, nameof(MyBagItemTwoButtonController.OBB_OnClickTwoButton), true);
        controller.m_button2 = BagButton<MyBagUIButton>("Button2", pair, controller, nameof(MyBagItemTwoButtonController.OBB_OnClickTwoButton), true);
        controller.rectText1 = Label("RectText1", pair, "", 30);
        controller.rectText2 = Label("RectText2", pair, "", 30);
        controller.rectText1.Owner.SetActive(false);
        controller.rectText2.Owner.SetActive(false);
        row.twoButtonController = controller;
        return row;
    }

    /// <summary>
    /// The whole row has one button, bound to OBB_ReadMsg on the row itself.
    /// </summary>
    private static MyBagMsgItem BuildMsgCell(EngineObject parent)
    {
        var obj = Cell(parent, nameof(MyBagMsgItem));
        var row = obj.AddComponent<MyBagMsgItem>();
        row.imageSpr = Picture("Thumbnail", obj);
        row.newSpr = Panel("New", obj, 30, 30);
        row.titleLabel = Label("Title", obj);
        row.dateLabel = Label("Date", obj);
        row.readBtn = BagButton<MyBagUIButton>("ReadBtn", obj, row, nameof(MyBagMsgItem.OBB_ReadMsg));
        // BagButton leaves the caption empty but has assigned textLabel, which is why the null
        // check is waived.
        row.readBtn.textLabel!.Text = "읽기";
        return row;
    }
}
