/*
 * Furnishes a gift row on a cell object supplied by the caller. Fill adds the MyBagGiftItem first,
 * because the buttons need it as click target, then creates each part as a child and stores it in
 * the row's fields. The row later draws a gift by writing to those fields, so a part left out here
 * stays null there.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The gift row's parts on the cell object: pictures, level badge, texts, reward icon, the two buttons and the short message.</summary>
public static class MyBagGiftCellBuilder
{
    public static MyBagGiftItem Fill(EngineObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var row = obj.AddComponent<MyBagGiftItem>();
        row.imageSprObj = Picture("ImageSpr", obj);
        row.imageTexObj = Panel("ImageTex", obj, 80, 80);
        row.imageTexObj.AddComponent<RawImage>();
        row.imageObj = row.imageTexObj.AddComponent<ImageDownload>();
        // ImageDownload gets the RawImage added two steps earlier; looked up before that, it would
        // be null.
        row.imageObj.rawImage = row.imageTexObj.GetComponent<RawImage>();
        row.levelObj = Panel("Level", obj, 40, 40);
        row.sprLevelBG = row.levelObj.AddComponent<Image>();
        row.levelLabel = Label("LevelLabel", row.levelObj);
        // MyBagGiftItem.AddItemInfo looks for this outline on the label's object when it sets the
        // level badge.
        row.levelLabel.Owner.AddComponent<OutlineEffect>();
        row.giftNameLabel = Label("GiftName", obj);
        row.rewardLabel = Label("Reward", obj);
        row.remainLabel = Label("Remain", obj);
        row.rewardSprite = Picture("RewardSprite", obj);
        row.receiveBtn = Button("ReceiveBtn", obj, row);
        row.watchingBtn = Button("WatchingBtn", obj, row);
        row.colorRewardDisable = Rgba.FromBytes(128, 128, 128);
        row.colorRemainDisable = Rgba.FromBytes(128, 128, 128);
        row.colorGold = Rgba.FromBytes(255, 207, 7);
        row.recvGiftMsg = Panel("RecvGiftMsg", obj, 200, 60);
        row.recvGiftMsgSprite = row.recvGiftMsg.AddComponent<Image>();
        row.aniRecvGiftMsg = row.recvGiftMsg.AddComponent<StateAnimator>();
        // The short message starts hidden, with its animator already in place.
        row.recvGiftMsg.SetActive(false);
        return row;
    }

    /// <summary>
    /// Both buttons call OBB_ReceiveGift on the row without an argument, so the handler can't tell
    /// from the call which one was pressed. Captions start empty.
    /// </summary>
    private static MyBagUIButton Button(string name, EngineObject row, MyBagGiftItem target)
    {
        var obj = Panel(name, row, 160, 60);
        obj.AddComponent<Button>().OnClick.AddByName(target, nameof(MyBagGiftItem.OBB_ReceiveGift));
        var button = obj.AddComponent<MyBagUIButton>();
        button.bgSprite = obj.AddComponent<Image>();
        button.textLabel = Label("Label", obj, "", 30);
        return button;
    }
}
