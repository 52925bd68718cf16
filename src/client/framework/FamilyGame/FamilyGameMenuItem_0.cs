/*
 * Init stores an entry, derives the item's state from it and lets SetUI switch on the parts that
 * state needs. A press reports a tracking event and then opens the app's link. For an install with
 * a reward, the press first asks for an install referrer, and OnReferrer adds the answer to the
 * link. Awake starts the item blank through ResetItem.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.FamilyGame;

/// <summary>One app of the list: its picture, name, mission and button; a press installs or opens it.</summary>
public class FamilyGameMenuItem_0 : Behavior
{
    /// <summary>
    /// Init casts the server's status number straight to this enum, so the values must stay in step
    /// with what the server sends. A number not listed here matches no case in SetUI and changes
    /// nothing on screen.
    /// </summary>
    public enum eFAMILY_GAME_MENU_ITEM_STATE
    {
        NONE = 0,
        INSTALL = 1,
        PLAY = 2,
        INSTALL_AND_REWARD = 3,
        PLAY_AND_REWARD = 4,
        MORE_GAMES = 5,
        COMING_SOON = 6,
    }

    public const string FailText = "설치 화면으로 이동하지 못했습니다.\n다시 시도해주세요.\nCode : ";

    public ImageDownload? mainImageDownloder;
    public TextLabel? gameNameText;
    public TextLabel? missionStateText;
    public Rgba missionStateTextColor;
    public Rgba gameContentTextColor;
    public FamilyGameMenuItemBtn_0? bottomBtnSet;
    public Button? menuItenButtonComponent;
    public ImageOnline2? moreGameImageDownloader;
    public EngineObject? comingSoonObj;
    public FamilyGameInfo? familyGameInfo;
    public LMHandle lmHandle = new();
    public eFAMILY_GAME_MENU_ITEM_STATE currentState;

    protected override void Awake() => ResetItem();

    /// <summary>
    /// Hides all the parts and makes the button pressable again. Apart from NONE, the cases in
    /// SetUI do not hide parts that an earlier state showed; that is left to this method.
    /// </summary>
    public void ResetItem()
    {
        currentState = eFAMILY_GAME_MENU_ITEM_STATE.NONE;
        mainImageDownloder?.Owner.SetActive(false);
        foreach (var text in new[] { gameNameText, missionStateText })
        {
            if (text == null)
                continue;
            text.Text = "";
            text.Owner.SetActive(false);
        }
        bottomBtnSet?.SetButtonState(FamilyGameMenuItemBtn_0.eFAMILY_GAME_MENU_ITEM_BTN_STATE.NONE, "");
        // Needed as well as the call above, because the NONE state hides the label but not the
        // button set's object.
        bottomBtnSet?.Owner.SetActive(false);
        if (menuItenButtonComponent != null)
            menuItenButtonComponent.Interactable = true;
        moreGameImageDownloader?.Owner.SetActive(false);
        comingSoonObj?.SetActive(false);
    }

    public void Init(FamilyGameInfo entry, int moreGamesSsn)
    {
        familyGameInfo = entry;
        // The special number wins over the status: with moreGamesSsn 40, an entry with ssn 40 and
        // status 1 becomes MORE_GAMES, while one with ssn 41 and status 3 becomes
        // INSTALL_AND_REWARD.
        currentState = entry.ssn == moreGamesSsn ? eFAMILY_GAME_MENU_ITEM_STATE.MORE_GAMES : (eFAMILY_GAME_MENU_ITEM_STATE)entry.status;
        SetUI();
    }

    /// <summary>
    /// Every state but NONE and COMING_SOON reads the entry, so familyGameInfo must be set before
    /// one of those is shown.
    /// </summary>
    public void SetUI()
    {
        var e = familyGameInfo;
        switch (currentState)
        {
            case eFAMILY_GAME_MENU_ITEM_STATE.NONE:
                ResetItem();
                break;
            case eFAMILY_GAME_MENU_ITEM_STATE.INSTALL:
            case eFAMILY_GAME_MENU_ITEM_STATE.PLAY:
                Common(e!);
                Mission(e!.content, gameContentTextColor);
                bottomBtnSet?.SetButtonState(currentState == eFAMILY_GAME_MENU_ITEM_STATE.INSTALL
                    ? FamilyGameMenuItemBtn_0.eFAMILY_GAME_MENU_ITEM_BTN_STATE.INSTALL : FamilyGameMenuItemBtn_0.eFAMILY_GAME_MENU_ITEM_BTN_STATE.PLAY, "");
                break;
            case eFAMILY_GAME_MENU_ITEM_STATE.INSTALL_AND_REWARD:
                Common(e!);
                // A goal level of 30 reads "설치 후 Lv.30 달성".
                Mission(string.Format(CultureInfo.InvariantCulture, "설치 후 Lv.{0} 달성", e!.goalLev), missionStateTextColor);
                bottomBtnSet?.SetButtonState(FamilyGameMenuItemBtn_0.eFAMILY_GAME_MENU_ITEM_BTN_STATE.REWARD, e.rewardDesc);
                break;
            case eFAMILY_GAME_MENU_ITEM_STATE.PLAY_AND_REWARD:
                Common(e!);
                // A goal of 30 at current level 12 reads "Lv.30 달성 (현재 Lv.12)".
                Mission(string.Format(CultureInfo.InvariantCulture, "Lv.{0} 달성 (현재 Lv.{1})", e!.goalLev, e.curLev), missionStateTextColor);
                bottomBtnSet?.SetButtonState(FamilyGameMenuItemBtn_0.eFAMILY_GAME_MENU_ITEM_BTN_STATE.REWARD, e.rewardDesc);
                break;
            // Shows a picture alone, through its own downloader; name, mission and bottom button
            // are not touched.
            case eFAMILY_GAME_MENU_ITEM_STATE.MORE_GAMES:
                DownloadMoreGamesImage(e!.img);
                break;
            case eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON:
                if (menuItenButtonComponent != null)
                    menuItenButtonComponent.Interactable = false;
                comingSoonObj?.SetActive(true);
                break;
        }
    }

    private void Common(FamilyGameInfo e)
    {
        DownloadMainImage(e.img);
        SetGameName(e.name);
    }

    /// <summary>
    /// Shared by the plain and the reward states, which differ in text and colour: the app's
    /// description uses gameContentTextColor, a level goal missionStateTextColor.
    /// </summary>
    private void Mission(string text, Rgba color)
    {
        if (missionStateText == null)
            return;
        missionStateText.Text = text;
        missionStateText.Color = color;
        missionStateText.Owner.SetActive(true);
    }

    public void DownloadMainImage(string address)
    {
        if (mainImageDownloder == null)
            return;
        mainImageDownloder.Owner.SetActive(true);
        mainImageDownloder.Load(address, null);
    }

    public void SetGameName(string text)
    {
        if (gameNameText == null)
            return;
        gameNameText.Text = text;
        gameNameText.Owner.SetActive(true);
    }

    public void DownloadMoreGamesImage(string address)
    {
        if (moreGameImageDownloader == null)
            return;
        moreGameImageDownloader.Owner.SetActive(true);
        moreGameImageDownloader.Load(address);
    }

    /// <summary>
    /// Does nothing before Init or for a coming-soon entry. The click is tracked before the branch,
    /// so it is counted even if the referrer request then fails.
    /// </summary>
    public void OBB_OnClickBtn()
    {
        var e = familyGameInfo;
        if (e == null || currentState == eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILYGAME_BUTTON_CLICK, [e.trackingCode, "CLICK"]);
        if (currentState != eFAMILY_GAME_MENU_ITEM_STATE.INSTALL_AND_REWARD)
        {
            RVTHandle.ChangeScene(pConst.Move.AppLink, false, [e.gamePackageName, e.link, "restart"]);
            return;
        }
        // The lambda keeps the entry that was pressed, so the answer opens that app even if the
        // item has been given another entry in the meantime.
        lmHandle.ReqInstallReferrer((msg, _) => OnReferrer(e, msg), LMHandle.eLM_INSTALL_REFERRER_EVENT_CODE.R);
    }

    /// <summary>
    /// Works from its arguments alone. An answer that is not JSON ends in a message with code
    /// FG004, and a missing or empty "value" in one with FG005; the link is opened in neither case.
    /// </summary>
    public static void OnReferrer(FamilyGameInfo e, string msg)
    {
        var answer = Json.Deserialize(msg);
        if (answer == null)
        {
            GlobalPopup_0.MessageBox(FailText + "FG004", eGLK_POPUP_GOTO.NONE);
            return;
        }
        var referrer = answer.GetString("value");
        if (string.IsNullOrEmpty(referrer))
        {
            GlobalPopup_0.MessageBox(FailText + "FG005", eGLK_POPUP_GOTO.NONE);
            return;
        }
        // Outside release builds, the unescaped text after "referrer=" also goes to the clipboard:
        // "referrer=a%3D1" copies "a=1". The link below still gets the escaped form.
        if (!BuildEnv.IsRelease)
        {
            var at = referrer.IndexOf("referrer=", StringComparison.Ordinal);
            if (at >= 0)
                NativeUtil.CopyTextToClipBoard(Uri.UnescapeDataString(referrer[(at + "referrer=".Length)..]));
        }
        // Joined with "&", so the entry's link must already contain a query string.
        RVTHandle.ChangeScene(pConst.Move.AppLink, false, [e.gamePackageName, e.link + "&" + referrer, "restart"]);
    }
}
