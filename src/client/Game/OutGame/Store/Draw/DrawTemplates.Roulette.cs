using System.Numerics;
using RouletteFW;
using Zevuz.Client.Framework.Popup;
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
            p.rewardGold = Child(p.Owner, "RewardGold");
            p.rewardText = Label("RewardText", p.rewardGold);
            p.rewardFortuneCookie = Child(p.Owner, "RewardFortuneCookie");
            Label("Text", p.rewardFortuneCookie, "포춘쿠키");
            p.rewardFortuneCookie.SetActive(false);
        }));
    }

    private static Zevuz.Engine.Objects.EngineObject BuildRoulette()
    {
        var root = Panel("RoulettePopup", null, 1000, 800);
        root.SetActive(false);
        var popup = root.AddComponent<RoulettePopup>();
        var wheel = Child(root, "Roulette");
        var controller = wheel.AddComponent<RouletteController>();
        controller.mainRotEase = 8;
        controller.Reel = Child(wheel, "Reel");
        for (var i = 0; i < RouletteCoins.Length; i++)
        {
            var slot = Child(controller.Reel, "Sector" + i);
            slot.AddComponent<TextLabel>();
            var sector = slot.AddComponent<RouletteSector>();
            sector.Coins = RouletteCoins[i];
            sector.bigWin = i == 0;
        }
        var pointer = Child(wheel, "Pointer");
        controller.pointerAnimator = Animator(pointer, ("Flutter", 0.2f));
        var arrow = Child(wheel, "Arrow");
        arrow.AddComponent<SpriteRenderer>();
        controller.arrowBeviour = arrow.AddComponent<RouletteArrow>();
        var spin = Panel("BtnStart", root, 200, 80);
        controller.spinButton = spin.AddComponent<Button>();
        controller.spinButton.OnClick.AddByName(popup, nameof(RoulettePopup.ButtonClick_BtnStart), 0);
        var close = Panel("BtnClose", root, 80, 80);
        controller.closeButton = close.AddComponent<Button>();
        controller.CloseButtonClickEvent = popup.Close;
        controller.winSectorParent = Child(wheel, "WinSector");
        controller.winSectorTpl = Child(root, "WinEffect");
        controller.winSectorTpl.SetActive(false);
        popup.rouletteController = controller;
        popup.objTooltip_Popup = Child(root, "Tooltip");
        popup.objTooltip_Guide = Child(popup.objTooltip_Popup, "Guide");
        popup.objTooltip_Probability = Child(popup.objTooltip_Popup, "Probability");
        popup.testPopupDebug = Child(root, "TestPopupDebug");
        popup.testPopupDebug.SetActive(false);
        wheel.LocalPosition = Vector3.Zero;
        root.SetActive(true);
        return root;
    }
}
