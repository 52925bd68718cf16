/*
 * Opens the festival's popups from the prefabs held by one shared catalogue. Callers reach it
 * through Instance, which makes sure the template has been loaded, and then call the method for
 * the popup they want. The guide and exchange popups share OpenTwoButton, which writes texts and
 * buttons into the form before handing over the receiver. Opening can yield null, and the methods
 * here tolerate that.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.PopupFrame;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// The festival's popup catalogue, made from its template on first use: festival popups by path,
/// and the info, shortage and star-exchange popups other screens open too.
/// </summary>
public class RankingFestaPopupList : InstantPopupList<RankingFestaPopupList>
{
    public const string TEMPLATE_PATH = "RankingFestaPopup/RankingFestaPopupList";

    public PopupPrefab? rankingFestaInfoPopup;
    public PopupPrefab? oneButtonPopup;
    public PopupPrefab? twoButtonPopup;
    public PopupPrefab? changedCompletePopup;

    private static readonly Action s_showTallying = () => GlobalPopup_0.MessageBox(RankingFestaBanner.TallyingText, eGLK_POPUP_GOTO.NONE);

    public static new RankingFestaPopupList? Instance
    {
        get
        {
            // Runs at every access and has to come before the read of _instance, which it may have
            // just created.
            CheckAndRebirth(TEMPLATE_PATH);
            return _instance;
        }
    }

    /// <summary>
    /// Move.None means there is no scene to go to, so closing the popup shows the tallying message
    /// instead; any other value becomes the popup's target scene. Returns null when the popup does
    /// not open.
    /// </summary>
    public RankingFestaInfoPopup? ShowInfo(pConst.Move moveScene)
    {
        var popup = OpenPopup<RankingFestaInfoPopup>(rankingFestaInfoPopup);
        if (popup == null)
            return null;
        if (moveScene == pConst.Move.None)
            popup.SetCloseCallback(s_showTallying);
        else
            popup.SetMoveScene(moveScene);
        return popup;
    }

    /// <summary>Opens a festival popup at a template path on the scene's layer; none when it does not open.</summary>
    public SimpleBasePopup? OpenPopupTemplate(string path) =>
        OpenPopup<SimpleBasePopup>(new PopupPrefab(path, ePOPUP_TYPE.LOCAL_SCENE));

    public void OpenFailedPopup(int rank, long sp)
    {
        var popup = OpenPopup(oneButtonPopup);
        // The receiver ignores which button was pressed and returns true. The total is grouped by
        // the current culture, so 1234567 reads 1,234,567 in Korean, and 0 reads 0.
        popup?.SetPopup((_, _) => true,
            "SP 부족 알림",
            "SP가 부족해 순위에 등록되지 못했습니다.\n상위 100명 이내에 들면 순위에 등록됩니다.\n\n누적 SP : " + sp.ToString("#,0", CultureInfo.CurrentCulture),
            "확인", "", "");
    }

    public void OpenFailedGuidePopup(RankingFestaScene.TabIndex tab)
    {
        // Only SHOP and FRAME have texts; another tab falls to the last arm and gives an empty
        // title and message.
        var (title, message) = tab switch
        {
            RankingFestaScene.TabIndex.SHOP => ("스타 부족 안내", "보유 스타가 부족합니다.\n\n스타는 시즌마다 각 리그의\n상위 유저들에게 지급됩니다."),
            RankingFestaScene.TabIndex.FRAME => ("SP 없음 알림", "SP가 없어 순위에 등록되지 못했습니다.\n게임방법을 통해 스타 플레이어 관련 내용을\n확인할 수 있습니다."),
            _ => ("", ""),
        };
        OpenTwoButton(title, message, ePK_UI_POPUP_BUTTON_TYPE.LINK, "게임방법", ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인", OnFailedGuidePopup, []);
    }

    public bool OnFailedGuidePopup(int type, Game.Popup.Popup popup)
    {
        // The argument is compared with the button's type, not its position, so the LINK value
        // here must match the one passed in OpenFailedGuidePopup.
        if (type == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
            WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.RANKINGFESTA, false, "");
        return true;
    }

    /// <summary>
    /// The caller's receiver gets the button press and does the exchange itself. Null parameters
    /// become an empty array.
    /// </summary>
    public void OpenChangedPopup(Popup_0.OnPopupButtonClick? onClickReceiver, string[]? pParams) =>
        OpenTwoButton("교환 확인", "스타를 사용하여 교환을 진행하시겠습니까?", ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "취소",
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, "교환하기", onClickReceiver, pParams ?? []);

    public ChangedCompletePopup? OpenChangedCompletePopup(Popup_0.OnPopupButtonClick? onClickReceiver, string[]? pParams)
    {
        var popup = OpenPopup<ChangedCompletePopup>(changedCompletePopup);
        popup?.SetPopup(onClickReceiver, pParams ?? []);
        return popup;
    }

    private void OpenTwoButton(string title, string message, ePK_UI_POPUP_BUTTON_TYPE type0, string label0,
        ePK_UI_POPUP_BUTTON_TYPE type1, string label1, Popup_0.OnPopupButtonClick? receiver, string[] pParams)
    {
        var popup = OpenPopup<BasicPopup>(twoButtonPopup);
        if (popup == null)
            return;
        // A popup with another kind of form skips this block and keeps its own texts, but still
        // gets its receiver below.
        if (popup.GetBasePopupForm() is BasicPopupForm_0 form)
        {
            form.title = title;
            form.messageLine_1st = message;
            // The whole message, line breaks included, sits in the first line; the other two are
            // blanked so that no template text shows through.
            form.messageLine_2nd = "";
            form.messageLine_3rd = "";
            form.buttonType_0 = type0;
            form.buttonLabel_0 = label0;
            form.buttonType_1 = type1;
            form.buttonLabel_1 = label1;
            form.buttonEnable_0 = true;
            form.buttonEnable_1 = true;
        }
        popup.SetPopup(receiver, pParams);
    }
}
