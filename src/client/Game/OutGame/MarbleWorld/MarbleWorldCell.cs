/*
 * Dresses one cell of the marble hub according to its product kind and turns a click on it into a
 * scene change. LookIndex maps the kind to a slot in the title, main picture and background lists,
 * which MarbleWorldSceneBuilder.BuildCell fills in that same order. The tree kind also reads
 * MarbleTreeShared, for its level picture and for the text on its button.
 */
using GLK;
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Game.OutGame.MarbleWorld;

/// <summary>The hub cell of this game: the looks per kind and the two card games' entries.</summary>
public sealed class MarbleWorldCell : MarbleWorldCell_0
{
    /// <summary>Title, picture and background index per kind.</summary>
    public static int LookIndex(eMARBLE_PRODUCT_TYPE type) => type switch
    {
        eMARBLE_PRODUCT_TYPE.FORTUNE => 0,
        eMARBLE_PRODUCT_TYPE.MARBLE_TREE => 1,
        eMARBLE_PRODUCT_TYPE.LUCKY_JOKBO => 2,
        eMARBLE_PRODUCT_TYPE.PLUS_MINUS => 3,
        eMARBLE_PRODUCT_TYPE.MARBLE_EXCHANGE => 5,
        _ => 4,
    };

    public override eMARBLE_PRODUCT_TYPE SetMarbleProductType(int miniGameSrl) => MarbleProductInfo.TypeOf(miniGameSrl);

    public override void SetTitle(eMARBLE_PRODUCT_TYPE type) => ShowOnly(titleImageList, LookIndex(type));

    public override void SetMainImage(eMARBLE_PRODUCT_TYPE type)
    {
        var index = LookIndex(type);
        ShowOnly(mainImageList, index);
        ShowOnly(backgroundList, index);
        // The level pictures hang below the tree's main picture, so they matter for this kind
        // alone. The level is used directly as the index: level 2 shows TreeLevel2.
        if (type == eMARBLE_PRODUCT_TYPE.MARBLE_TREE)
            ShowOnly(marbleTreeImageList, MarbleTreeShared.Instance.nowTreeLevel);
    }

    public override void SetButton(eMARBLE_PRODUCT_TYPE type)
    {
        if (type == eMARBLE_PRODUCT_TYPE.COMING_SOON)
        {
            // With no button to press, the texts on it need no update, so the method ends here.
            enterButton?.Owner.SetActive(false);
            return;
        }
        // A cell that was set to COMING_SOON before has its button hidden, so it must be switched
        // on again for other kinds.
        enterButton?.Owner.SetActive(true);
        if (enterButtonTextName != null)
        {
            enterButtonTextName.Text = type switch
            {
                eMARBLE_PRODUCT_TYPE.FORTUNE => "운세보기",
                eMARBLE_PRODUCT_TYPE.MARBLE_TREE => "나무보기",
                eMARBLE_PRODUCT_TYPE.MARBLE_EXCHANGE => "입장하기",
                _ => "게임하기",
            };
        }
        if (type == eMARBLE_PRODUCT_TYPE.MARBLE_TREE)
        {
            // The tree button shows a description in place of a marble price, so the two price
            // parts are hidden. The other kinds do the reverse further down.
            enterButtonMarbleImage?.SetActive(false);
            enterButtonTextMarbleCnt?.Owner.SetActive(false);
            var tree = MarbleTreeShared.Instance;
            SetButtonDescription(SetMarbleTreeButtonDescription(tree.nowTreeLevel, tree.remainTime));
            return;
        }
        enterButtonTextDescription?.Owner.SetActive(false);
        SetButtonMarbleCnt();
    }

    public override void SetBubbleObject(eMARBLE_PRODUCT_TYPE type)
    {
        // Index 3 is used for every kind, because BuildCell puts the two max-money labels on that
        // bubble.
        ShowOnly(bubbleObjectList, 3);
        if (maxMoneyTextRight == null)
            return;
        maxMoneyTextRight.Text = SetMaxMoneyString(cellInfo.money);
        maxMoneyTextRight.FontSize = SetMaxMoneyFontSize(cellInfo.money);
    }

    public override string SetMaxMoneyString(long money) => "최대\n" + GLK.Util.Instance.getDivMoneyString(money, 1, false, eSTRMONEY_TYPE.GOLDMONEY);

    public override int SetMaxMoneyFontSize(long money) => 24;

    /// <summary>
    /// Only 6 to 9 lead anywhere from here: 6 and 7 open the lucky jokbo scene, 8 and 9 the
    /// plus-minus scene. Any other number passes through without effect.
    /// </summary>
    public override void EnterButtonClick(int miniGameSrl)
    {
        switch (miniGameSrl)
        {
            case 6 or 7:
                RVTHandle.ChangeScene(pConst.Move.LuckyJokbo, false, []);
                break;
            case 8 or 9:
                RVTHandle.ChangeScene(pConst.Move.PlusMinus, false, []);
                break;
        }
    }
}
