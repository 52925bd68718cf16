/*
 * Loads the league ranking and passes it to festaRankingList. Each showing and both buttons go
 * through RequestFestaRanking, where showMyRankList selects the list. The answer refills
 * listRanking, updates the shared festa info that other tabs read, and then redraws the list.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.RankingFesta;

/// <summary>The ranking tab: the league's top list or the list around the player, asked at every showing.</summary>
public partial class RankingFestaTapRanking : Behavior
{
    public FestaRankingList? festaRankingList;
    public bool isFindObjects;
    public List<FestaRankingRes> listRanking = new();

    private readonly RVTHandle _rvtHandle = new();
    /// <summary>
    /// Keeps its value while the tab is hidden, so showing it again requests the list chosen last.
    /// </summary>
    private bool _showMyRankList;

    public bool showMyRankList
    {
        get => _showMyRankList;
        set => _showMyRankList = value;
    }

    protected override void OnEnable()
    {
        if (!isFindObjects)
            FindObjects();
        RequestFestaRanking();
    }

    public void FindObjects() => isFindObjects = true;

    public void RequestFestaRanking()
    {
        var user = GameData_0.userInfo;
        var param = new JsonDictionary
        {
            ["page_type"] = showMyRankList ? -1 : 0,
            ["nickname"] = user.nickNameFull,
            ["profile_img_url"] = user.profile.ProfileURL_Default,
        };
        _rvtHandle.ReqBusinessContentsJson("festa/ranking", param, OnRecvMessageFestaRanking, true);
    }

    public void OnRecvMessageFestaRanking(string path, string text)
    {
        // Cleared before parsing, so an empty or unreadable answer redraws an empty list instead
        // of leaving old rows.
        listRanking.Clear();
        var value = string.IsNullOrEmpty(text) ? null : Json.Deserialize(text)?.GetDictionary("value");
        if (value != null)
        {
            var info = ChannelShared.Instance.rankingFestaInfo;
            info.statusInfo.Parse(value);
            // Group types start at 1, so a value of 0 or below is raised to 1 while 3 stays 3.
            info.myGroupType = Math.Max(1, FestaJson.Int(value, "festa_my_group_type"));
            foreach (var entry in value.GetList("festa_ranking_list") ?? [])
            {
                if (entry is not JsonDictionary obj)
                    continue;
                var row = FestaRankingRes.From(obj);
                listRanking.Add(row);
                // The player's own row is handed over separately, before UpdateListUI draws the
                // list.
                if (row.gsn == GameData_0.userInfo.gsn)
                    festaRankingList?.UpdateMyRankItem(row);
            }
        }
        festaRankingList?.UpdateListUI();
    }

    public void OBB_OnButtonMyRanking()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        showMyRankList = true;
        RequestFestaRanking();
    }

    public void OBB_OnButtonTop100()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        showMyRankList = false;
        RequestFestaRanking();
    }
}
