/*
 * Draws one product of the hub and handles its enter button. SetCell is the centre: it reads
 * cellInfo, gets the product's kind from the subclass and passes it to the steps for title,
 * picture, button and bubble, then applies lock, border and the list of movable pictures.
 * Subclasses supply the looks through the abstract methods, while this class keeps the order of
 * the steps. The scroll view calls MoveDraggableImage during a drag and BounceDraggableImage at
 * its end, both working on the list SetCell left behind.
 */
using System.Globalization;
using System.Numerics;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Tween;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>One cell of the hub: title, picture, bubble, lock, border and the enter button of its product.</summary>
public abstract class MarbleWorldCell_0 : Behavior
{
    /// <summary>
    /// Order matters: hot, new, update, event, as SetMenuLabel picks by index.
    /// </summary>
    public List<EngineObject> menuLabelList = [];
    public EngineObject? titleObject;
    public List<EngineObject> titleImageList = [];
    public EngineObject? mainImageObject;
    public List<EngineObject> mainImageList = [];
    public List<EngineObject> marbleTreeImageList = [];
    public List<EngineObject> backgroundList = [];
    public EngineObject? bubbleObject;
    /// <summary>
    /// Fixed places used by SetBubble: 0 fortune, 1 marble tree, 4 the default, 5 marble exchange.
    /// </summary>
    public List<EngineObject> bubbleObjectList = [];
    public TextLabel? maxMoneyTextRight;
    public TextLabel? maxMoneyTextLeft;
    public Button? enterButton;
    public TextLabel? enterButtonTextName;
    public EngineObject? enterButtonMarbleImage;
    public TextLabel? enterButtonTextMarbleCnt;
    public TextLabel? enterButtonTextDescription;
    public EngineObject? lockCell;
    public EngineObject? lockImage;
    public TextLabel? levelText;
    /// <summary>
    /// SetCell draws from this, so it has to be assigned before that call.
    /// </summary>
    public MarbleProductInfo cellInfo = new();
    public Image? borderTitle;
    public List<UiSprite> borderTitleImageList = [];
    public List<Image> borderBodyList = [];
    public List<UiSprite> borderBodyImageList = [];
    /// <summary>
    /// Rebuilt by SetDraggableImage; holds the objects that lag and bounce with a drag.
    /// </summary>
    public readonly List<EngineObject> draggableImageList = [];
    protected readonly RVTHandle rvtHandle;

    protected MarbleWorldCell_0()
    {
        rvtHandle = new RVTHandle(this);
    }

    /// <summary>
    /// Called first in SetCell; its result decides what every later step that takes a kind will
    /// draw.
    /// </summary>
    public abstract eMARBLE_PRODUCT_TYPE SetMarbleProductType(int miniGameSrl);

    public abstract void SetTitle(eMARBLE_PRODUCT_TYPE type);

    public abstract void SetMainImage(eMARBLE_PRODUCT_TYPE type);

    public abstract void SetButton(eMARBLE_PRODUCT_TYPE type);

    /// <summary>
    /// Called only for LUCKY_JOKBO and PLUS_MINUS, after all bubbles have been hidden, so an
    /// override has to switch on the one it wants.
    /// </summary>
    public abstract void SetBubbleObject(eMARBLE_PRODUCT_TYPE type);

    public abstract string SetMaxMoneyString(long money);

    public abstract int SetMaxMoneyFontSize(long money);

    /// <summary>
    /// Receives the products other than 10, 15 and 16, after the click sound and after the
    /// selection has been stored.
    /// </summary>
    public abstract void EnterButtonClick(int miniGameSrl);

    /// <summary>The cell's kind after the last <see cref="SetCell"/>.</summary>
    public eMARBLE_PRODUCT_TYPE Type { get; private set; } = eMARBLE_PRODUCT_TYPE.COMING_SOON;

    public void InitCell(MarbleProductInfo product)
    {
        // A null product throws before the assignment, so the cell keeps its earlier info.
        cellInfo = product ?? throw new ArgumentNullException(nameof(product));
        SetCell();
    }

    public void SetCell()
    {
        var type = SetMarbleProductType(cellInfo.miniGameSrl);
        Type = type;
        SetMenuLabel(cellInfo.labelType);
        SetTitle(type);
        SetMainImage(type);
        SetButton(type);
        SetBubble(type);
        // Must run before SetDraggableImage, which asks IsLocked and so depends on the lock
        // object's active flag set here.
        CheckLock();
        SetBorderDesign(cellInfo.design);
        SetDraggableImage();
    }

    public void SetMenuLabel(eMARBLE_PRODUCT_MENU_LABEL_TYPE label)
    {
        // A label without a case gives -1, which matches no index and hides them all.
        var index = label switch
        {
            eMARBLE_PRODUCT_MENU_LABEL_TYPE.HOT => 0,
            eMARBLE_PRODUCT_MENU_LABEL_TYPE.NEW => 1,
            eMARBLE_PRODUCT_MENU_LABEL_TYPE.UPDATE => 2,
            eMARBLE_PRODUCT_MENU_LABEL_TYPE.EVENT => 3,
            _ => -1,
        };
        for (var i = 0; i < menuLabelList.Count; i++)
            menuLabelList[i].SetActive(i == index);
    }

    /// <summary>Shows the entry at <paramref name="index"/> of a list of looks and hides the others.</summary>
    protected static void ShowOnly(List<EngineObject> list, int index)
    {
        // An index outside the list matches nothing, so all entries are hidden and nothing throws.
        for (var i = 0; i < list.Count; i++)
            list[i].SetActive(i == index);
    }

    public void SetBubble(eMARBLE_PRODUCT_TYPE type)
    {
        // Clears what an earlier SetCell showed; the card games and a tree that is still growing
        // would otherwise keep an old bubble.
        foreach (var bubble in bubbleObjectList)
            bubble.SetActive(false);
        switch (type)
        {
            case eMARBLE_PRODUCT_TYPE.LUCKY_JOKBO or eMARBLE_PRODUCT_TYPE.PLUS_MINUS:
                SetBubbleObject(type);
                break;
            case eMARBLE_PRODUCT_TYPE.MARBLE_TREE:
                // The bubble appears only when the tree's time is up. The shared time must
                // therefore be filled in before the cells are made, as the hub scene does.
                if (MarbleTreeShared.Instance.remainTime == 0 && bubbleObjectList.Count > 1)
                {
                    bubbleObjectList[1].SetActive(true);
                    bubbleObjectList[1].GetComponent<ClipPlayer>()?.Play("bubble_ball");
                }
                break;
            case eMARBLE_PRODUCT_TYPE.FORTUNE:
                ShowOnly(bubbleObjectList, 0);
                break;
            case eMARBLE_PRODUCT_TYPE.MARBLE_EXCHANGE:
                ShowOnly(bubbleObjectList, 5);
                break;
            default:
                ShowOnly(bubbleObjectList, 4);
                break;
        }
    }

    public void SetButtonMarbleCnt()
    {
        enterButtonMarbleImage?.SetActive(true);
        if (enterButtonTextMarbleCnt != null)
        {
            enterButtonTextMarbleCnt.Owner.SetActive(true);
            enterButtonTextMarbleCnt.Text = cellInfo.marbleCnt.ToString(CultureInfo.InvariantCulture) + "개";
        }
    }

    public void SetButtonDescription(string text)
    {
        if (enterButtonTextDescription == null)
            return;
        enterButtonTextDescription.Owner.SetActive(true);
        enterButtonTextDescription.Text = text;
    }

    /// <summary>The tree cell's growth text under its button name.</summary>
    public static string SetMarbleTreeButtonDescription(int nowTreeLevel, long remainTime) =>
        remainTime != 0
            ? (nowTreeLevel + 1).ToString(CultureInfo.InvariantCulture) + "단계로 성장중"
            : nowTreeLevel.ToString(CultureInfo.InvariantCulture) + "단계 성장완료";

    public void CheckLock()
    {
        var level = GameData_0.userInfo.level;
        // Both bounds belong to the open range: with 10 to 20, levels 10 and 20 are open, 9 and 21
        // locked.
        var locked = level < cellInfo.minLev || level > cellInfo.maxLev;
        lockCell?.SetActive(locked);
        if (locked && levelText != null)
            levelText.Text = "Lv." + cellInfo.minLev.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads the lock object itself rather than a stored result, so it is meaningful only after
    /// CheckLock.
    /// </summary>
    public bool IsLocked => lockCell is { ActiveSelf: true };

    public void SetBorderDesign(eMARBLE_PRODUCT_BORDER_DESIGN_TYPE design)
    {
        // Other designs leave the sprites as they are; SPECIAL takes the second sprite of each
        // list, if there is one.
        if (design != eMARBLE_PRODUCT_BORDER_DESIGN_TYPE.SPECIAL)
            return;
        if (borderTitle != null && borderTitleImageList.Count > 1)
            borderTitle.Sprite = borderTitleImageList[1];
        if (borderBodyImageList.Count > 1)
        {
            foreach (var body in borderBodyList)
                body.Sprite = borderBodyImageList[1];
        }
    }

    public void SetDraggableImage()
    {
        // SetCell may run again on the same cell; without this the pictures would be listed twice.
        draggableImageList.Clear();
        // On a locked cell only the lock picture moves.
        if (IsLocked)
        {
            if (lockImage != null)
                draggableImageList.Add(lockImage);
            return;
        }
        if (mainImageObject != null)
            draggableImageList.Add(mainImageObject);
        if (bubbleObject != null)
            draggableImageList.Add(bubbleObject);
    }

    /// <summary>The pictures lag behind the row by a tenth of its move, at most 25 units either way.</summary>
    public void MoveDraggableImage(float dx)
    {
        // A row moved by 100 puts the pictures at -10; one moved by -400 would give 40 and is held
        // at 25. X is set outright, not added to, so repeated drag events do not pile up and the
        // rest position is 0.
        var x = Math.Clamp(-0.1f * dx, -25f, 25f);
        foreach (var obj in draggableImageList)
            obj.LocalPosition = new Vector3(x, obj.LocalPosition.Y, obj.LocalPosition.Z);
    }

    public void BounceDraggableImage()
    {
        foreach (var obj in draggableImageList)
        {
            // Doubling the offset widens the swing: a picture at -10 jumps to -20, then bounces to
            // 0 in half a second.
            var start = obj.LocalPosition with { X = obj.LocalPosition.X * 2 };
            obj.LocalPosition = start;
            // An earlier bounce still running on this object would go on writing its X against the
            // new one.
            Host.Tweens.Cancel(obj, false);
            // Only X is tweened; the setter takes Y and Z from the current position.
            var job = Host.Tweens.Start(obj, 0.5f, new Vector4(0, 0, 0, 0),
                v => obj.LocalPosition = obj.LocalPosition with { X = v.X },
                () => new Vector4(obj.LocalPosition.X, 0, 0, 0));
            job.Ease = Ease.OutBounce;
        }
    }

    /// <summary>The enter button: the three marble-priced services check the marbles here, the card games on their own.</summary>
    public void OBB_EnterButtonClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var srl = cellInfo.miniGameSrl;
        // Stored before the marble check, so the selection changes even when the popup turns the
        // user back.
        MarbleWorldShared.Instance.selectMiniGameSrl = srl;
        // Having exactly the price is enough; only fewer marbles open the popup.
        if (srl is 10 or 15 or 16 && GameData_0.assetInfo.curChipMarble < cellInfo.marbleCnt)
        {
            MarbleWorldScene.Instance?.popupList?.OpenPopup<Game.Popup.Popup>(eMARBLE_WORLD_POPUP_ID.LACK_MARBLE)?.SetPopup(null);
            return;
        }
        switch (srl)
        {
            case 16:
                RVTHandle.ChangeScene(pConst.Move.MarbleExchange, false, []);
                return;
            case 15:
                RVTHandle.ChangeScene(pConst.Move.MarbleTree, false, []);
                return;
            case 10:
                // The callback is registered before the page is set, so that it is in place for
                // the page's messages.
                AndroidManager_0.GetInstance().SetHlJavascriptBridgeMessageCallback(MarbleWorldShared.OnFortuneShareMessage);
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.MARBLE_FORTUNE, false, "");
                return;
            default:
                // The coming-soon entry's -1 would come this way too, so an override has to cope
                // with a number that is no game.
                EnterButtonClick(srl);
                return;
        }
    }
}
