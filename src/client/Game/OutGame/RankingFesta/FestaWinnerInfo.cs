/*
 * Holds one past winner and refills itself in place from a JSON dictionary, with FestaJson turning
 * each key into a typed value.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One past winner of the hall of fame.</summary>
public sealed class FestaWinnerInfo
{
    public string seasonName = RankingFestaInfo.NoName;
    public int groupType = -1;
    public int iconSrl = -1;
    public long point;
    public long gsn;
    public string nickname = "0";
    public string profile_image = "0";
    public List<string> listProfileEffectCodes = new();

    public void Parse(JsonDictionary winner)
    {
        ArgumentNullException.ThrowIfNull(winner);
        seasonName = FestaJson.Text(winner, "season_name");
        groupType = FestaJson.Int(winner, "group_type");
        iconSrl = FestaJson.Int(winner, "icon_srl");
        point = FestaJson.Long(winner, "ranking_point");
        gsn = FestaJson.Long(winner, "gsn");
        nickname = FestaJson.Text(winner, "nickname");
        profile_image = FestaJson.Text(winner, "profile_image");
        // The same list is emptied and refilled, so parsing a second winner into this object keeps
        // no effect codes of the first, and a holder of the list sees the new ones.
        listProfileEffectCodes.Clear();
        listProfileEffectCodes.AddRange(FestaJson.Texts(winner.GetList("profile_effect_codes")));
    }
}
