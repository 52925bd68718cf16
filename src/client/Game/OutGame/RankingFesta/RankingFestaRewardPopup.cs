/*
 * Shows the reward granted for last season and sells the league's goods offer.
 * SetRecievedRewardData reads the server reply into festa_reward_info, Offer and
 * listProfileEffectCodes, updates the shared festival status and the player's holdings, and ends
 * by calling UpdateRankingData, which draws from those fields. The buy button leads to
 * SetPurchase, which chooses the payment path by build and buys what Offer holds. The outcome
 * comes back through OnPurchaseResult, which on success closes the popup and enters the festival
 * scene again. Until a reply has been handled, Offer is the default and nothing can be bought.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>
/// Last season's reward as granted: the prize money, the rank or percentile, the profile goods won,
/// and the league's goods offer.
/// </summary>
public class RankingFestaRewardPopup : SimpleBasePopup, CallBackPurchaseResult
{
    public const string OfferName = "랭킹페스타 화투 7일";

    public sealed class FestaRewardGoodsRes
    {
        public string display_name = "";
        public string pop_img_url = "";
        public string eff_code = "";
    }

    public sealed class FestaRewardRes
    {
        public int last_season_rank;
        public double last_season_rate;
        public int start_rank;
        public int end_rank;
        public double start_rate;
        public double end_rate;
        public long rwd_money;
        public List<FestaRewardGoodsRes> rwd_goods_list = new();
        /// <summary>
        /// Says just that the reply carried buy_goods_info; whether a purchase can start is decided
        /// by Offer.goodsID.
        /// </summary>
        public bool hasOffer;
    }

    /// <summary>The locally defined offer of a league; id 0 for leagues without one.</summary>
    public readonly record struct RewardOffer(int goodsID, int price, string priceType, long rewardMoney);

    public TextLabel? rewardText;
    public HorizontalLayoutGroup? rankingLayout;
    public TextLabel? rankingText;
    public TextLabel? rankingType;
    public EngineObject? _profileObj;
    public RankingProfileUI _profileUI = new();
    public Image? buyGoodsImage;
    /// <summary>
    /// Index 0 is the picture for leagues 1 and 2, index 1 the one for league 3.
    /// </summary>
    public UiSprite?[] buyGoodsSprite = new UiSprite?[2];
    public TextLabel? buyGoodsName;
    public TextLabel? rewardMoney;
    public TextLabel? buyGoodsPrice;
    public List<EngineObject?> buyBtnIcon = new();

    public FestaRewardRes festa_reward_info = new();
    /// <summary>
    /// The non-empty effect codes of the goods won, in reply order; when there are none, the
    /// profile card is hidden.
    /// </summary>
    public List<string> listProfileEffectCodes = new();

    private static RankingFestaInfo Info => ChannelShared.Instance.rankingFestaInfo;

    public RewardOffer Offer { get; private set; }

    /// <summary>
    /// Leagues 1 and 2 share one offer and league 3 has its own. The portal build uses other goods
    /// ids, price type C instead of R, and prices a hundred times higher: league 3 pays 4000 there
    /// and 40 elsewhere, for the same 2,000,000,000,000 of reward money. Another league gets the
    /// default, whose goods id 0 makes SetPurchase stop.
    /// </summary>
    public static RewardOffer OfferOf(int league, bool portalPC) => league switch
    {
        1 or 2 => portalPC ? new RewardOffer(200311, 2000, "C", 1_000_000_000_000) : new RewardOffer(200301, 20, "R", 1_000_000_000_000),
        3 => portalPC ? new RewardOffer(200312, 4000, "C", 2_000_000_000_000) : new RewardOffer(200302, 40, "R", 2_000_000_000_000),
        _ => default,
    };

    public void SetRecievedRewardData(string pURL, string pJSONString)
    {
        // Reward and offer start from blank values, so a reply without those sections shows
        // nothing left over from an earlier one.
        festa_reward_info = new FestaRewardRes();
        Offer = default;
        // An empty reply or one without a value object gives null; the sections below are then
        // skipped and the popup is drawn from the blank values.
        var value = string.IsNullOrEmpty(pJSONString) ? null : Json.Deserialize(pJSONString)?.GetDictionary("value");
        // Each section is optional, and the shared status is overwritten only when the reply
        // brings a new one.
        if (value?.GetDictionary("festa_status_info") is { } status)
        {
            Info.statusInfo.curStatus = (RankingFestaInfo.RankingFestaStatus)FestaJson.Int(status, "festa_status");
            Info.statusInfo.switchSeconds = FestaJson.Long(status, "festa_switch_seconds");
        }
        // Cleared outside the reward check, so that old codes vanish even when this reply has no
        // reward.
        listProfileEffectCodes.Clear();
        if (value?.GetDictionary("festa_reward_info") is { } reward)
        {
            var r = festa_reward_info;
            r.last_season_rank = FestaJson.Int(reward, "last_season_rank");
            r.last_season_rate = FestaJson.Double(reward, "last_season_rate");
            r.start_rank = FestaJson.Int(reward, "start_rank");
            r.end_rank = FestaJson.Int(reward, "end_rank");
            r.start_rate = FestaJson.Double(reward, "start_rate");
            r.end_rate = FestaJson.Double(reward, "end_rate");
            r.rwd_money = FestaJson.Long(reward, "rwd_money");
            foreach (var entry in reward.GetList("rwd_goods_list") ?? [])
            {
                if (entry is not JsonDictionary goods)
                    continue;
                var item = new FestaRewardGoodsRes
                {
                    display_name = FestaJson.Text(goods, "display_name"),
                    pop_img_url = FestaJson.Text(goods, "pop_img_url"),
                    eff_code = FestaJson.Text(goods, "eff_code"),
                };
                r.rwd_goods_list.Add(item);
                // Goods without an effect code stay in the reward list but have nothing to show on
                // the profile card.
                if (item.eff_code.Length > 0)
                    listProfileEffectCodes.Add(item.eff_code);
            }
            // Only the presence of this section counts. Its content is not read, because id, price
            // and money come from OfferOf.
            if (reward.GetDictionary("buy_goods_info") != null)
            {
                r.hasOffer = true;
                // The league comes from the shared preRewardInfo, not from this reply, so it must
                // have been filled before this method runs.
                Offer = OfferOf(Info.preRewardInfo.group_type, GLK_Environment_0.isLumoraStorePC);
            }
        }
        if (value?.GetDictionary("simple_asset_info") is { } asset)
        {
            // The reply carries balances, not differences, so the values are assigned and not
            // added.
            var holdings = GameData_0.assetInfo;
            holdings.currMoney = FestaJson.Long(asset, "cur_money");
            holdings.curChipMarble = FestaJson.Long(asset, "pokerchip_cnt");
            holdings.rubyDiaCnt = FestaJson.Long(asset, "ruby_cnt");
            holdings.ownTicket = FestaJson.Long(asset, "ticket");
            holdings.curStar = FestaJson.Long(asset, "star");
        }
        UpdateRankingData();
    }

    /// <summary>The rank number and its unit, first matching form.</summary>
    public static (string number, string unit) RankText(FestaRewardRes r)
    {
        var c = CultureInfo.CurrentCulture;
        // The forms run from the most exact to the least. Rank 7 gives "7 " with the rank unit;
        // rank 0 or one above 100 falls through to the rates.
        if (r.last_season_rank is >= 1 and <= 100)
            return (string.Format(c, "{0:D} ", r.last_season_rank), "위");
        // Rounded to a whole number: rank 250 with a rate of 12.4 reads as top 12 percent.
        if (r.last_season_rate > 0)
            return (string.Format(c, "상위 {0:F0}", r.last_season_rate), "%");
        // Reached without an exact rate: a start of 10 and an end of 20 give "10 ~ 20" percent.
        // Only the end is tested, so a range starting at 0 works too.
        if (r.end_rate > 0)
            return (string.Format(c, "{0:F0} ~ {1:F0}", r.start_rate, r.end_rate), "%");
        // A range of a single rank is shown as one number. Ranks 101 to 300 go on to the last line
        // and give "101 ~ 300".
        if (r.start_rank == r.end_rank)
            return (string.Format(c, "{0:D} ", r.start_rank), "위");
        return (string.Format(c, "{0:D} ~ {1:D}", r.start_rank, r.end_rank), "위");
    }

    public void UpdateRankingData()
    {
        var r = festa_reward_info;
        if (rewardText != null)
            rewardText.Text = FestaMoney.Plain(r.rwd_money);
        FunctionUtil.SetSafeActive(rankingText?.Owner, false);
        FunctionUtil.SetSafeActive(rankingType?.Owner, false);
        var (number, unit) = RankText(r);
        if (rankingText != null)
            rankingText.Text = number;
        if (rankingType != null)
            rankingType.Text = unit;
        FunctionUtil.SetSafeActive(rankingText?.Owner, true);
        FunctionUtil.SetSafeActive(rankingType?.Owner, true);
        // Comes after both labels have their new text and are active again, so that number and
        // unit are placed by their new widths.
        if (rankingLayout != null)
            Engine.UI.LayoutPass.ForceRebuildLayoutImmediate(rankingLayout.Rect);

        if (listProfileEffectCodes.Count == 0)
        {
            FunctionUtil.SetSafeActive(_profileObj, false);
        }
        else
        {
            FunctionUtil.SetSafeActive(_profileObj, true);
            _profileUI.SetProfileUI("", listProfileEffectCodes);
        }

        // Both icons go off first, then the one for this build goes on, so a repeated call leaves
        // no second icon showing.
        foreach (var icon in buyBtnIcon)
            FunctionUtil.SetSafeActive(icon, false);
        var iconIndex = GLK_Environment_0.isLumoraStorePC ? 1 : 0;
        // A list too short for the index shows no icon instead of throwing.
        if (iconIndex < buyBtnIcon.Count)
            FunctionUtil.SetSafeActive(buyBtnIcon[iconIndex], true);

        var league = Info.preRewardInfo.group_type;
        // League 3 takes the second picture, 1 and 2 the first; outside that range the current
        // picture stays.
        if (buyGoodsImage != null && league is >= 1 and <= 3)
            buyGoodsImage.Sprite = buyGoodsSprite[league == 3 ? 1 : 0];
        if (buyGoodsName != null)
            buyGoodsName.Text = r.hasOffer ? OfferName : "";
        // Without an offer this and the price below are written from the default, that is for an
        // amount of 0.
        if (rewardMoney != null)
            rewardMoney.Text = "+" + FestaMoney.Gold(Offer.rewardMoney);
        if (buyGoodsPrice != null)
            buyGoodsPrice.Text = Offer.price.ToString("#,0", CultureInfo.CurrentCulture);
    }

    /// <summary>Bound to the buy button.</summary>
    public void OBB_OnButtonBuy() => SetPurchase(false);

    /// <summary>Starts the purchase of the offer; without one (goods id 0) nothing is bought. The PC portal build pays in portal cash.</summary>
    public PurchaseBase? SetPurchase(bool isDetailPopup)
    {
        if (Offer.goodsID == 0)
            return null;
        if (GLK_Environment_0.isLumoraStorePC)
            return LumoraCashManager.Instance.PurchaseGoods(this, PurchaseBase.eBUY_PAGE.UNKNOWN, OfferGoods(), isDetailPopup);
        // The purchase name is the offer name followed by the text of the reward money label, so
        // UpdateRankingData must have written that label first. The popup passes itself as the
        // receiver of the result.
        var purchase = new PurchaseItem(this, PurchaseBase.eBUY_PAGE.UNKNOWN, Offer.price, Offer.goodsID.ToString(CultureInfo.InvariantCulture),
            OfferName + (rewardMoney?.Text ?? ""), PurchaseBase.eCURRENCY.RUBYDIA, PurchaseBase.eTYPE.RUBYDIA, "", Offer.rewardMoney, 0, false,
            "", "", "", PurchaseBase.eDETAIL_TYPE.NONE, "");
        purchase.CheckDetailPopup(isDetailPopup);
        return purchase;
    }

    /// <summary>The offer as the store's goods record, for the portal-cash purchase.</summary>
    public StoreGoodsInfo OfferGoods() => new()
    {
        goodsID = Offer.goodsID,
        goodsName = OfferName,
        price = Offer.price,
        priceType = Offer.priceType,
        rewardMoney = Offer.rewardMoney,
    };

    public void OnPurchaseResult(bool success, PurchaseBase.ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // The result code decides and the success flag is not read. On another result the popup
        // stays open with its offer, so the player can try again.
        if (result != PurchaseBase.ePURCHASE_RESULT.SUCCESS)
            return;
        ClosePopup();
        // Enters the scene the player is already in, so that it is built afresh after the
        // purchase.
        Framework.Session.RVTHandle.ChangeScene(pConst.Move.RankingFesta, true, []);
    }
}
