/*
 * Builds the object trees of the table, purchase-complete and image frames and registers each
 * under the path its form declares. The builders share one sequence: create the root, add the
 * popup component, let Shell add the common parts, build the frame's own content, then add the
 * bottom buttons. Objects are handed to the popup logic through the component's public fields and
 * lists. Sizes come from BasePopupConst, and downward offsets are negative. The image frame makes
 * its own bottom row, because its buttons carry a price icon.
 */
using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.PopupFrame;

/// <summary>The templates of the table frame and the purchase-complete frame, under the paths their forms name.</summary>
public static class PopupFrameTemplates
{
    public static void Register(EngineHost host)
    {
        // Rejects a null host before anything is registered. The calls after it pass the builder
        // methods themselves, not finished objects.
        ArgumentNullException.ThrowIfNull(host);
        host.Assets.RegisterTemplate(TablePopupForm_0.FRAME_PATH, BuildTableFrame);
        host.Assets.RegisterTemplate(PurchaseCompletePopupForm_0.FRAME_PATH, BuildPurchaseCompleteFrame);
        host.Assets.RegisterTemplate(ImagePopupForm_0.FRAME_PATH, BuildImageFrame);
    }

    private static EngineObject BuildTableFrame()
    {
        var root = Panel("TablePopup", null, BasePopupConst.cMinPopupWidth, BasePopupConst.cMinPopupHeight);
        var popup = root.AddComponent<TablePopup>();
        // The component must already exist, as Shell writes into its fields. Shell also puts the
        // background Image on the root, so the builder adds none itself.
        Shell(root, popup);

        // The lines and the table stack under the title; the table grows with the rows that show.
        var content = Panel("Content", root, BasePopupConst.cMinPopupWidth - 2 * BasePopupConst.cBorderWidth, 0);
        content.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, -(BasePopupConst.cTitleHeight + BasePopupConst.cBorderHeight));
        var stack = content.AddComponent<VerticalLayoutGroup>();
        stack.Spacing = BasePopupConst.cContentMargin;
        // With expansion off and height control on, children get their preferred height instead of
        // sharing out spare space, and the size fitter can then wrap the content to their sum.
        stack.ChildForceExpandHeight = false;
        stack.ChildControlHeight = true;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        // Creation order is stacking order here: first message, table, second message. Moving one
        // of these blocks moves it on screen.
        popup.msgLabel0 = Label("MsgLabel0", content);
        var table = Panel("Table", content, BasePopupConst.cMinPopupWidth - 2 * BasePopupConst.cBorderWidth, 0);
        table.AddComponent<Image>();
        var rows = table.AddComponent<VerticalLayoutGroup>();
        // The right side has its own constant, unlike the other three. The casts drop any
        // fraction, so 2.5 would become 2.
        rows.Padding = new Padding((int)BasePopupConst.cTableBorders, (int)BasePopupConst.cTableRightSpaceTablePopup, (int)BasePopupConst.cTableBorders, (int)BasePopupConst.cTableBorders);
        rows.ChildForceExpandHeight = false;
        rows.ChildControlHeight = true;
        table.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        popup.tableObj = table.GetComponent<UiRect>();
        // The rows are all created up front, so MAX_ROWS is the most the frame can show. Names
        // count from 1 and the list from 0: Row_1 is tableObjList[0].
        for (var i = 1; i <= TablePopup_0.MAX_ROWS; i++)
        {
            var row = Panel("Row_" + i, table, 0, BasePopupConst.cTableRowHeight);
            // The table's layout group controls heights, so the row states its height as a
            // preference; the panel size alone would not hold.
            row.AddComponent<LayoutElement>().PreferredHeight = BasePopupConst.cTableRowHeight;
            Label("Text", row);
            // The line is not stored in a field, so the shared name constant is the handle for
            // finding it within its row.
            var line = Panel(TablePopup_0.ROW_LINE_NAME, row, 0, BasePopupConst.cTableRowLine);
            line.AddComponent<Image>();
            line.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, -BasePopupConst.cTableRowHeight / 2);
            popup.tableObjList.Add(row.GetComponent<UiRect>()!);
        }
        popup.msgLabel1 = Label("MsgLabel1", content);

        // Must be the height the root was created with, or the buttons leave the foot of the
        // frame.
        Buttons(root, popup, BasePopupConst.cMinPopupHeight);
        return root;
    }

    private static EngineObject BuildPurchaseCompleteFrame()
    {
        // Computed once and used for both the root and the button row, so the two cannot drift
        // apart. It is the fixed part of the frame plus the smallest name box.
        var height = BasePopupConst.cPurchaseHeight + BasePopupConst.cPurchaseBoxMinHeight;
        var root = Panel("PurchaseCompletePopup", null, BasePopupConst.cPurchaseMaxWidth, height);
        var popup = root.AddComponent<PurchaseCompletePopup>();
        Shell(root, popup);

        popup.messageLabel = Label("MessageLabel", root);
        popup.messageLabel.Rect.AnchoredPosition = new Vector2(0, -(BasePopupConst.cTitleHeight + BasePopupConst.cBorderHeight));
        var box = Panel("NameLabelBox", root, BasePopupConst.cPurchaseBoxMinWidth, BasePopupConst.cPurchaseBoxMinHeight);
        box.AddComponent<Image>();
        popup.nameLabelBox = box.GetComponent<UiRect>();
        // Icon and name are children of the box, not of the root, so they move with it.
        popup.icon = Picture("Icon", box);
        popup.nameLabel = Label("NameLabel", box);

        Buttons(root, popup, height);
        return root;
    }

    private static EngineObject BuildImageFrame()
    {
        var root = Panel("ImagePopup", null, BasePopupConst.cMinWidthImagePopup, BasePopupConst.cMinHeightImagePopup);
        var popup = root.AddComponent<ImagePopup>();
        Shell(root, popup);

        popup.msgLabel = Label("MsgLabel", root);

        // The picture is its own button (pressed as IMAGE once it has come); it has no button art,
        // so a type change never replaces the downloaded sprite.
        var picture = Panel("Image", root, 0, 0);
        var image = picture.AddComponent<Image>();
        var online = picture.AddComponent<ImageOnline2>();
        // Ties the online loader to the Image on the same object, the one that displays the
        // picture.
        online.image = image;
        popup.imageObj = online;
        var clickable = picture.AddComponent<Button>();
        var imageButton = picture.AddComponent<PopupButton>();
        imageButton._buttonType = ePK_UI_POPUP_BUTTON_TYPE.NONE;
        // Calls the same popup handler as the bottom buttons, passing the picture as the object
        // pressed. The handler is bound by name, and nameof turns a rename that misses this place
        // into a compile error.
        clickable.OnClick.AddByName(popup, nameof(Popup_0.OBB_OnClickButton), picture);
        picture.AddComponent<Box2DCollider>();
        popup.imageButton = imageButton;

        var loading = Panel("ImageLoading", root, 0, 0);
        loading.AddComponent<Image>();
        popup.ImageLoading = loading.GetComponent<UiRect>();

        // Repeats the layout of Buttons with this frame's own minimum height, since that helper
        // creates plain buttons without an icon.
        var buttons = Panel("BtmBtnCon", root, 0, BasePopupConst.cButtonContainerHeight);
        buttons.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, -(BasePopupConst.cMinHeightImagePopup - BasePopupConst.cButtonContainerHeight));
        popup.btmBtnCon = buttons;
        popup.btmBtnList.Add(IconButton("Button_0", buttons, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));
        popup.btmBtnList.Add(IconButton("Button_1", buttons, popup, ePK_UI_POPUP_BUTTON_TYPE.NONE));
        return root;
    }

    /// <summary>A bottom button with a price icon before its label, hidden until a price type asks for it.</summary>
    private static PopupButton IconButton(string name, EngineObject parent, Popup_0 popup, ePK_UI_POPUP_BUTTON_TYPE type)
    {
        var obj = Panel(name, parent, PopupButtonConst.minSizeX, 80);
        var clickable = obj.AddComponent<Button>();
        var button = obj.AddComponent<PopupButtonIcon>();
        button.bg = obj.AddComponent<Image>();
        button.label = Label("Label", obj, "", 26);
        button.icon = Picture("Icon", obj);
        // Only the icon's object is switched off; the field stays set, so the icon can be turned
        // on again without a search.
        button.icon.Owner.SetActive(false);
        button._buttonType = type;
        clickable.OnClick.AddByName(popup, nameof(Popup_0.OBB_OnClickButton), obj);
        return button;
    }

    /// <summary>The frame's background, title and close button, as every framed popup has them.</summary>
    internal static void Shell(EngineObject root, BasePopup_0 popup)
    {
        popup.bg = root.AddComponent<Image>();
        popup.labelTitle = Label("Title", root, "", 30);
        // Moves the title down by half the title bar, to its middle: a bar of 60 would give -30.
        popup.labelTitle.Rect.AnchoredPosition = new Vector2(0, -BasePopupConst.cTitleHeight / 2);
        popup.closeBtn = Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
    }

    /// <summary>The two bottom buttons in their container at the foot of the frame.</summary>
    internal static void Buttons(EngineObject root, BasePopup_0 popup, float frameHeight)
    {
        var buttons = Panel("BtmBtnCon", root, 0, BasePopupConst.cButtonContainerHeight);
        // The height is a parameter because the frames differ. A frame of 500 with a container of
        // 100 would put the row at -400.
        buttons.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, -(frameHeight - BasePopupConst.cButtonContainerHeight));
        popup.btmBtnCon = buttons;
        // The blue first button and the empty second one are the same pair that TablePopupForm and
        // ImagePopupForm pass as their defaults.
        popup.btmBtnList.Add(Button("Button_0", buttons, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE));
        popup.btmBtnList.Add(Button("Button_1", buttons, popup, ePK_UI_POPUP_BUTTON_TYPE.NONE));
    }
}
