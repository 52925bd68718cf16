/*
 * Holds the name and picture of one reward item, which From reads from a JSON entry's display_name
 * and pop_img_url.
 */
using GLK;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>One goods item of the top-rank reward.</summary>
public sealed class RankingFestaRewardGoodsData
{
    public string name = "";
    public string imgUrl = "";

    public static RankingFestaRewardGoodsData From(JsonDictionary entry) =>
        new() { name = FestaJson.Text(entry, "display_name"), imgUrl = FestaJson.Text(entry, "pop_img_url") };
}
