using Zevuz.Client.Framework.Session;

namespace GLK;

public partial class Definition_0
{
    /// <summary>The player's record.</summary>
    /// <remarks>
    /// The class-money texts and tests read the stored preferences, and the identity and set-effect
    /// tests read the session's user record, so they are static; the rest work on this record.
    /// </remarks>
    public class UserInfo_0
    {
        public enum eCLASS_TYPE
        {
            NONE_CLASS = 0,
            SILVER_CLASS = 1,
            GOLD_CLASS = 2,
        }

        private const string STORE_SCENE_NAME = "Store";

        private long _freeRefillMoney;
        private long _autoPaymentGiveMoney;
        private long _autoPaymentGiveChipMarble;

        public bool isAdult;
        public long gsn;
        public long usn;
        public string nickName = "";
        public string nickNameFull = "";
        public bool isAnonymous;
        public ProfileInfo profile = new();
        public string regPath = "";
        public string eMail = "";
        public bool isPhoneAuthNeed = true;
        public bool isImport;
        public bool isFriendFind = true;
        public bool isTermsAgreement;
        public int nickNameLimit = 7;
        public string myPhoneNumber = "";
        public string device = "";
        public bool isChangedJoin;

        /// <summary>The session's access token. A secret: never logged.</summary>
        public string accessToken = "";

        /// <summary>The account's creation time; it keys the per-account preferences.</summary>
        public long crt_dt;

        public string countryCode = "KR";
        public eCLASS_TYPE classType = eCLASS_TYPE.NONE_CLASS;
        public int classRefillCount;
        public string className = "";
        public int classRemainDate;
        public string classRemainTime = "";
        public string sorimoPlayerID = "";
        public string classRefillReward = "";
        public string classRefillCondition = "";
        public int level;
        public int oldLevel;
        public string strLevel = "Lv.01";
        public int levelExp;
        public int levelStartExp;
        public int levelNextStartExp;
        public int levelLeftExp;
        public string nextLevelReward = "";
        public string levelReward = "";
        public bool isContactGift;
        public bool isRelayAble;
        public int freeRefillCount;
        public int freeRefillAdChanceCount;
        public bool isFirstBuy = true;
        public bool isAttached;
        public bool needPreChannelInfo;
        public string autoPaymentClassName = "";
        public bool isAutoPayment;
        public int autoPaymentPayDay;
        public string autoPaymentNextPayDate = "";
        public string autoPaymentLastPayDate = "";
        public long autoPaymentRunning;
        public string autoPaymentRunningEndDate = "";
        public int autoPaymentRunningEndDay;
        public bool isAutoPaymentPopup;
        public long classDailyMoney;
        public long classReceiveMoney;
        public long classGiftMoney;
        public long recommendCode;

        /// <summary>The identity-verification value; empty when not verified. Never logged.</summary>
        public string hci = "";

        public bool requireProfileUpdate;
        public bool isStampComplete;
        public bool needPersonCert;
        public Dictionary<string, JsonDictionary>? periodEffInfo;
        public Dictionary<string, JsonDictionary>? periodBonusEffInfo;
        public Dictionary<ePLUS_PERIOD_TYPE, string>? plusPeriodInfo;
        public string userGroupSRL = "";
        public string pcAutopayStatus = "";
        public string autopayStatus = "";
        public string setEff = "";

        public long freeRefillMoney { get => _freeRefillMoney; set => _freeRefillMoney = CheckMoney(value); }
        public long autoPaymentGiveMoney { get => _autoPaymentGiveMoney; set => _autoPaymentGiveMoney = CheckMoney(value); }
        public long autoPaymentGiveChipMarble { get => _autoPaymentGiveChipMarble; set => _autoPaymentGiveChipMarble = CheckMoney(value); }

        /// <summary>The store in which the subscription was bought.</summary>
        public eSTORE_TYPE autoPaymentLoc { get; private set; } = eSTORE_TYPE.GOOGLE_PLAY;

        /// <summary>Money text of the class money waiting: stored receive + gift − daily.</summary>
        public static string classMoneyString =>
            MoneyText(UserDefault.GetLong(UserDefault.eKEY_LONG.CLASS_RECEIVE_MONEY)
                + UserDefault.GetLong(UserDefault.eKEY_LONG.CLASS_GIFT_MONEY)
                - UserDefault.GetLong(UserDefault.eKEY_LONG.CLASS_DAILY_MONEY));

        public static string classDailyMoneyString => MoneyText(UserDefault.GetLong(UserDefault.eKEY_LONG.CLASS_DAILY_MONEY));

        public bool isSubscriptionGrace => autopayStatus == "GRACE";

        public bool isSubscriptionHold => autopayStatus == "HOLD";

        public bool isSetEff => !string.IsNullOrEmpty(setEff);

        /// <summary>"앱 스토어" for a subscription bought in this App Store build, else "구글스토어".</summary>
        public string autoPaymentStoreName =>
            autoPaymentLoc == GLK_Environment_0.Instance.storeType && autoPaymentLoc == eSTORE_TYPE.APPLE_STORE ? "앱 스토어" : "구글스토어";

        public static bool IsClassGiftMoney() => UserDefault.GetLong(UserDefault.eKEY_LONG.CLASS_GIFT_MONEY) > 0;

        public static bool IsUnreceivedClassMoney() =>
            UserDefault.GetLong(UserDefault.eKEY_LONG.CLASS_RECEIVE_MONEY) >= 1 || IsClassGiftMoney();

        /// <summary>
        /// Keeps class money not yet collected. Nothing when neither receive nor gift money is
        /// above 0; in the store the amounts add to the held ones, elsewhere they replace them.
        /// </summary>
        public void SaveUnreceivedClassMoney(long daily, long receive, long gift)
        {
            if (receive <= 0 && gift <= 0)
                return;
            if (RVTHandle_0.currentSceneName == STORE_SCENE_NAME)
            {
                classDailyMoney += daily;
                classReceiveMoney += receive;
                classGiftMoney += gift;
            }
            else
            {
                classDailyMoney = daily;
                classReceiveMoney = receive;
                classGiftMoney = gift;
            }
            UserDefault.SetLong(UserDefault.eKEY_LONG.CLASS_DAILY_MONEY, classDailyMoney);
            UserDefault.SetLong(UserDefault.eKEY_LONG.CLASS_RECEIVE_MONEY, classReceiveMoney);
            UserDefault.SetLong(UserDefault.eKEY_LONG.CLASS_GIFT_MONEY, classGiftMoney);
            UserDefault.Save();
        }

        public void DeleteUnreceivedClassMoney()
        {
            UserDefault.DeleteKey(UserDefault.eKEY_LONG.CLASS_DAILY_MONEY);
            UserDefault.DeleteKey(UserDefault.eKEY_LONG.CLASS_RECEIVE_MONEY);
            UserDefault.DeleteKey(UserDefault.eKEY_LONG.CLASS_GIFT_MONEY);
            classDailyMoney = 0;
            classReceiveMoney = 0;
            classGiftMoney = 0;
        }

        /// <summary>The session's player has passed identity verification.</summary>
        public static bool IsPersonCert() => !string.IsNullOrEmpty(GameData_0.userInfo.hci);

        public bool IsTopClass() => classType == eCLASS_TYPE.GOLD_CLASS;

        /// <summary>The store from its code: "P", "G", "GK", "I" in any case; anything else is unknown.</summary>
        public void SetAutoPaymentLoc(string? loc)
        {
            autoPaymentLoc = string.IsNullOrEmpty(loc)
                ? eSTORE_TYPE.UNKNOWN
                : loc.ToUpperInvariant() switch
                {
                    "P" => eSTORE_TYPE.LUMORA_STORE,
                    "G" => eSTORE_TYPE.GOOGLE_PLAY,
                    "GK" => eSTORE_TYPE.GOOGLE_SORIMO,
                    "I" => eSTORE_TYPE.APPLE_STORE,
                    _ => eSTORE_TYPE.UNKNOWN,
                };
        }

        /// <summary>The subscription was bought in the store of this edition.</summary>
        public bool IsEqualPaymentLoc()
        {
            if (GLK_Environment_0.isGooglePlayMarket || GLK_Environment_0.isLumoraStorePC)
                return autoPaymentLoc == eSTORE_TYPE.GOOGLE_PLAY;
            if (GLK_Environment_0.isAppleStore)
                return autoPaymentLoc == eSTORE_TYPE.APPLE_STORE;
            return false;
        }

        /// <summary>The session's player has a set effect or the top class.</summary>
        public static bool CheckSetOverLimit()
        {
            var user = GameData_0.userInfo;
            return !string.IsNullOrEmpty(user.setEff) || user.classType == eCLASS_TYPE.GOLD_CLASS;
        }

        /// <summary>A class holder whose subscription will not renew.</summary>
        public bool isExpireNotice()
        {
            if (classType == eCLASS_TYPE.NONE_CLASS)
                return false;
            if (GLK_Environment_0.isLumoraStorePC)
                return pcAutopayStatus != "Y";
            return !isAutoPayment;
        }

        private static string MoneyText(long money) => Util.Instance.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.NONE);
    }
}
