/*
 * Draws a league-ranking row: profile, nickname, rank, points, prize money and the promotion
 * state. SetItemInfo stores the record in currentInfo and calls ShowItemData if FestaRow.Draws
 * allows; otherwise the record waits for a later call. FestaRankingList uses the class both for
 * the scrolling rows and for the pinned copy of the player's own row, and reads ItemInfo back to
 * find out which rank a row holds.
 */
using System.Globalization;
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One row of the league ranking.</summary>
public class FestaRankingItem : Behavior, IListItem
{
    public const string NoNickname = FestaRow.NoNickname;

    public RankingProfileUI? _profileUI;
    public EngineObject? objRankingList;
    public StateAnimator? animObj;
    public EngineObject? myBgObj;
    public TextLabel? nickNameLabel;
    public Image? imageState;
    public TextLabel? textState;
    public TextLabel? textRp;
    public TextLabel? textGold;
    public EngineObject? objRank1;
    public Image? imageTop;
    public EngineObject? objRank2;
    public TextLabel? textRank2;
    public EngineObject? objRank3;
    public TextLabel? textRank3;
    public UiSprite?[] sprRankBG = new UiSprite?[3];
    public UiSprite?[] sprStateBG = [];
    public RankingFestaTapRanking.FestaRankingRes? currentInfo;
    public bool isResettingMyProfile;

    public int index { get; set; }

    public RankingFestaTapRanking.FestaRankingRes? ItemInfo => currentInfo;

    public void UpdateListItem(int index) => this.index = index;

    protected override void OnEnable()
    {
        // Sets the player's own picture again when the row is enabled. With the flag already up,
        // no record, another player's record or no picture, nothing happens.
        if (isResettingMyProfile || currentInfo == null || currentInfo.gsn != GameData_0.userInfo.gsn || currentInfo.profile_image.Length == 0)
            return;
        isResettingMyProfile = true;
        _profileUI?.SetProfileUI(currentInfo.profile_image, currentInfo.listProfileEffectCodes);
    }

    public void SetItemInfo(RankingFestaTapRanking.FestaRankingRes row, int index)
    {
        ArgumentNullException.ThrowIfNull(row);
        currentInfo = row;
        // The index goes into the name alone; the index property is set by UpdateListItem. The
        // pinned row passes -1, so at rank 37 it is called "RankingList_-1_37".
        Owner.Name = string.Format(CultureInfo.InvariantCulture, "RankingList_{0}_{1}", index, row.rank);
        if (FestaRow.Draws(Owner, objRankingList, animObj))
            ShowItemData();
    }

    public void ShowItemData()
    {
        var row = currentInfo;
        if (row == null)
            return;
        FunctionUtil.SetSafeActive(objRankingList, true);
        FunctionUtil.SetSafeActive(myBgObj, row.gsn == GameData_0.userInfo.gsn);
        _profileUI?.SetProfileUI(row.profile_image, row.listProfileEffectCodes);
        FestaRow.Nickname(nickNameLabel, row.nickname, 230);
        SetRank(row.rank);
        if (textRp != null)
            textRp.Text = row.point.ToString("#,0", CultureInfo.CurrentCulture);
        if (textGold != null)
            textGold.Text = FestaMoney.Plain(row.rwd_money);
        // 1 is promotion and 2 relegation; 0 and any other number read as staying.
        if (textState != null)
            textState.Text = row.up_down_status switch { 1 => "승급", 2 => "강등", _ => "잔류" };
        if (imageState != null)
        {
            // The status doubles as the index into sprStateBG. A negative or too large status, or
            // an empty slot, gives null, and the image is then disabled rather than drawn without
            // a sprite. The array starts empty, so no badge shows until it is filled.
            var sprite = row.up_down_status >= 0 && row.up_down_status < sprStateBG.Length ? sprStateBG[row.up_down_status] : null;
            imageState.Sprite = sprite;
            imageState.Enabled = sprite != null;
        }
    }

    /// <summary>
    /// Hands the rank and the three groups of parts to RankDisplay, which decides what is shown.
    /// </summary>
    public void SetRank(int rank) =>
        RankDisplay.Set(rank, objRank1, imageTop, sprRankBG, objRank2, textRank2, objRank3, textRank3);
}
