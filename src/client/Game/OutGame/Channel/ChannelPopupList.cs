/*
 * Opens and closes the lobby popups that belong to this game, on top of the shared catalogue in
 * the base class. Automatic popups come as steps through OnOpenAutoPopupGame and
 * OnCloseAutoPopupGame; popups asked for by index go through OnOpenPopupGame and OnClosePopupGame.
 * The close methods decide by autoPopup and manualPopup, the step or index currently recorded,
 * rather than by the popup passed in. The daebak chance popup crosses both paths: closing it can
 * raise a confirmation by index, whose answer then closes the chance popup.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;

namespace Zevuz.Client.Game.OutGame.Channel;

using Zevuz.Client.Game.Popup;
using Btn = Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;
using Index = GLK.pConst.Channel.ePOPUP_INDEX;
using Step = GLK.pConst.Channel.ePOPUP_STEP;

/// <summary>The lobby's popup catalogue with this game's own popups: chances, offers, friends, the passbook and the game guide.</summary>
public sealed class ChannelPopupList : ChannelPopupList_0<ChannelPopupList>
{
    /// <summary>
    /// The templates the open methods below pass to OpenTyped or OpenFramed, one for each popup.
    /// </summary>
    public PopupPrefab? daeBakChancePopup;
    public PopupPrefab? daeBakChanceFinishPopup;
    public PopupPrefab? friendList;
    public PopupPrefab? popupSendMarbleOver;
    public PopupPrefab? popupFriendFight;
    public PopupPrefab? oneButtonPopup;
    public PopupPrefab? safeDisablePopup;
    public PopupPrefab? paybookPopup;
    public PopupPrefab? paybookClassOpenFailPopup;
    public PopupPrefab? gameGuidePopup;
    public PopupPrefab? specialOfferPopup;
    public PopupPrefab? allinCareCompletePopup;
    public PopupPrefab? allinCareFailPopup;
    public PopupPrefab? gradeChargePopup;
    public PopupPrefab? receiveClassMoneyPopup;
    public PopupPrefab? assetChangeComplete;
    public PopupPrefab? assetChangeCompleteTolvey;
    public PopupPrefab? shortcutPopup;

    /// <summary>The daebak chance popup that is open.</summary>
    public ChancePopup? chancePopup;

    /// <summary>
    /// Returns whether the step put a popup on screen; false also covers steps this game does not
    /// know.
    /// </summary>
    public override bool OnOpenAutoPopupGame(Step popup, bool isAuto, string[] pParams)
    {
        var cause = popup.ToString();
        var shared = ChannelShared.Instance;
        switch (popup)
        {
            case Step.IsAssetChangeComplete:
                {
                    var change = OpenTyped<AssetChangeCompletePopup>(assetChangeComplete, cause);
                    // Missing parameters become empty strings, so a short array does not fail
                    // here.
                    change?.SetData(pParams.ElementAtOrDefault(0) ?? "", pParams.ElementAtOrDefault(1) ?? "");
                    change?.SetPopup(OnCloseAutoPopup);
                    return change != null;
                }
            case Step.IsAssetChangeCompleteTolvey:
                {
                    var plain = OpenTyped<Popup>(assetChangeCompleteTolvey, cause);
                    plain?.SetPopup(OnCloseAutoPopup);
                    return plain != null;
                }
            case Step.IsReceiveClassMoney:
                {
                    var user = GameData_0.userInfo;
                    // The amounts are read from the user info while opening, so the unreceived
                    // money is deleted only afterwards. It is deleted even when no popup opened.
                    var shown = OpenFramed(receiveClassMoneyPopup, OnCloseAutoPopup, cause, Definition_0.UserInfo_0.classMoneyString, Definition_0.UserInfo_0.classDailyMoneyString) != null;
                    user.DeleteUnreceivedClassMoney();
                    return shown;
                }
            case Step.IsDaebakChanceNew:
                {
                    // Without a chance set there is nothing to offer, and the step counts as not
                    // shown.
                    if (!TryChanceSet(out var set))
                        return false;
                    // The set's id is published before the popup is created, so it is already in
                    // place when the popup opens.
                    RivedOzaVadoZuzuru.Instance.chanceId = set.ReadInt("chance_set_id").ToString(CultureInfo.InvariantCulture);
                    chancePopup = OpenTyped<ChancePopup>(daeBakChancePopup, cause);
                    chancePopup?.SetPopup(OnCloseAutoPopup);
                    return chancePopup != null;
                }
            case Step.IsGradeChange:
                {
                    // Any value other than "up" is worded as a drop in grade. The sentence is put
                    // together from fragments, so the reason, the particle and the verb have to
                    // change together.
                    var up = shared.changeGrade == "up";
                    var grade = shared.popupInfo?.GetDictionary("user_grade_info");
                    // A missing grade record gives an amount of 0 and the popup still opens.
                    var insurance = grade?.ReadLong("change_insurance") ?? 0;
                    var shown = OpenFramed(gradeChargePopup, OnCloseAutoPopup, cause, up ? "증가로" : "부족으로", up ? "에" : "에서", up ? "적립" : "지급",
                        GLK.Util.Instance.getDivMoneyString(insurance, 2, true, eSTRMONEY_TYPE.GOLDMONEY)) != null;
                    // The record is removed once used, so that the same grade change is not
                    // announced again from it.
                    shared.popupInfo?.Remove("user_grade_info");
                    return shown;
                }
            case Step.IsTutorial:
                // The tutorial is an object already in the scene, not a template; without one the
                // step is skipped. Since OpenTyped is not used, Shown is called here by hand.
                if (TutorialPopup.Instance == null)
                    return false;
                TutorialPopup.ShowTutorial();
                Shown(TutorialPopup.Instance, cause);
                return true;
            case Step.IsFriendList:
                {
                    var friends = OpenTyped<ChannelFriendList>(friendList, cause);
                    if (friends == null)
                        return false;
                    friends.SetPopup(OnCloseAutoPopup);
                    // The friend list gets this catalogue as a reference of its own, besides the
                    // close callback.
                    friends.channelPopupList = this;
                    return true;
                }
            case Step.IsSpecialOffer:
                {
                    var offer = OpenTyped<SpecialOfferPopup>(specialOfferPopup, cause);
                    // The offer popup receives its first parameter but no close callback here,
                    // unlike the other steps opened from templates.
                    offer?.SetInfo(pParams.ElementAtOrDefault(0) ?? "");
                    return offer != null;
                }
            default:
                return false;
        }
    }

    public override bool OnCloseAutoPopupGame(int buttonType, Popup basePopup)
    {
        // While the chance is not floating, closing it would lose the offer, so the player is
        // asked first. False refuses the close for now; the answer arrives in OnClosePopupGame
        // under kDaebakChanceFinishPopup.
        if (autoPopup == Step.IsDaebakChanceNew && !ChannelShared.Instance.isDaeBakChanceFloating)
        {
            OnOpenPopup(Index.kDaebakChanceFinishPopup, "알림", "취소", "확인", "아쉽게도 대박찬스의\n행운이 사라집니다.", "팝업을 닫으시겠습니까?", "");
            return false;
        }
        // Reached when no question is needed. The chance popup closes itself, and ResumeRule is
        // passed over so that the chain is not resumed twice.
        if (autoPopup == Step.IsDaebakChanceNew && basePopup is ChancePopup chance && isAutoPopup)
        {
            // The chance popup's own close resumes the chain; only one party may.
            isAutoPopup = false;
            chance.OnCloseChancePopup();
            return true;
        }
        return ResumeRule();
    }

    public override void OnOpenPopupGame(Index index, string[] pParams)
    {
        pParams ??= [];
        // Only this game's own indexes are recorded here; others pass through the switch without
        // effect unless they have a case.
        if (IsGameIndex(index))
            Record(index.ToString(), pParams);
        var cause = index.ToString();
        switch (index)
        {
            case Index.kFriendSendMarbleOver:
                OpenFramed(popupSendMarbleOver, OnClosePopup, cause, pParams);
                break;
            case Index.kFriendFightPopup:
                // Friend fights need a certified person; anyone else gets the certification popup
                // instead.
                if (!Definition_0.UserInfo_0.IsPersonCert())
                    GlobalPopup_0.OpenFriendCertPopup(null);
                else
                    OpenTyped<SimpleBasePopup>(popupFriendFight, cause);
                break;
            case Index.kFriendFightError:
                OpenFramed(oneButtonPopup, OnClosePopup, cause, pParams);
                break;
            case Index.kDaebakChanceFinishPopup:
                OpenFramed(daeBakChanceFinishPopup, OnClosePopup, cause, pParams);
                break;
            case Index.kPaybookPopup:
                // Opened without OnClosePopup, as is the friend fight popup, so closing it does
                // not come back through this catalogue by that callback.
                OpenTyped<SimpleBasePopup>(paybookPopup, cause);
                break;
            case Index.kClassPaybookOpenFailPopup:
                if (paybookClassOpenFailPopup != null)
                    OpenFramed(paybookClassOpenFailPopup, OnClosePopup, cause, pParams);
                break;
            case Index.kGameGuidePopup:
                if (gameGuidePopup != null)
                    OpenTyped<Popup>(gameGuidePopup, cause)?.SetPopup(OnClosePopup, pParams);
                break;
            case Index.kAllinCareCompletePopup:
                OpenTyped<Popup>(allinCareCompletePopup, cause)?.SetPopup(OnClosePopup, pParams);
                break;
            case Index.kAllinCareFailPopup:
                OpenTyped<Popup>(allinCareFailPopup, cause)?.SetPopup(OnClosePopup);
                break;
            case Index.kSafeBoxDisable:
                OpenTyped<Popup>(safeDisablePopup, cause)?.SetPopup(OnClosePopup);
                break;
            case Index.kShortcutPopup:
                OpenFramed(shortcutPopup, OnClosePopup, cause, pParams);
                break;
        }
    }

    public override bool OnClosePopupGame(int buttonType, Popup basePopup)
    {
        var button = (Btn)buttonType;
        var shared = ChannelShared.Instance;
        // The case is chosen by the index recorded as open; basePopup is not looked at. An index
        // without a case just closes, and the result is true in each case.
        switch (manualPopup)
        {
            case Index.kMoneyLackSafeBox:
            case Index.kMoneyOverSafeBox:
                // Gray and the link lead to the safe box: out of it when money is lacking, into it
                // when there is too much. A limit of 0 or less means the box cannot be used, so
                // the explaining popup opens instead. Any other button drops the pending amount in
                // safeBoxMoney.
                if (button is Btn.COLOR_GRAY or Btn.LINK)
                {
                    if (GameData_0.assetInfo.limitSafeBoxMoney > 0)
                        RVTHandle.ChangeScene(manualPopup == Index.kMoneyLackSafeBox ? pConst.Move.SafeBoxOut : pConst.Move.SafeBoxIn, false, []);
                    else
                        OnOpenPopup(Index.kSafeBoxDisable);
                }
                else
                {
                    shared.safeBoxMoney = 0;
                }
                break;
            case Index.kFriendSendMarbleOver:
                (CheckExist(friendList)?.GetComponent<Popup>())?.OnClickBackKey();
                break;
            case Index.kDaebakChanceFinishPopup:
                // Blue confirms giving up the chance. The flag is cleared before the chance popup
                // closes, for the same reason as in OnCloseAutoPopupGame; other buttons leave the
                // chance popup open.
                if (button == Btn.COLOR_BLUE && ChannelScene.Instance != null)
                {
                    isAutoPopup = false;
                    chancePopup?.OnCloseChancePopup();
                }
                break;
            case Index.kAllinCareCompletePopup:
                // Whichever button was pressed, the channel scene is entered again.
                RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
                break;
            case Index.kAllinCareFailPopup:
                // The automatic chain is resumed only while the lobby scene exists.
                if (ChannelScene.Instance != null)
                    ResumeChain();
                break;
            case Index.kSafeBoxDisable:
                if (button == Btn.COLOR_ORANGE)
                    RVTHandle.ChangeScene(pConst.Move.StoreClass, false, []);
                break;
            case Index.kShortcutPopup:
                if (button == Btn.COLOR_BLUE)
                    (Framework.Channel.ChannelUIManager_0.Instance as ChannelUIManager)?.Goto_ShortcutBtn();
                break;
        }
        return true;
    }
}
