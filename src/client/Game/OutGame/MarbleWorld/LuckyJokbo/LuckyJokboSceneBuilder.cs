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

        var buttons = Child(root, "BtnRoot");
        ui.btnRootObj = buttons;
        var btn = buttons.AddComponent<LuckyJokboButton>();
        btn.gameManager = game;
        btn.startBtnDiscriptionTxt = BareLabel(Child(buttons, "StartBtn"), "Discription");
        var chance = Child(buttons, "DiaChanceBtn");
        btn.diaChanceBtnText = BareLabel(chance, "Label");
        btn.diaChanceCheckObj = Child(chance, "Check");
        btn.diaChanceTipObj = Child(chance, "Tip");
        btn.diaBtnDiaCntTxt = BareLabel(chance, "DiaCnt");
        btn.diaBtnDiaMultipleTxt = BareLabel(chance, "DiaMultiple");
        btn.playCount = Child(buttons, "PlayCount");
        btn.playCountBg = btn.playCount.AddComponent<UiRect>();
        btn.playCountBg.SizeDelta = new Vector2(240, 40);
        btn.playCountText = BareLabel(btn.playCount, "Text");
        ui.btnUIManager = btn;

        var pan = Child(root, "RewardPan");
        var rewardPan = pan.AddComponent<LuckyJokboRewardPan>();
        rewardPan.diaRibbonObj = Child(pan, "DiaRibbon");
        rewardPan.diaRibbonText = BareLabel(rewardPan.diaRibbonObj, "Text");
        btn.diaBtnDiaMultipleTxtOnRibbon = BareLabel(rewardPan.diaRibbonObj, "Multiple");
        LuckyJokboRewardPanLook.Build(pan, rewardPan);
        ui.rewardPanUIManager = rewardPan;

        var cards = Child(root, "CardRoot");
        ui.cardRootObj = cards;
        var front = cards.AddComponent<LuckyJokboCardFront>();
        front.UIDataInstance = cards.AddComponent<LuckyJokboUIData>();
        for (var i = 0; i < 20; i++)
            front.cardList.Add(UiSprite.Sized("card_" + i, 120, 190));
        var left = Child(cards, "LeftCard");
        front.leftCardFront = left.AddComponent<Image>();
        var right = Child(cards, "RightCard");
        front.rightCardFront = right.AddComponent<Image>();
        ui.cardFrontUIManger = front;
        ui.rightCardObj = right;
        (ui.leftCardCover, ui.leftCardCoverAnim) = Cover(left, "LeftCardCover");
        (ui.rightCardCover, ui.rightCardCoverAnim) = Cover(right, "RightCardCover");
        ui.cardMsgObj = Child(cards, "CardMsg");
        ui.cardMsgAnim = ui.cardMsgObj.AddComponent<StateAnimator>();
        ui.preventClickObj = Child(cards, "PreventClick");
        ui.preventClickObj.SetActive(false);
        right.SetActive(false);
        cards.SetActive(false);

        var timerObj = Child(root, "Timer");
        var timer = root.AddComponent<LuckyJokboTimer>();
        timer.timerObj = timerObj;
        timer.remainingTimeText = BareLabel(timerObj, "RemainingTime");
        timer.remainingTimeText.Text = LuckyJokboConst.TIMER_START_TIME;
        timer.gameManager = game;
        timerObj.SetActive(false);
        game.timerManager = timer;

        var resultObj = Child(root, "Result");
        var result = resultObj.AddComponent<LuckyJokboResult>();
        result.gameManager = game;
        result.jokboNameObj = Child(resultObj, "JokboName");
        result.jokboNameText = BareLabel(result.jokboNameObj, "Text");
        result.rewardObj = Child(resultObj, "Reward");
        result.rewardText = BareLabel(result.rewardObj, "Text");
        result.oncemoreObj = Child(resultObj, "Oncemore");
        result.bigRewardObj = Child(resultObj, "BigReward");
        result.rewardBlackBgObj = Child(resultObj, "RewardBlackBg");
        foreach (var obj in new[] { result.jokboNameObj, result.rewardObj, result.oncemoreObj, result.bigRewardObj, result.rewardBlackBgObj })
            obj.SetActive(false);
        ui.resultUIManager = result;

        SceneRoot.Finish(root);
    }

    private static (LuckyJokboCardCover, StateAnimator) Cover(EngineObject card, string name)
    {
        var obj = Child(card, name);
        var rect = obj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(200, CoverHeight);
        var cover = obj.AddComponent<LuckyJokboCardCover>();
        cover.cardCoverTransform = rect;
        cover.coverAnim = obj.AddComponent<StateAnimator>();
        cover.frontCardAnim = card.AddComponent<StateAnimator>();
        cover.frontImgObj = Child(card, "FrontImg");
        cover.frontImgObj.SetActive(false);
        return (cover, card.AddComponent<StateAnimator>());
    }
}
