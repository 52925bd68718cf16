/*
 * Fills a player's festival card from the JSON text of a profile answer. SetDetailPopup checks the
 * answer, writes nickname and picture, then runs SetSeason twice, once with the widgets of the
 * current season and once with those of the previous one. Values that are missing or not positive
 * are skipped, so their widgets keep the content they already have.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>A player's festival card: picture, nickname and the current and previous season's league, rank and points.</summary>
public class RankingFestaDetailPopup : SimpleBasePopup
{
    public const string NoNickname = "이름없음";
    public const string RankSuffix = "위";

    public RankingProfileUI profileUI = new();
    public TextLabel? nickNameLabel;
    public EngineObject? curEmlblem;
    public Image? curEmlblemImage;
    public TextLabel? curEmlblemName;
    public TextLabel? curTextRank;
    public TextLabel? curTextRp;
    public EngineObject? prevEmlblem;
    public Image? prevEmlblemImage;
    public TextLabel? prevEmlblemName;
    public TextLabel? prevTextRank;
    public TextLabel? prevTextRp;

    /// <summary>Fills the card from a whole "festa/profile" answer; without "profile_info" it stays unfilled.</summary>
    public void SetDetailPopup(string? pJSONString)
    {
        // An answer without a dictionary, a "value" or a "profile_info" ends at the check below,
        // before any widget is touched.
        var value = Json.Deserialize(pJSONString)?.GetDictionary("value");
        var profile = value?.GetDictionary("profile_info");
        if (value == null || profile == null)
            return;
        var nickname = FestaJson.Text(profile, "nickname");
        if (nickNameLabel != null)
            nickNameLabel.Text = string.IsNullOrEmpty(nickname) ? NoNickname : nickname;
        profileUI.SetProfileUI(FestaJson.Text(profile, "profile_image"), FestaJson.Texts(profile.GetList("profile_effect_codes")).ToList());
        SetSeason(value.GetDictionary("festa_cur_profile_info"), curEmlblem, curEmlblemImage, curEmlblemName, curTextRank, curTextRp);
        SetSeason(value.GetDictionary("festa_prev_profile_info"), prevEmlblem, prevEmlblemImage, prevEmlblemName, prevTextRank, prevTextRp);
    }

    private static void SetSeason(JsonDictionary? season, EngineObject? emblem, Image? image, TextLabel? name, TextLabel? rank, TextLabel? points)
    {
        // A season missing from the answer leaves its whole block alone, and its emblem is not
        // switched on.
        if (season == null)
            return;
        FunctionUtil.SetSafeActive(emblem, true);
        var groupName = FestaJson.Text(season, "group_name");
        if (name != null && !string.IsNullOrEmpty(groupName))
            name.Text = groupName;
        // Icon, rank and points are taken only above zero; 0 counts as no value and is not
        // written.
        var icon = FestaJson.Int(season, "icon_srl");
        if (image != null && icon > 0)
            image.Sprite = ChannelShared.Instance.rankingFestaInfo.GetLeagueSprite(icon);
        var place = FestaJson.Long(season, "rank");
        // The format groups thousands by the current culture: with comma grouping, 1234 becomes
        // "1,234위".
        if (rank != null && place > 0)
            rank.Text = place.ToString("#,0", CultureInfo.CurrentCulture) + RankSuffix;
        var rp = FestaJson.Long(season, "ranking_point");
        if (points != null && rp > 0)
        {
            // The points label is switched on here, together with its text, so a season without
            // points does not bring it up.
            FunctionUtil.SetSafeActive(points.Owner, true);
            points.Text = rp.ToString("#,0", CultureInfo.CurrentCulture);
        }
    }
}
