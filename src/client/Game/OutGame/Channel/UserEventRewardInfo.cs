namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>A banner whose gift the player already received.</summary>
public class UserEventRewardInfo
{
    public int bannerID;
    public string regDate = "";
}
