/*
 * Common base of the lottery popups: it shows the prize, picks the title, plays the result sound
 * and brings the player's holdings up to date. SetLotteryType comes first, since it sets the text,
 * the reward amount and the new-item flag that later steps read. StartWinEffect then refreshes the
 * top bar through UpdateAssetInfo and plays the sound, while SetAssetInfo writes the holdings into
 * GameData_0. Both asset methods depend on assetValue, and each treats null in its own way.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The part every lottery popup shares: the prize text and its amount, the titles by sub-kind, the holdings after the prize.</summary>
public class LotteryCommon : SimpleBasePopup
{
    public TextLabel? winDesc;
    public EngineObject? btnClose;
    public List<EngineObject> titleObjectList = new();
    public JsonDictionary? assetValue;
    public long reward;
    public bool isNewEffect;

    public virtual void SetLotteryType(Lottery.LOTTERY_TYPE eType, Lottery.LOTTERY_SUB_TYPE eSubType, string pMaxDesc, string pWinDesc, bool pNewEffect)
    {
        isNewEffect = pNewEffect;
        var text = (pWinDesc ?? "").Replace("<br>", "\n", StringComparison.Ordinal);
        if (winDesc != null)
            winDesc.Text = text;
        // The amount is read from the displayed text, so the wording of the prize decides what
        // SetAssetInfo adds when there is no assetValue.
        reward = GLK.Util.Instance.getMoneyInt(text);
        // Exactly the title at the sub-kind's index stays on: NONE shows entry 0, ANNIVERSARY_10TH
        // entry 1. An index past the end leaves them all off.
        for (var i = 0; i < titleObjectList.Count; i++)
            titleObjectList[i].SetActive(i == (int)eSubType);
    }

    public virtual void StartWinEffect()
    {
        UpdateAssetInfo();
        // Stopping comes before playing, otherwise the result sound would be cut off as well.
        SFXPlayer.Instance?.StopAllEffects();
        SFXPlayer.PlaySound(SFX_OUTGAME.LOTTERY_RESULT, null, false);
    }

    public virtual void UpdateAssetInfo()
    {
        if (assetValue == null)
            return;
        // Only the bag scenes refresh the bar, and this touches the display alone; the stored
        // holdings change in SetAssetInfo.
        if (RVTHandle_0.GetCurrentSceneType() is pConst.Move.MyBag or pConst.Move.MyBagGift or pConst.Move.MyBagItem or pConst.Move.MyBagMsg)
            Game.OutGameTop.OutGameTop.Instance?.setSimpleAssetInfo(assetValue);
    }

    /// <summary>Writes the holdings after the prize: the answer's when there is one, else the money plus the amount read from the prize.</summary>
    public virtual void SetAssetInfo()
    {
        var asset = GameData_0.assetInfo;
        var money = asset.currMoney;
        var chips = asset.curChipMarble;
        var ruby = asset.rubyDiaCnt;
        var cash = asset.lumoraCash;
        if (assetValue != null)
        {
            var simple = assetValue.GetDictionary("simple_asset_info");
            GlobalPopup_0.AssertToChannel(simple != null, "", "lottery asset without simple_asset_info");
            money = simple!.ReadLong("cur_money");
            // The first key present wins: with pokerchip_cnt 5 and marble_cnt 9 the count is 5.
            // With neither key the current count stays. Ruby below follows the same rule.
            if (simple.HasKey("pokerchip_cnt"))
                chips = simple.ReadLong("pokerchip_cnt");
            else if (simple.HasKey("marble_cnt"))
                chips = simple.ReadLong("marble_cnt");
            if (simple.HasKey("ruby_cnt"))
                ruby = simple.ReadLong("ruby_cnt");
            else if (simple.HasKey("dia_cnt"))
                ruby = simple.ReadLong("dia_cnt");
            if (GLK_Environment_0.isLumoraStorePC && assetValue.GetDictionary("lumora_cash_info") is { } portal)
                cash = portal.ReadLong("amt_total");
            if (simple.HasKey("star"))
                asset.curStar = simple.ReadLong("star");
        }
        else
        {
            // With 1,000 held and a prize read as 500, money becomes 1,500; chips, ruby and cash
            // are written back unchanged.
            money += reward;
        }
        asset.currMoney = money;
        asset.curChipMarble = chips;
        asset.rubyDiaCnt = ruby;
        asset.lumoraCash = cash;
    }

    /// <summary>The back key presses the close button once it shows, and does nothing before.</summary>
    public override void OnClickBackKey()
    {
        if (btnClose is { ActiveInHierarchy: true } && btnClose.GetComponent<Button>() is { } button)
            button.Press();
    }
}
