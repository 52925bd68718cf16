/*
 * Builds the roulette popup and its reward popup and registers both with the asset store. The
 * popup holds a RouletteController, whose reel gets one sector per entry of RouletteCoins, and the
 * start button calls back into RoulettePopup. The controller turns the reel and reports a sector
 * index with its coins, so the order of RouletteCoins fixes which prize an index means.
 */
using System.Numerics;
using RouletteFW;
using Zevuz.Engine.Display;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store.Draw;

public static partial class DrawTemplates
{
    /// <summary>The wheel's slots in order; each slot's coins are the prize it stands for (the fortune cookie pays none).</summary>
    public static readonly long[] RouletteCoins = [60_000_000_000, 45_000_000_000, 30_000_000_000, 15_000_000_000, 0];

    private static void RegisterRoulette(AssetStore assets)
    {
        assets.RegisterTemplate(StoreGoodsItemDraw.ROULETTE_POPUP, BuildRoulette);
        assets.RegisterTemplate(RoulettePopup.RewardPath, () => RewardShell<RouletteReward>("RouletteReward", p =>
        {
            // The amount's label hangs under RewardGold, so switching that object switches the
            // text too. Gold starts visible and the cookie hidden.
            p.rewardGold = Child("RewardGold", p.Owner);
            p.rewardText = Label("RewardText", p.rewardGold);
            p.rewardFortuneCookie = Child("RewardFortuneCookie", p.Owner);
            Label("Text", p.rewardFortuneCookie, "포춘쿠키");
            p.rewardFortuneCookie.SetActive(false);
        }));
    }

    private static Zevuz.Engine.Objects.EngineObject BuildRoulette()
    {
        var root = Panel("RoulettePopup", null, 1000, 800);
        root.SetActive(false);
        var popup = root.AddComponent<RoulettePopup>();
        var wheel = Child("Roulette", root);
        var controller = wheel.AddComponent<RouletteController>();
        controller.mainRotEase = 8;
        controller.Reel = Child("Reel", wheel);
        // The controller collects the sectors from the reel and counts them in this order: five
        // entries give 72 degrees each, and index 3 pays 15,000,000,000.
        for (var i = 0; i < RouletteCoins.Length; i++)
        {
            var slot = Child("Sector" + i, controller.Reel);
            slot.AddComponent<TextLabel>();
            var sector = slot.AddComponent<RouletteSector>();
            sector.Coins = RouletteCoins[i];
            sector.bigWin = i == 0;
        }
        var pointer = Child("Pointer", wheel);
        controller.pointerAnimator = Animator(pointer, ("Flutter", 0.2f));
        var arrow = Child("Arrow", wheel);
        arrow.AddComponent<SpriteRenderer>();
        controller.arrowBeviour = arrow.AddComponent<RouletteArrow>();
        var spin = Panel("BtnStart", root, 200, 80);
        controller.spinButton = spin.AddComponent<Button>();
        controller.spinButton.OnClick.AddByName(popup, nameof(RoulettePopup.ButtonClick_BtnStart), 0);
        var close = Panel("BtnClose", root, 80, 80);
        controller.closeButton = close.AddComponent<Button>();
        // The controller's Start clears the close button's listeners and adds one that invokes
        // this delegate, so the close action is set here and not on the button.
        controller.CloseButtonClickEvent = popup.Close;
        controller.winSectorParent = Child("WinSector", wheel);
        controller.winSectorTpl = Child("WinEffect", root);
        controller.winSectorTpl.SetActive(false);
        popup.rouletteController = controller;
        popup.objTooltip_Popup = Child("Tooltip", root);
        popup.objTooltip_Guide = Child("Guide", popup.objTooltip_Popup);
        popup.objTooltip_Probability = Child("Probability", popup.objTooltip_Popup);
        popup.testPopupDebug = Child("TestPopupDebug", root);
        popup.testPopupDebug.SetActive(false);
        wheel.LocalPosition = Vector3.Zero;
        root.SetActive(true);
        return root;
    }
}
