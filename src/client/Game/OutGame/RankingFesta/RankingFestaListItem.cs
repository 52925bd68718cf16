/*
 * Draws one list row from its data, as a ranked player, a prize range or a notice. SetData stores
 * the data and, for the notice, swaps the row's body for the notice panel and stops. Otherwise
 * SetObject first resets which parts are visible for the row's kind, and SetData then fills them
 * and picks a background. A row can be handed data of another kind later, so a part that one kind
 * shows must be reset for the others.
 */
using System.Globalization;
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Framework.Util;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One row of the menu list: a ranked player, a prize range, or the minimum-points notice.</summary>
public class RankingFestaListItem : Behavior, IListItem
{
    public const string NeedPointFormat = "{0}RP 이상 획득한 경우 상금을 받을 수 있습니다.";

    /// <summary>
    /// Elements 0 to 2 are the backgrounds of the first three places, and element 3 serves the
    /// places after them.
    /// </summary>
    public UiSprite?[] sprRankBg = new UiSprite?[4];
    public EngineObject? myRankBg;
    public TextLabel? myRankText;
    public Image? rankBgImg;
    public TextLabel? normalRankingText;
    public EngineObject? profileAreaObj;
    public ImageLoader? profileLoader;
    public EngineObject? rpObj;
    public TextLabel? playerNameText;
    public TextLabel? rpText;
    public EngineObject? rewardAreaObj;
    public TextLabel? rewardItemText;
    public EngineObject? rewardObj;
    public ImageLoader? rewardLoader;
    public EngineObject? myRankingIcon;
    public EngineObject? plusIcon;
    public EngineObject? goldObj;
    public EngineObject? bonusObj;
    public TextLabel? bonusGold;
    public TextLabel? originGold;
    public EngineObject? bottomMsgObj;
    public EngineObject? topMsgObj;
    public TextLabel? rewardText;
    public EngineObject? rankingFestaItemObj;
    public EngineObject? needPointObj;
    public TextLabel? needPointText;

    private RankingFestaListItemData? _itemData;
    private bool isFindObjects;

    public int index { get; set; }

    public RankingFestaListItemData? ItemData => _itemData;

    public void UpdateListItem(int index) => this.index = index;

    /// <summary>
    /// Runs once, before the first data, hiding both the body and the notice so that a row without
    /// data stays blank.
    /// </summary>
    public void FindObjects()
    {
        isFindObjects = true;
        FunctionUtil.SetSafeActive(rankingFestaItemObj, false);
        FunctionUtil.SetSafeActive(needPointObj, false);
        FunctionUtil.SetSafeActive(bonusObj, false);
        FunctionUtil.SetSafeActive(goldObj, false);
    }

    public void SetData(int index, RankingFestaListItemData? data)
    {
        if (!isFindObjects)
            FindObjects();
        _itemData = data;
        // Null data keeps the last drawing and only empties ItemData, which takes the row out of
        // the list's pin search.
        if (data == null)
            return;
        var info = ChannelShared.Instance.rankingFestaInfo;
        // Rank 0 on the ranking table is not a player but the notice; with rewardMinPoint at 100
        // its text begins "100RP". The body stays hidden until SetObject shows it again for other
        // data.
        if (data.itemType == (int)RankingFestaListType.RANKING && data.rank == 0)
        {
            FunctionUtil.SetSafeActive(rankingFestaItemObj, false);
            FunctionUtil.SetSafeActive(needPointObj, true);
            if (needPointText != null)
                needPointText.Text = string.Format(CultureInfo.CurrentCulture, NeedPointFormat, info.rewardMinPoint);
            return;
        }
        // Needs _itemData already set, and must precede the branches, which override some of its
        // choices.
        SetObject();
        var myRank = info.myCurRank;
        string rankText;
        int bg;
        if (data.itemType == (int)RankingFestaListType.REWARD)
        {
            FunctionUtil.SetSafeActive(goldObj, true);
            FunctionUtil.SetSafeActive(bonusObj, false);
            // Ranks 11 to 20 give "11~20", while 5 to 5 gives "5".
            rankText = data.startRank == data.endRank
                ? data.startRank.ToString(CultureInfo.InvariantCulture)
                : string.Format(CultureInfo.InvariantCulture, "{0}~{1}", data.startRank, data.endRank);
            var picture = data.strImgUrl.Length > 0;
            FunctionUtil.SetSafeActive(rewardObj, picture);
            FunctionUtil.SetSafeActive(plusIcon, picture);
            if (picture)
                rewardLoader?.Load(data.strImgUrl, null);
            FunctionUtil.SetSafeActive(myRankText?.Owner, false);
            // Both ends count, so rank 20 is marked in 11~20. An unknown rank of -1 lies below a
            // range starting at 1.
            if (data.startRank <= myRank && myRank <= data.endRank)
            {
                FunctionUtil.SetSafeActive(myRankBg, true);
                FunctionUtil.SetSafeActive(myRankText?.Owner, true);
            }
            if (rewardItemText != null)
                rewardItemText.Text = data.strName;
            // The amount is written only to an active label, so goldObj has to be switched on
            // earlier in this branch.
            if (rewardText != null && rewardText.Owner.ActiveInHierarchy)
                rewardText.Text = FestaMoney.Plain(data.rewardGold, 3);
            // The range's first rank decides: 2~3 takes element 1, and 4~10 takes element 3.
            bg = Math.Min(data.startRank - 1, 3);
        }
        else if (data.itemType == (int)RankingFestaListType.RANKING)
        {
            rankText = data.rank.ToString(CultureInfo.InvariantCulture);
            FunctionUtil.SetSafeActive(myRankBg, data.rank == myRank);
            profileLoader?.Load(data.strImgUrl, null);
            if (playerNameText != null)
                UIUtil_0.LimitTextWidth(playerNameText, data.strName, 240);
            if (rpText != null)
                rpText.Text = data.rp.ToString(CultureInfo.InvariantCulture);
            bg = Math.Min(data.rank - 1, 3);
        }
        else
        {
            rankText = "";
            bg = data.rank;
        }
        if (rankBgImg != null)
            rankBgImg.Sprite = bg >= 0 && bg < sprRankBg.Length ? sprRankBg[bg] : null;
        // The first three places show no number, only their background; from fourth place on the
        // text is needed.
        FunctionUtil.SetSafeActive(normalRankingText?.Owner, bg > 2);
        if (bg > 2 && normalRankingText != null)
            normalRankingText.Text = rankText;
    }

    public void SetObject()
    {
        var type = _itemData?.itemType ?? 0;
        FunctionUtil.SetSafeActive(rankingFestaItemObj, true);
        foreach (var hidden in new[] { needPointObj, myRankBg, myRankingIcon, bottomMsgObj, topMsgObj, bonusObj })
            FunctionUtil.SetSafeActive(hidden, false);
        // Comes after the hiding loop because myRankingIcon is in both lists and ends up visible
        // on prize rows.
        foreach (var reward in new[] { rewardAreaObj, plusIcon, goldObj, myRankingIcon, rewardText?.Owner, rewardObj })
            FunctionUtil.SetSafeActive(reward, type != 0);
        foreach (var profile in new[] { profileAreaObj, normalRankingText?.Owner, rpObj, rpText?.Owner })
            FunctionUtil.SetSafeActive(profile, type == (int)RankingFestaListType.RANKING);
    }

    public void OBB_OnClickBonusMsg()
    {
        FunctionUtil.SetSafeActive(bottomMsgObj, false);
        FunctionUtil.SetSafeActive(topMsgObj, false);
    }
}
