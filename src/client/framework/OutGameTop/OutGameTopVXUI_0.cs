/*
 * Draws the top bar from the player's record, GameData_0.assetInfo. The base start pushes the
 * record through setSimpleAssetInfo, whose override here stores the values and then refreshes the
 * labels, so each label method takes no arguments and can be called alone after the record
 * changes. Start then fits the title, icon and location objects to the current scene name and
 * route. The ticket button relies on the extTicket marker set by the last refresh, and the guide
 * button picks its page by route.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static GLK.pConst;

namespace Zevuz.Client.Framework.OutGameTop;

/// <summary>The top bar's view: holdings labels, title and icon by screen, location objects, ticket and guide buttons.</summary>
public class OutGameTopVXUI_0 : Game.OutGameTop.OutGameTop
{
    public EngineObject? bg;
    public TextLabel? money;
    public TextLabel? chipMarble;
    public TextLabel? rubyDia;
    public TextLabel? myTicket;
    public EngineObject? rubyDiaEffect;
    /// <summary>
    /// One of this pair is shown, by edition, because the rubyDia label carries portal cash on PC
    /// and ruby-dia elsewhere.
    /// </summary>
    public EngineObject? rubyDiaImagePC;
    public EngineObject? rubyDiaImageMOB;
    /// <summary>
    /// Active while the tickets are at or over the limit; OBB_OnTicketClick reads this state
    /// instead of comparing the numbers again.
    /// </summary>
    public EngineObject? extTicket;
    public TextLabel? titleName;
    public Image? titleIcon;
    public EngineObject? helpButton;
    public Button? moneyButton;
    public Button? chipMarbleButton;
    public Button? rubyDiaButton;
    public Button? rubyDiaPlusButton;
    public Button? guideButton;
    public Button? exitButton;
    public EngineObject? lumoraWorldLogoObj;
    public EngineObject? tongeBankObj;
    public EngineObject? subTitleObj;

    internal const string TicketLimitTitle = "티켓 최대 보유 한도 초과";
    internal const string TicketLimitText = "티켓 최대 보유 한도를 초과했습니다.";

    protected override void Start()
    {
        // Fills the labels through the overrides below before the screen's own parts are set up.
        base.Start();
        var pc = GLK_Environment_0.isLumoraStorePC;
        FunctionUtil.SetSafeActive(rubyDiaImagePC, pc);
        FunctionUtil.SetSafeActive(rubyDiaImageMOB, !pc);
        // These two are the defaults for an ordinary screen; the TongeBank case below reverses
        // both.
        FunctionUtil.SetSafeActive(bg, true);
        FunctionUtil.SetSafeActive(tongeBankObj, false);

        var sceneName = RVTHandle_0.currentSceneName;
        var route = RVTHandle_0.GetCurrentSceneType();
        if (titleIcon != null)
        {
            titleIcon.Sprite = OutGameUIData.GetOutGameTopIcon(sceneName, route);
            titleIcon.SetNativeSize();
        }
        if (titleName != null && TitleOf(sceneName, route) is { } title)
            titleName.Text = title;
        FunctionUtil.SetSafeActive(helpButton, sceneName == "Store");

        // The route decides here, not the scene name. Only the Lounge777 case turns the guide
        // button on; the other cases leave it as it is, since the store's tabs switch it through
        // SetGuideButton.
        switch (route)
        {
            case Move.TongeBank:
                FunctionUtil.SetSafeActive(bg, false);
                FunctionUtil.SetSafeActive(tongeBankObj, true);
                FunctionUtil.SetSafeActive(subTitleObj, false);
                break;
            case Move.Lounge777:
                FunctionUtil.SetSafeActive(lumoraWorldLogoObj, true);
                SetGuideButton(true);
                FunctionUtil.SetSafeActive(subTitleObj, false);
                break;
            default:
                FunctionUtil.SetSafeActive(lumoraWorldLogoObj, false);
                FunctionUtil.SetSafeActive(subTitleObj, true);
                break;
        }
    }

    /// <summary>The title of a screen; none keeps the layout's.</summary>
    public static string? TitleOf(string? sceneName, Move route) => sceneName switch
    {
        "DoriPost" => "도리도리 우체통",
        "MyBag" => "내가방",
        "Mission" => "퀘스트",
        "Friend" => "게임친구",
        "Store" => route == Move.StoreSpecial ? "스페셜몰" : "상점",
        "Setting" => "설정",
        "MyInfo" => "내정보",
        "Event" => "이벤트",
        _ => null,
    };

    public override void setSimpleAssetInfo(long money, long chipMarble, long rubyDia, long lumoraCash, long star, long ticket)
    {
        // Must come first: the labels below are filled from the record, not from the arguments.
        // Inside this method the parameters money, chipMarble and rubyDia hide the label fields of
        // the same names.
        base.setSimpleAssetInfo(money, chipMarble, rubyDia, lumoraCash, star, ticket);
        setMoney();
        setRubyDia();
        setChipMarble();
        var asset = GameData_0.assetInfo;
        if (myTicket != null)
            myTicket.Text = asset.ownTicket.ToString("N0", CultureInfo.CurrentCulture);
        // Reaching the limit is enough: with a limit of 50, 50 tickets show the marker and 49 hide
        // it.
        FunctionUtil.SetSafeActive(extTicket, asset.ownTicket >= asset.ownTicketLimit);
    }

    public override void setMoney()
    {
        if (money != null)
            money.Text = GLK.Util.Instance.getDivMoneyString(GameData_0.assetInfo.currMoney, 2, true, eSTRMONEY_TYPE.NONE);
    }

    public override void setRubyDia()
    {
        if (rubyDia == null)
            return;
        var asset = GameData_0.assetInfo;
        // One label serves two currencies, so both must be up to date in the record before this
        // runs on either edition.
        rubyDia.Text = (GLK_Environment_0.isLumoraStorePC ? asset.lumoraCash : asset.rubyDiaCnt).ToString("N0", CultureInfo.CurrentCulture);
    }

    public override void setChipMarble()
    {
        if (chipMarble != null)
            chipMarble.Text = GameData_0.assetInfo.curChipMarble.ToString("N0", CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Locks or unlocks the six buttons together; a button that the layout lacks is skipped.
    /// </summary>
    public override void setBtnEnable(bool val)
    {
        foreach (var button in new[] { moneyButton, chipMarbleButton, rubyDiaButton, rubyDiaPlusButton, guideButton, exitButton })
            if (button != null)
                button.Interactable = val;
    }

    /// <summary>Shows or hides the guide button; the store's tabs call it.</summary>
    public void SetGuideButton(bool pActive) => FunctionUtil.SetSafeActive(guideButton?.Owner, pActive);

    /// <summary>At or over the ticket limit the player is told first; the lounge follows on the blue button.</summary>
    public void OBB_OnTicketClick()
    {
        // Reflects the last setSimpleAssetInfo, so a ticket count changed without that call is not
        // seen here. A layout without the marker goes straight to the lounge.
        if (extTicket != null && extTicket.ActiveSelf)
        {
            var limit = GameData_0.assetInfo.ownTicketLimit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The texts go by position: title, the two button labels, the message, the limit line
            // such as "한도 : 50개", and an empty last one.
            GlobalPopup_0.OpenTwoButtonPopup(OnTicketLimitButton,
                [TicketLimitTitle, "취소", "티켓 월드 가기", TicketLimitText, "한도 : " + limit + "개", ""]);
            return;
        }
        GoLounge();
    }

    /// <summary>
    /// Only the blue button goes on to the lounge; true lets the popup close whichever button was
    /// pressed.
    /// </summary>
    private static bool OnTicketLimitButton(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == GlobalPopup_0.BUTTON_COLOR_BLUE)
            GoLounge();
        return true;
    }

    /// <summary>
    /// Shared by the direct click and the popup, so the tracking event goes out when the player
    /// really moves on and not when they cancel.
    /// </summary>
    private static void GoLounge()
    {
        AppTrackingSDKManager.Instance.SendAppTrackingEvent_MenuGoods("category_id", "lumoraworld");
        RVTHandle.ChangeScene(Move.Lounge777, false, []);
    }

    /// <summary>The guide of the screen, after the button sound has played out.</summary>
    public void OBB_OnGuide() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, OpenGuidePage, true);

    /// <summary>
    /// Runs as the callback of the button sound, so it uses the route that is current at that
    /// moment. A route without a case opens no page.
    /// </summary>
    private static void OpenGuidePage()
    {
        switch (RVTHandle_0.GetCurrentSceneType())
        {
            case Move.Store:
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.SHOP_INFO, true, "");
                break;
            case Move.RankingFesta:
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.RANKINGFESTA, false, "");
                break;
            case Move.Lounge777:
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.LOUNGE_GUIDE, true, "");
                break;
        }
    }
}
