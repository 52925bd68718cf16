/*
 * Binds a star-points record to a hall-of-fame row, with rank, profile, nickname and points.
 * SetItemInfo stores the record first and draws if FestaRow.Draws allows, so that ShowItemData can
 * still draw it later. OnEnable sets the player's own profile picture again from the stored
 * record, and the detail button goes through FameLeagueItem.RequestProfile.
 */
using System.Globalization;
using GlkUtil;
using Zevuz.Client.Framework.List;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One star player of the hall of fame.</summary>
public class FameStarPlayerItem : Behavior, IListItem
{
    public RankingProfileUI? _profileUI;
    public EngineObject? objRankingList;
    public StateAnimator? animObj;
    public EngineObject? myBgObj;
    public TextLabel? nickNameLabel;
    public TextLabel? textRp;
    public EngineObject? objRank1;
    public Image? imageTop;
    public EngineObject? objRank2;
    public TextLabel? textRank2;
    public EngineObject? objRank3;
    public TextLabel? textRank3;
    public UiSprite?[] sprRankBG = new UiSprite?[3];
    public bool isResettingMyProfile;

    private RankingFestaTapFameStar.FestaStarPointRes? _itemInfo;
    private readonly RVTHandle _rvtHandle = new();

    public int index { get; set; }

    public RankingFestaTapFameStar.FestaStarPointRes? ItemInfo => _itemInfo;

    public void UpdateListItem(int index) => this.index = index;

    protected override void OnEnable()
    {
        // Passes for the player's own row with a picture, and while the flag is down. Once
        // isResettingMyProfile is true, later enables do nothing.
        if (isResettingMyProfile || _itemInfo == null || _itemInfo.gsn != GameData_0.userInfo.gsn || _itemInfo.profile_image.Length == 0)
            return;
        isResettingMyProfile = true;
        _profileUI?.SetProfileUI(_itemInfo.profile_image, _itemInfo.listProfileEffectCodes);
    }

    public void SetItemInfo(RankingFestaTapFameStar.FestaStarPointRes record, int index)
    {
        ArgumentNullException.ThrowIfNull(record);
        _itemInfo = record;
        // The index is kept as well as put in the object's name, so position 4 gives index 4 and
        // "StarRKList_4".
        this.index = index;
        Owner.Name = string.Format(CultureInfo.InvariantCulture, "StarRKList_{0}", index);
        if (FestaRow.Draws(Owner, objRankingList, animObj))
            ShowItemData();
    }

    public void ShowItemData()
    {
        if (_itemInfo is not { } r)
            return;
        FunctionUtil.SetSafeActive(objRankingList, true);
        FunctionUtil.SetSafeActive(myBgObj, r.gsn == GameData_0.userInfo.gsn);
        _profileUI?.SetProfileUI(r.profile_image, r.listProfileEffectCodes);
        // An empty nickname shows FestaRow.NoNickname; any other is passed through the width
        // limiter with 230.
        FestaRow.Nickname(nickNameLabel, r.nickname, 230);
        SetRank(r.rank);
        if (textRp != null)
            textRp.Text = r.point.ToString("#,0", CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Holds no rank rule of its own: RankDisplay gets the rank together with all three groups of
    /// parts and chooses among them.
    /// </summary>
    public void SetRank(int rank) => RankDisplay.Set(rank, objRank1, imageTop, sprRankBG, objRank2, textRank2, objRank3, textRank3);

    public void OBB_OnButtonDetail()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (_itemInfo != null)
            FameLeagueItem.RequestProfile(_rvtHandle, _itemInfo.gsn);
    }
}
