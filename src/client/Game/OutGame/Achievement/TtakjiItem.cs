/*
 * Paints the lucky box widget from the achievement scene's current box info and forwards its click
 * to whoever set the callback. It keeps no copy of the info, so UpdateUI must be called again
 * after the count, prize or price changes.
 */
using System.Globalization;
using GLK;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The daily tab's ddakji lucky box: count, prize, price bubble, dimmed without boxes.</summary>
public class TtakjiItem : Behavior
{
    public TextLabel? countingText;
    public TextLabel? playNumText;
    public TextLabel? rewardGoldText;
    public TextLabel? rewardItemText;
    public TextLabel? bubbleText;
    public EngineObject? iconRuby;
    public EngineObject? iconPcash;
    public EngineObject? dimedBG;
    public Action? onClickLuckyBox;

    public void UpdateUI()
    {
        var box = AchievementScene.Instance?.luckyBoxValueInfo;
        // Without a live scene the widget keeps what it last showed.
        if (box == null)
            return;
        if (countingText != null)
            countingText.Text = box.box_cnt.ToString(CultureInfo.InvariantCulture);
        var (gold, item) = Achievement.SplitPrize(box.goods_disp_name);
        if (rewardGoldText != null)
            rewardGoldText.Text = gold;
        if (rewardItemText != null)
            rewardItemText.Text = item;
        var pc = GLK_Environment_0.isLumoraStorePC;
        // The store build decides both the icon and the bubble's wording, so one currency is shown
        // at a time.
        iconRuby?.SetActive(!pc);
        iconPcash?.SetActive(pc);
        if (bubbleText != null)
            bubbleText.Text = string.Format(CultureInfo.InvariantCulture, pc ? "루모라 캐시 {0}" : "루비 {0}개", box.goods_price_disp);
        // Dimming is only visual; the click still goes through, and the handler answers an empty
        // box.
        dimedBG?.SetActive(box.box_cnt < 1);
    }

    public void OBB_OnClick() => onClickLuckyBox?.Invoke();
}
