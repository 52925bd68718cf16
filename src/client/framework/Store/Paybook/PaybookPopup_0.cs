/*
 * Runs the passbook popup: which kind is shown, what the title bars do and how it closes. Start
 * reads the held kinds, then fills the top and bottom parts and sets the titles. A title click
 * either switches the kind or opens a guide or notice through PaybookPopupList_0. Both the switch
 * and the first fill work from m_paybookType, so it has to be set before InitContents runs.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Framework.Store;

/// <summary>
/// The withdrawal passbook: the chosen kind's balance and end date, the keypad and the last
/// withdrawals; a second title bar switches between the normal and the class passbook.
/// </summary>
public class PaybookPopup_0 : Game.Popup.SimpleBasePopup
{
    public enum ePAYBOOK_TYPE
    {
        NORMAL = 0,
        CLASS = 1,
    }

    public EngineObject? m_oneTitleObj;
    public EngineObject? m_twoTitleObj;
    public EngineObject? m_twoNormalTitle;
    public EngineObject? m_twoClassTitle;
    public EngineObject? m_normalPaybookBg;
    public EngineObject? m_classPaybookBg;
    public PaybookPopupList_0? m_paybookPopupList;
    public PaybookTopContents_0? topContents;
    public PaybookBottomContents_0? bottomContents;
    public PaybookWithdraw_0? paybookWithdraw;
    public ePAYBOOK_TYPE m_paybookType = ePAYBOOK_TYPE.NORMAL;
    public bool hasNormalPaybook;
    public bool hasClassPaybook;
    public bool isInitialized;

    private bool _closing;

    protected override void Start()
    {
        // The order matters: InitUI needs the held kinds from CheckEffect to choose the title bar,
        // and LoadLastPaybookType has to settle the kind before InitContents and InitUI read it.
        CheckEffect();
        LoadLastPaybookType();
        InitContents();
        InitUI();
        base.Start();
    }

    /// <summary>
    /// Empty here; an override can restore m_paybookType, and SaveLastPaybookType is its
    /// counterpart, called from ClosePopup.
    /// </summary>
    public virtual void LoadLastPaybookType()
    {
    }

    public virtual void SaveLastPaybookType()
    {
    }

    public void CheckEffect()
    {
        hasNormalPaybook = PaybookUtil.HasNormal();
        hasClassPaybook = PaybookUtil.HasClass();
    }

    public void InitContents()
    {
        topContents?.InitTopContents(m_paybookType);
        bottomContents?.InitBottomContents(m_paybookType);
    }

    public void InitUI()
    {
        var two = IsTwoTitle();
        m_twoTitleObj?.SetActive(two);
        m_oneTitleObj?.SetActive(!two);
        ShowKind(m_paybookType);
        HideKind(m_paybookType == ePAYBOOK_TYPE.NORMAL ? ePAYBOOK_TYPE.CLASS : ePAYBOOK_TYPE.NORMAL);
        isInitialized = true;
    }

    /// <summary>
    /// A held class passbook is enough for two titles. Without one, the second title appears only
    /// in the PC store, for users without auto payment or with status "Y"; an auto-paying user with
    /// any other status gets the single title.
    /// </summary>
    public bool IsTwoTitle()
    {
        if (hasClassPaybook)
            return true;
        if (!GLK_Environment_0.isLumoraStorePC)
            return false;
        var user = GameData_0.userInfo;
        return !user.isAutoPayment || user.pcAutopayStatus == "Y";
    }

    public void ChangePaybookType(ePAYBOOK_TYPE type)
    {
        // The same kind is let through until InitUI has finished, so an early call still shows its
        // background and title.
        if (isInitialized && type == m_paybookType)
            return;
        var other = m_paybookType;
        m_paybookType = type;
        ShowKind(type);
        if (other != type)
            StartRoutine(OBB_OffTheImage(other));
    }

    /// <summary>Hides the kind switched away from at the end of the frame, after the new one shows.</summary>
    public System.Collections.IEnumerator OBB_OffTheImage(ePAYBOOK_TYPE type)
    {
        yield return WaitFrameEnd.Instance;
        // Guards against switching back within one frame: after NORMAL, CLASS, NORMAL the first
        // routine wakes up holding NORMAL, which is the current kind again and must stay visible.
        if (type != m_paybookType)
            HideKind(type);
    }

    private void ShowKind(ePAYBOOK_TYPE type) => SetKind(type, true);

    private void HideKind(ePAYBOOK_TYPE type) => SetKind(type, false);

    private void SetKind(ePAYBOOK_TYPE type, bool on)
    {
        var isClass = type == ePAYBOOK_TYPE.CLASS;
        (isClass ? m_classPaybookBg : m_normalPaybookBg)?.SetActive(on);
        (isClass ? m_twoClassTitle : m_twoNormalTitle)?.SetActive(on);
    }

    public void OBB_OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    public override void OnClickBackKey() => OBB_OnClickClose();

    public void OBB_OnClickNoramlTitle()
    {
        // Unlike the class title, a held normal passbook opens even when its balance is 0.
        if (hasNormalPaybook)
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
            ChangePaybookType(ePAYBOOK_TYPE.NORMAL);
            InitContents();
            return;
        }
        m_paybookPopupList?.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupItem,
            ["출금통장 이용 안내", "상점이동", "확인", "일반 출금통장을 이용하려면 구매가 필요합니다.", "클래스 출금통장과 별도로 이용하실 수 있습니다.", ""]);
    }

    public void OBB_OnClickClassTitle()
    {
        var asset = GameData_0.assetInfo;
        // Three outcomes: held with money switches the kind, held but empty shows a notice and
        // keeps the current kind, and not held opens a guide to a store.
        if (hasClassPaybook && asset.classPaybookMoney > 0)
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
            ChangePaybookType(ePAYBOOK_TYPE.CLASS);
            InitContents();
            return;
        }
        if (hasClassPaybook)
        {
            m_paybookPopupList?.OnOpenPopup(ePAYBOOK_POPUP_TYPE.kClassPaybookPopupOpenFail,
                ["클래스 출금통장 이용 안내", "출금통장이 텅 비었어요...", "확인", "상위 출금통장으로 업그레이드하거나\n다른 상품을 이용해 보세요.", ""]);
            return;
        }
        var user = GameData_0.userInfo;
        // A user who already has a class and pays automatically is led to the special store;
        // everyone else is led to the class store to subscribe first.
        var mall = user.classType != Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS && user.isAutoPayment;
        var button = mall ? "상점이동" : "정기결제 가입";
        m_paybookPopupList?.OnOpenPopup(mall ? ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClassMall : ePAYBOOK_POPUP_TYPE.kPaybookGuidePopupClass,
            ["클래스 출금통장 이용 안내", button, "확인", "클래스 정기결제 전용상품입니다.", "등급에 따라 더 많은 통장머니를 받을 수 있습니다.", ""]);
    }

    /// <summary>Closes the passbook and enters the scene again so that every screen shows the new amounts.</summary>
    public new void ClosePopup()
    {
        // Closing can be asked for by the close button, the back key and a result popup; the flag
        // lets only the first call save the kind and change the scene.
        if (_closing)
            return;
        _closing = true;
        paybookWithdraw?.EnableWithdrawButton(false);
        SaveLastPaybookType();
        base.ClosePopup();
        // Only the bag and channel scenes are entered again, and both bag scenes lead to the item
        // page. In any other scene the popup just closes.
        switch (RVTHandle_0.GetCurrentSceneType())
        {
            case pConst.Move.MyBag:
            case pConst.Move.MyBagItem:
                RVTHandle.ChangeScene(pConst.Move.MyBagItem, true, []);
                break;
            case pConst.Move.Channel:
                // Reset before the scene is entered again, so the list no longer carries a
                // manually chosen popup into it.
                if (ChannelPopupList.Instance is { } list)
                    list.manualPopup = pConst.Channel.ePOPUP_INDEX.kNone;
                RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
                break;
        }
    }
}
