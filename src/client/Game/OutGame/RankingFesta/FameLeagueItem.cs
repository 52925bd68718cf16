/*
 * Binds a winner record to a hall-of-fame row and opens that player's festival profile on a press.
 * SetItemInfo stores the record and draws it at once if FestaRow.Draws allows; otherwise the
 * record waits for a later ShowItemData call. RequestProfile and its answer handler are static and
 * hold no row state, so FameStarPlayerItem uses them too.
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

/// <summary>One league winner of the hall of fame, with the detail button.</summary>
public class FameLeagueItem : Behavior, IListItem
{
    public TextLabel? seasonName;
    public RankingProfileUI? _profileUI;
    public EngineObject? objRankingList;
    public StateAnimator? animObj;
    public EngineObject? myBgObj;
    public TextLabel? nickNameLabel;
    public TextLabel? textRp;

    private FestaWinnerInfo? _itemInfo;
    private readonly RVTHandle _rvtHandle = new();

    public int index { get; set; }

    public FestaWinnerInfo? ItemInfo => _itemInfo;

    public void UpdateListItem(int index) => this.index = index;

    public void SetItemInfo(FestaWinnerInfo winner, int index)
    {
        _itemInfo = winner;
        Owner.Name = string.Format(CultureInfo.InvariantCulture, "LeagueRKList_{0}", index);
        // On a shown row whose animator is on, Draws switches the animator off and returns false,
        // so this call leaves the content undrawn.
        if (FestaRow.Draws(Owner, objRankingList, animObj))
            ShowItemData();
    }

    public void ShowItemData()
    {
        if (_itemInfo is not { } w)
            return;
        FunctionUtil.SetSafeActive(objRankingList, true);
        FunctionUtil.SetSafeActive(myBgObj, w.gsn == GameData_0.userInfo.gsn);
        if (seasonName != null)
            seasonName.Text = w.seasonName + " 시즌";
        _profileUI?.SetProfileUI(w.profile_image, w.listProfileEffectCodes);
        FestaRow.Nickname(nickNameLabel, w.nickname, 230);
        // Groups the digits by the device's culture, such as 1,234,567; the final 0 in the format
        // makes zero show as "0".
        if (textRp != null)
            textRp.Text = w.point.ToString("#,0", CultureInfo.CurrentCulture);
    }

    public void OBB_OnButtonDetail()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (_itemInfo != null)
            RequestProfile(_rvtHandle, _itemInfo.gsn);
    }

    /// <summary>Asks for a member's festival profile; a non-empty answer opens the detail popup.</summary>
    public static void RequestProfile(RVTHandle handle, long gsn)
    {
        ArgumentNullException.ThrowIfNull(handle);
        handle.ReqBusinessContentsJson("festa/profile", new GLK.JsonDictionary { ["target_gsn"] = gsn }, OnRecvProfile, true);
    }

    /// <summary>
    /// Parses the answer just to see that "value" is there, then hands the raw text to the popup,
    /// which gets no parsed data. An empty text or a missing "value" opens nothing.
    /// </summary>
    private static void OnRecvProfile(string path, string text)
    {
        if (string.IsNullOrEmpty(text) || GLK.Json.Deserialize(text)?.GetDictionary("value") == null)
            return;
        // With no popup list, or a template of another type, the answer is dropped quietly.
        if (RankingFestaPopupList.Instance?.OpenPopupTemplate(RankingFestaTemplates.DETAIL_PATH) is RankingFestaDetailPopup popup)
            popup.SetDetailPopup(text);
    }
}
