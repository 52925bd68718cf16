/*
 * Assembles the lucky-jokbo screen in code as a tree of objects and components, then connects them
 * by assigning their public fields. Register hands Build to the scene store under the scene's
 * name; Build makes the tree, and Cover makes the same set of parts for each of the two cards. The
 * scene, game, UI manager and timer components share the root, while buttons, cards and result
 * have objects of their own. The cards, the countdown and the result pieces start inactive;
 * LuckyJokboUIManager shows the cards and LuckyJokboTimer the countdown once a round needs them.
 */
using System.Numerics;
using Zevuz.Client.Game.OutGame.MiniGame;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Scenes;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Scenes;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>Builds the scene "LuckyJokbo": top bar, start and chance buttons, prize table, the two cards with covers, countdown and result.</summary>
public static class LuckyJokboSceneBuilder
{
    public const float CoverHeight = 300f;

    public static void Register(SceneStore scenes) => scenes.Register(LuckyJokboScene.SceneName, Build);

    public static void Build(Scene scene)
    {
        var root = SceneRoot.OpenRect("LuckyJokbo");
        var lj = root.AddComponent<LuckyJokboScene>();
        var game = root.AddComponent<LuckyJokboGame>();
        var ui = root.AddComponent<LuckyJokboUIManager>();
        lj.gameManager = game;
        lj.popupList = MiniGameTemplates.AddPopupList(root);
        MiniGameTemplates.AddAudioClip(root);
        game.uiManager = ui;

        ui.userAssetArea = OutGameTopTemplates.BuildBar(root, "행운의 족보").GetComponent<OutGameTopVXUI>();

        var buttons = Child("BtnRoot", root);
        ui.btnRootObj = buttons;
        var btn = buttons.AddComponent<LuckyJokboButton>();
        btn.gameManager = game;
        btn.startBtnDiscriptionTxt = BareLabel("Discription", Child("StartBtn", buttons));
        var chance = Child("DiaChanceBtn", buttons);
        btn.diaChanceBtnText = BareLabel("Label", chance);
        btn.diaChanceCheckObj = Child("Check", chance);
        btn.diaChanceTipObj = Child("Tip", chance);
        btn.diaBtnDiaCntTxt = BareLabel("DiaCnt", chance);
        btn.diaBtnDiaMultipleTxt = BareLabel("DiaMultiple", chance);
        btn.playCount = Child("PlayCount", buttons);
        btn.playCountBg = btn.playCount.AddComponent<UiRect>();
        btn.playCountBg.SizeDelta = new Vector2(240, 40);
        btn.playCountText = BareLabel("Text", btn.playCount);
        ui.btnUIManager = btn;

        var pan = Child("RewardPan", root);
        var rewardPan = pan.AddComponent<LuckyJokboRewardPan>();
        rewardPan.diaRibbonObj = Child("DiaRibbon", pan);
        rewardPan.diaRibbonText = BareLabel("Text", rewardPan.diaRibbonObj);
        // The label hangs under the reward pan's ribbon but is driven by the button component, so
        // it can only be wired once the ribbon exists.
        btn.diaBtnDiaMultipleTxtOnRibbon = BareLabel("Multiple", rewardPan.diaRibbonObj);
        LuckyJokboRewardPanLook.Build(pan, rewardPan);
        ui.rewardPanUIManager = rewardPan;

        var cards = Child("CardRoot", root);
        ui.cardRootObj = cards;
        var front = cards.AddComponent<LuckyJokboCardFront>();
        front.UIDataInstance = cards.AddComponent<LuckyJokboUIData>();
        // The list position is the card index used by LuckyJokboUIData: 0 to 9 is one copy of the
        // numbers, 10 to 19 the other, and 0 and 10 stand for ten. Order and count must match the
        // hand table.
        for (var i = 0; i < 20; i++)
            front.cardList.Add(UiSprite.Sized("card_" + i, 120, 190));
        var left = Child("LeftCard", cards);
        front.leftCardFront = left.AddComponent<Image>();
        var right = Child("RightCard", cards);
        front.rightCardFront = right.AddComponent<Image>();
        ui.cardFrontUIManger = front;
        // The UI manager needs the right card itself because it hides it between deals and shows
        // it only when its turn comes.
        ui.rightCardObj = right;
        (ui.leftCardCover, ui.leftCardCoverAnim) = Cover(left, "LeftCardCover");
        (ui.rightCardCover, ui.rightCardCoverAnim) = Cover(right, "RightCardCover");
        ui.cardMsgObj = Child("CardMsg", cards);
        ui.cardMsgAnim = ui.cardMsgObj.AddComponent<StateAnimator>();
        ui.preventClickObj = Child("PreventClick", cards);
        // Stays off except while StartAnim deals the two cards.
        ui.preventClickObj.SetActive(false);
        // The left card keeps its own active flag and appears with the card root; the right one
        // waits for RightCardCoverAnim.
        right.SetActive(false);
        cards.SetActive(false);

        var timerObj = Child("Timer", root);
        // The component sits on the root, not on timerObj, so its watch loop does not live on the
        // object that it shows and hides.
        var timer = root.AddComponent<LuckyJokboTimer>();
        timer.timerObj = timerObj;
        timer.remainingTimeText = BareLabel("RemainingTime", timerObj);
        // The countdown reads its first number from this label, so the text is a starting value
        // and not just decoration.
        timer.remainingTimeText.Text = LuckyJokboConst.TIMER_START_TIME;
        timer.gameManager = game;
        timerObj.SetActive(false);
        game.timerManager = timer;

        var resultObj = Child("Result", root);
        var result = resultObj.AddComponent<LuckyJokboResult>();
        result.gameManager = game;
        result.jokboNameObj = Child("JokboName", resultObj);
        result.jokboNameText = BareLabel("Text", result.jokboNameObj);
        result.rewardObj = Child("Reward", resultObj);
        result.rewardText = BareLabel("Text", result.rewardObj);
        result.oncemoreObj = Child("Oncemore", resultObj);
        result.bigRewardObj = Child("BigReward", resultObj);
        result.rewardBlackBgObj = Child("RewardBlackBg", resultObj);
        // All five pieces start hidden, so a fresh scene shows no outcome before a round has been
        // played.
        foreach (var obj in new[] { result.jokboNameObj, result.rewardObj, result.oncemoreObj, result.bigRewardObj, result.rewardBlackBgObj })
            obj.SetActive(false);
        ui.resultUIManager = result;

        // Comes last, when every reference above has been assigned.
        SceneRoot.Finish(root);
    }

    /// <summary>
    /// Builds the cover and front image under one card and returns the cover with an animator. That
    /// animator is attached to the card object, and it is the one the UI manager sends "Start" and
    /// "StartArrow" to; coverAnim belongs to the cover object instead.
    /// </summary>
    private static (LuckyJokboCardCover, StateAnimator) Cover(EngineObject card, string name)
    {
        var obj = Child(name, card);
        var rect = obj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(200, CoverHeight);
        var cover = obj.AddComponent<LuckyJokboCardCover>();
        cover.cardCoverTransform = rect;
        cover.coverAnim = obj.AddComponent<StateAnimator>();
        cover.frontCardAnim = card.AddComponent<StateAnimator>();
        cover.frontImgObj = Child("FrontImg", card);
        cover.frontImgObj.SetActive(false);
        return (cover, card.AddComponent<StateAnimator>());
    }
}
