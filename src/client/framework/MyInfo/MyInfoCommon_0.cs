/*
 * Fills the common page's labels from the shared session records in GameData_0 and starts the
 * loss-limit change. UpdateInfo is the entry point for a refresh and ends by way of
 * SetSelfCareInfo; the scene calls it once the server's answer has been parsed into those records,
 * so an earlier call shows whatever they held before. The limit change runs from
 * OnChangeLimitMoney through a popup and its close callback to a web page, with an identity check
 * in between on some platforms. Label and object fields may be null, and a missing one is skipped.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>
/// The my-info common page's base: level and experience, money and safe box with their limits,
/// tickets, refills and the self-care block, all from the session records; the loss-limit change.
/// </summary>
public class MyInfoCommon_0 : Behavior
{
    public const string PurchaseOverColor = "#FF5500";
    public const string PurchaseColor = "#843800";

    public TextLabel? level;
    public TextLabel? nextLevelExp;
    public TextLabel? curExpPercent;
    public TextLabel? totalMoney;
    public TextLabel? limitMoney;
    public TextLabel? curMoney;
    public TextLabel? safeBoxMoney;
    public TextLabel? safeBoxLimitMoney;
    public TextLabel? textTicket;
    public TextLabel? selfCareCount;
    public TextLabel? monthPurchaseAmount;
    public TextLabel? limitMonthPurchaseAmount;
    public TextLabel? hoursOfUsePerDay;
    public TextLabel? limitHoursOfUsePerDay;
    public TextLabel? refillCnt;
    public TextLabel? classRefillCnt;
    public EngineObject? nextLevelReward;
    public EngineObject? extMoneyInfo;
    public EngineObject? extTicket;
    public EngineObject? classRefill;
    public Slider? xpSlider;
    /// <summary>
    /// Handed to Money and Limit as the group count for the gold texts in UpdateInfo; the monthly
    /// purchase limit does not use it and passes a fixed 4.
    /// </summary>
    public int goodsDiv;

    protected readonly RVTHandle rvtHandle = new();
    protected readonly LMHandle lmHandle = new();
    protected readonly SorimoHandle sorimoHandle = new();

    public virtual void UpdateInfo()
    {
        var user = GameData_0.userInfo;
        var asset = GameData_0.assetInfo;
        Set(level, user.strLevel);
        // From level 99 on there is no next level to show, so the reward and the
        // remaining-experience label are hidden and that label's text is left alone.
        if (user.level >= 99)
        {
            nextLevelReward?.SetActive(false);
            nextLevelExp?.Owner.SetActive(false);
        }
        else
        {
            Set(nextLevelExp, "레벨업까지 " + user.levelLeftExp.ToString(CultureInfo.CurrentCulture) + " exp 남음");
        }
        // The one value drives both the slider and the percentage text, so the two cannot be
        // computed from different records.
        var value = ExpValue(user.levelExp, user.levelStartExp, user.levelNextStartExp);
        if (xpSlider != null)
            xpSlider.Value = value;
        // Cutting down before formatting matters because P0 rounds: 0.256 reads 25% here, not 26%,
        // and 0.999 reads 99%, so the text does not claim 100% before the level is full.
        Set(curExpPercent, ExpPercent(value));

        Set(totalMoney, Money(asset.currMoney + asset.safeBoxMoney, goodsDiv, eSTRMONEY_TYPE.GOLDMONEY));
        Set(limitMoney, Limit(asset.limitMoney, goodsDiv, eSTRMONEY_TYPE.GOLDMONEY));
        Set(curMoney, Money(asset.currMoney, goodsDiv, eSTRMONEY_TYPE.GOLDMONEY));
        Set(safeBoxMoney, Money(asset.safeBoxMoney, goodsDiv, eSTRMONEY_TYPE.GOLDMONEY));
        Set(safeBoxLimitMoney, Limit(asset.limitSafeBoxMoney, goodsDiv, eSTRMONEY_TYPE.GOLDMONEY));
        // Either condition is enough: wallet and safe box together strictly above the money limit,
        // or a recorded excess above zero. A total exactly at the limit does not show the notice
        // by itself.
        extMoneyInfo?.SetActive(asset.currMoney + asset.safeBoxMoney > asset.limitMoney || asset.extMoney > 0);
        SetSelfCareInfo();
        classRefill?.SetActive(user.classType is Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS or Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS);
        if (textTicket != null)
            textTicket.Text = asset.ownTicket.ToString("N0", CultureInfo.CurrentCulture) + "개";
        // Reaching the ticket limit already shows this notice, unlike the money notice above,
        // which needs the total to exceed its limit.
        extTicket?.SetActive(asset.ownTicket >= asset.ownTicketLimit);
    }

    /// <summary>The experience bar's value: the share of the level's span reached, 0 for an empty span.</summary>
    public static float ExpValue(long exp, long start, long nextStart)
    {
        var span = nextStart - start;
        // With start 100, next start 300 and experience 150 the span is 200 and the result 0.25.
        // The float factor keeps the division from being done in integers, and the span test
        // avoids dividing by zero or by a negative span. The result is not clamped to 0..1.
        return span >= 1 ? (exp - start) * 100f / span / 100f : 0f;
    }

    /// <summary>The value cut down to a whole hundredth, as a whole percentage.</summary>
    public static string ExpPercent(float value) =>
        ((float)(Math.Floor(value / 0.01f) * 0.01f)).ToString("P0", CultureInfo.CurrentCulture);

    public void SetSelfCareInfo()
    {
        var care = GameData_0.selfCareInfo;
        // The remaining count is a plain subtraction, not clamped at zero. It reads
        // selfCareLimitChangeCnt, while OnChangeLimitMoney decides by maxSelfCareChangeCnt.
        Set(selfCareCount, "변경 가능 횟수 " + (care.selfCareLimitChangeCnt - care.dmoneyChangeCnt).ToString(CultureInfo.CurrentCulture) + "회");
        // The warning colour needs an amount strictly above the limit; spending exactly the limit
        // keeps the normal colour.
        Set(monthPurchaseAmount, string.Format(CultureInfo.CurrentCulture, "<color={0}>{1:N0}원</color>",
            care.buyAmount > care.buyAmountLimit ? PurchaseOverColor : PurchaseColor, care.buyAmount));
        Set(limitMonthPurchaseAmount, "(한도: " + Money(care.buyAmountLimit, 4, eSTRMONEY_TYPE.NONE) + " 원)");
        // Here the comparison is the other way round: play time equal to the limit already takes
        // the warning colour.
        Set(hoursOfUsePerDay, string.Format(CultureInfo.CurrentCulture, "<color={0}>{1} 시간</color>",
            care.playTime < care.playTimeLimit ? PurchaseColor : PurchaseOverColor, care.playTime));
        Set(limitHoursOfUsePerDay, string.Format(CultureInfo.CurrentCulture, "(한도 : {0}시간)", care.playTimeLimit));
    }

    public void OnDeltaMoneyGuide()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.DELTAMONEY_INFO, false, "");
    }

    public void OnTotalLevelRewardClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.LEVEL_INFO, false, "");
    }

    public void OpenChageDMoneyLimitWebPage() => WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.SELFCARE_CHANGE, false, "");

    /// <summary>The change is possible while fewer changes than the fixed maximum were made; the server's maximum is not asked.</summary>
    public void OnChangeLimitMoney()
    {
        var care = GameData_0.selfCareInfo;
        var possible = care.dmoneyChangeCnt < care.maxSelfCareChangeCnt;
        // The same flag picks the popup's prefab and, below, its callback, so the web page can be
        // reached only from the popup that allows the change.
        var popup = MyInfoScene.Instance?.popupList?.OpenChangeLimitMoneyPopup(possible);
        if (popup == null)
            return;
        if (possible)
            popup.SetPopup(OnCloseChangeLimitMoneyPopup);
        else
            popup.SetPopup((_, _) => true, care.maxSelfCareChangeCnt.ToString(CultureInfo.InvariantCulture));
    }

    public bool OnCloseChangeLimitMoneyPopup(int buttonType, Game.Popup.Popup basePopup)
    {
        // Only the blue button goes on; any other one ends here. True is returned on each path,
        // also before the asynchronous check has finished.
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            return true;
        // The editor and the PC portal edition skip the identity check and open the page directly.
        if (BuildEnv.isEDITOR || GLK_Environment_0.isLumoraStorePC)
        {
            OpenChageDMoneyLimitWebPage();
            return true;
        }
        // The page opens only from this callback and only on NoError. A failure is silent in
        // release builds and shows a diagnostic box with the code and result in others.
        CiUpdator.RunForced(lmHandle, sorimoHandle, (result, code) =>
        {
            if (code == CiUpdator.ErrorCode.NoError)
                OpenChageDMoneyLimitWebPage();
            else if (!BuildEnv.IsRelease)
                GlobalPopup_0.MessageBox(string.Format(CultureInfo.CurrentCulture, "손실한도변경 본인 인증 실패 QA 확인용.\n{0}\n{1}", code, result), eGLK_POPUP_GOTO.NONE);
        });
        return true;
    }

    public static string Money(long money, int groups, eSTRMONEY_TYPE kind) => GLK.Util.Instance.getDivMoneyString(money, groups, true, kind);

    public static string Limit(long money, int groups, eSTRMONEY_TYPE kind) => "(한도: " + Money(money, groups, kind) + ")";

    protected static void Set(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
