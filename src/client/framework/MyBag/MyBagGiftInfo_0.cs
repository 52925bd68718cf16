/*
 * Holds the data of one gift without any logic of its own. MyBagGiftItem_0 draws from it and
 * writes receive, isRepayGift and recvButtonType back as the player acts.
 */
using GLK;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>One gift of the gift box.</summary>
public class MyBagGiftInfo_0
{
    public enum GiftType
    {
        SYSTEM_GIFT = 0,
        FRIEND_GIFT = 1,
        SYSTEM_RELAYED_GIFT = 2,
    }

    /// <summary>
    /// The state of the row's button: receiving leads to REPAY_REWARD or COMPLETE_REWARD, and
    /// WATCHING_AD to COMPLETE_WATCHING_AD.
    /// </summary>
    public enum eBUTTON_TYPE
    {
        RECEIVE_REWARD = 0,
        REPAY_REWARD = 1,
        COMPLETE_REWARD = 2,
        WATCHING_AD = 3,
        COMPLETE_WATCHING_AD = 4,
        USE_DRAW_TICKET = 5,
        USE_DRAW_TTAKJI = 6,
    }

    public string sender = "";
    public string photoURL = "";
    public string? level;
    public int gifter_lev;
    public string giftName = "";
    public eGLK_UI_REWARDTYPE rewardType;
    public string reward = "";
    public string remain = "";
    /// <summary>
    /// Gifts where this is false make up the gift tab's badge count.
    /// </summary>
    public bool receive;
    public long giftBoxSrl;
    public long eff_value;
    public string eff_code = "";
    public long gifterGSN;
    /// <summary>
    /// When true, gifterGSN is included in the member lookup that fills photoURL.
    /// </summary>
    public bool reqProfileURL;
    public long rewardMoney;
    public long rewardRubyDia;
    public long rewardChipMarble;
    public long rewardStar;
    public long rewardTicket;
    public GiftType giftType;
    public string rewardDescr = "";
    public string giftBoxType = "";
    public bool isRepayGift;
    public eBUTTON_TYPE recvButtonType;
}
