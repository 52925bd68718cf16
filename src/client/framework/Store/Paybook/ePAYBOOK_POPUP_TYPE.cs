namespace Zevuz.Client.Framework.Store;

/// <summary>The passbook's own popups.</summary>
public enum ePAYBOOK_POPUP_TYPE
{
    none = 0,
    kPaybookSuccessPopup = 1,
    kPaybookWithdrawCheckPopup = 2,
    kPaybookFailPopup = 3,
    kPaybookExpired = 4,
    kPaybookOverMoneyPopup = 5,
    kPaybookGuidePopupItem = 6,
    kPaybookGuidePopupClass = 7,
    kPaybookGuidePopupClassMall = 8,
    kClassPaybookPopupOpenFail = 9,
}

/// <summary>The passbook's two bottom tabs.</summary>
public enum ePAYBOOK_BOTTOM_TAB_TYPE
{
    WITHDRAW = 0,
    HISTORYTAB = 1,
}

/// <summary>The texts the success popup takes.</summary>
public enum eSUCCESS_PARAMS_INDEX
{
    TYPE = 0,
    WITHDRAW_MONEY = 1,
}
