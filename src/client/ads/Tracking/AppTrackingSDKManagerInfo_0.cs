using GLK;

namespace Zevuz.Client.Ads.Tracking;

/// <summary>The signed-in player's tracking milestones: counters and once-only flags.</summary>
public class AppTrackingSDKManagerInfo_0
{
    public int playCount;
    public int inviteCount;
    public int missionCount;
    public bool isLobbyCheck = true;
    public bool isCreateGSNCheck = true;
    public bool isRewardVideoCheck = true;

    public void Reset()
    {
        playCount = 0;
        inviteCount = 0;
        missionCount = 0;
        isLobbyCheck = true;
        isCreateGSNCheck = true;
        isRewardVideoCheck = true;
    }

    /// <summary>The stored form: the six fields under their own names.</summary>
    public JsonDictionary ToJsonObject() => new()
    {
        ["playCount"] = (long)playCount,
        ["inviteCount"] = (long)inviteCount,
        ["missionCount"] = (long)missionCount,
        ["isLobbyCheck"] = isLobbyCheck,
        ["isCreateGSNCheck"] = isCreateGSNCheck,
        ["isRewardVideoCheck"] = isRewardVideoCheck,
    };
}
