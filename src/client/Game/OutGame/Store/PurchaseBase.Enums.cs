/*
 * Holds the number-coded kinds that a purchase works with and the table that turns a start page
 * into its tracking words. Several of these numbers meet plain integers elsewhere, through casts
 * or literal cases, so a member's value matters as much as its name. New members should take
 * unused numbers rather than shift existing ones.
 */
namespace Zevuz.Client.Game.OutGame.Store;

public abstract partial class PurchaseBase
{
    /// <summary>
    /// The numbers run close to those of eTYPE but are not interchangeable: 1, 3 and 4 carry the
    /// same names in both, while 2 is CHIPMARBLE here and CARD there.
    /// </summary>
    public enum eCURRENCY
    {
        REALMONEY = 0,
        RUBYDIA = 1,
        CHIPMARBLE = 2,
        LUMORACASH = 3,
        STAR = 4,
    }

    public enum eTYPE
    {
        NONE = 0,
        RUBYDIA = 1,
        CARD = 2,
        LUMORACASH = 3,
        STAR = 4,
    }

    /// <summary>
    /// Numbering starts at 1, so a default value of 0 matches no member, not even NONE.
    /// LumoraCashManager casts the goods' detailImageType straight to this type, so the numbers
    /// must agree with that data.
    /// </summary>
    public enum eDETAIL_TYPE
    {
        NONE = 1,
        TEMPLATE = 2,
        IMAGE = 3,
        EFFECT_PLAY = 4,
    }

    /// <summary>
    /// Starts at 1 as well; a default of 0 has no name here.
    /// </summary>
    public enum eDESIGN_TYPE
    {
        NORMAL = 1,
        OUTLINE = 2,
        OUTLINE_EFFECT = 3,
        IMAGE = 4,
    }

    /// <summary>The outcome of an attempt; a market answer may carry any integer and keeps it.</summary>
    public enum ePURCHASE_RESULT
    {
        /// <summary>
        /// Being 0, this is also the default value of the type, so a result field that was never
        /// set reads as SUCCESS.
        /// </summary>
        SUCCESS = 0,
        CANCEL_USER = 1,
        CANCEL_CANTBUYSILVER = 2,
        CANCEL_REMAINTERM = 3,
        CANCEL_NEEDMORECHIP = 4,
        CANCEL_OVERMONEYLIMIT = 5,
        CANCEL_RUBYCHARGE = 6,
        CANCEL_LUMORACHASHCHARGE = 7,
        CANCEL_NEEDMORESTAR = 8,
        ERROR = 9,
        /// <summary>
        /// From here on the numbers are the codes a market answer can carry in "result_code".
        /// MarketFailure matches most of them as literal integers, so changing a value here means
        /// changing its case there.
        /// </summary>
        ERROR_GOOGLE_ITEM_UNAVAILABLE = 20001,
        ERROR_GOOGLE_NOT_SUPPORTED = 20010,
        ERROR_GOOGLE_DEVELOPER = 20011,
        ERROR_VERIFY_FAIL = 20013,
        ERROR_LIMIT_MONEY = 20015,
        ERROR_ALREADY_PAID_DIFF_MEMBER = 20016,
        ERROR_GOOGLE_NETWORK_FAIL = 20017,
        ERROR_PAY_ITEM_NOT_CONSUME = 20018,
        ERROR_PAY_ITEM_NOT_EFFECT = 20019,
        ERROR_ALREADY_EFFECTUATED = 20020,
        ERROR_GOOGLE_UNKNOWN = 20021,
        ERROR_FIRST_BUY = 20023,
        ERROR_NEED_PERSON_CERT = 20024,
        ERROR_ALREADY_SUBSCRIBE = 20026,
        ERROR_LIMIT_READ_FAIL = 20027,
        ERROR_FAILED_INCOMPLETE = 20050,
        ERROR_SELFCARE_PURCHASE_LIMIT = 40010,
        /// <summary>
        /// This code and the next are caught by name in FailedMarketPurchase before any failure
        /// text is looked up, and lead to the subscription popups instead.
        /// </summary>
        ERROR_HOLD_SUBSCRIBE_ALREADY = 40020,
        ERROR_HOLD_SUBSCRIBE_PLATFORM_ALREADY = 40021,
    }

    /// <summary>Where a purchase started.</summary>
    public enum eBUY_PAGE
    {
        /// <summary>
        /// A page affects more than tracking: the success handlers in this class choose popup,
        /// texts and close handler by it. PageTracking lists pages one by one, and a page without a
        /// row, such as SHOP_VIP or RANKINGFESTA, yields "unknown" for both words.
        /// </summary>
        SHOP_RUBYDIA = 0,
        SHOP_RUBYDIA_CHARGER = 1,
        SHOP_ITEM = 2,
        SHOP_MAIN = 3,
        SHOP_RECENT = 4,
        SHOP_RECOMMEND = 5,
        SHOP_CARD = 6,
        SHOP_DECO = 7,
        SHOP_ECO = 8,
        SHOP_BEN = 9,
        SHOP_HOTDEAL = 10,
        SHOP_CLASS = 11,
        SHOP_CLASS_REGULAR = 12,
        SHOP_ITEM_REGULAR = 13,
        SHOP_GOLDCLASS = 14,
        SHOP_CLASSMALL = 15,
        SHOP_PACKAGE = 16,
        SHOP_MONEY_ITEM = 17,
        SHOP_GACHA = 18,
        SHOP_VIP = 19,
        CHANNEL_RUBYDIAPLUS_EXTENSION = 20,
        CHANNEL_LUCKYPLUS_EXTENSION = 21,
        CHANNEL_MONEYPLUS_EXTENSION = 22,
        CHANNEL_LUCKY_CHANCE = 23,
        /// <summary>
        /// The tracking location of this page and of LUMORACASH_CHARGE is the text "null", not a
        /// null reference.
        /// </summary>
        CHANNEL_INCOMPLETE = 24,
        CHANNEL_DAEBAK_CHANCE = 25,
        LUMORACASH_CHARGE = 26,
        CHANNEL_RUBY_DIA_CHANCE = 27,
        CHANNEL_CHARGE = 28,
        CHANCE_RUBYDIA_CHARGE_POPUP = 29,
        /// <summary>
        /// Tracked with an empty "which" and the location "lobby".
        /// </summary>
        CHANNEL_AUTOPOPUP_PURCHASE = 30,
        CHANNEL_SPECIAL_OFFER_POPUP = 31,
        MINIGAME_RUBYDIA_CHARGE_POPUP = 32,
        DDAKJI_OPEN = 33,
        TICKET = 34,
        NRCARE_SHOP = 35,
        UNKNOWN = 36,
        RANKINGFESTA = 37,
    }

    /// <summary>The tracking "which" and "location" of each page.</summary>
    public static (string which, string location) PageTracking(eBUY_PAGE page) => page switch
    {
        eBUY_PAGE.SHOP_RUBYDIA => ("dia", "shop"),
        eBUY_PAGE.SHOP_RUBYDIA_CHARGER => ("charge_dia", "shop"),
        eBUY_PAGE.SHOP_ITEM => ("item", "shop"),
        eBUY_PAGE.SHOP_MAIN => ("main", "shop"),
        eBUY_PAGE.SHOP_RECENT => ("recent", "shop"),
        eBUY_PAGE.SHOP_RECOMMEND => ("recommend", "shop"),
        eBUY_PAGE.SHOP_CARD => ("card", "shop"),
        eBUY_PAGE.SHOP_DECO => ("deco", "shop"),
        eBUY_PAGE.SHOP_ECO => ("eco", "shop"),
        eBUY_PAGE.SHOP_BEN => ("ben", "shop"),
        eBUY_PAGE.SHOP_HOTDEAL => ("hotdeal", "shop"),
        eBUY_PAGE.SHOP_CLASS => ("monthly_class", "shop"),
        eBUY_PAGE.SHOP_CLASS_REGULAR => ("sub_class", "shop"),
        eBUY_PAGE.SHOP_ITEM_REGULAR => ("sub_item", "shop"),
        eBUY_PAGE.SHOP_CLASSMALL => ("mall_class", "shop"),
        eBUY_PAGE.SHOP_GACHA => ("gacha", "shop"),
        eBUY_PAGE.CHANNEL_RUBYDIAPLUS_EXTENSION => ("plus_ex", "lobby"),
        eBUY_PAGE.CHANNEL_LUCKYPLUS_EXTENSION => ("plus_lucky", "lobby"),
        eBUY_PAGE.CHANNEL_MONEYPLUS_EXTENSION => ("plus_money", "lobby"),
        eBUY_PAGE.CHANNEL_LUCKY_CHANCE => ("chance_lucky", "chance"),
        eBUY_PAGE.CHANNEL_INCOMPLETE => ("redo", "null"),
        eBUY_PAGE.CHANNEL_DAEBAK_CHANCE => ("chance_daebak", "chance"),
        eBUY_PAGE.LUMORACASH_CHARGE => ("charge_cash", "null"),
        eBUY_PAGE.CHANNEL_RUBY_DIA_CHANCE => ("chance_rv", "lobby"),
        eBUY_PAGE.CHANNEL_CHARGE => ("chance", "lobby"),
        eBUY_PAGE.CHANCE_RUBYDIA_CHARGE_POPUP => ("charge_dia", "chance"),
        eBUY_PAGE.CHANNEL_AUTOPOPUP_PURCHASE => ("", "lobby"),
        eBUY_PAGE.CHANNEL_SPECIAL_OFFER_POPUP => ("special_offer", "lobby"),
        eBUY_PAGE.MINIGAME_RUBYDIA_CHARGE_POPUP => ("dia_charge", "marble"),
        eBUY_PAGE.DDAKJI_OPEN => ("charge_dia", "ddakji"),
        eBUY_PAGE.TICKET => ("ticket", "ddakji"),
        _ => ("unknown", "unknown"),
    };
}
