using GLK;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The five seat panels in display-seat order; entry 0 is the own panel.</summary>
public class UserInfoLayer : InGameLayer<UserInfoLayer>
{
    public List<UserInfo> users = new();

    public UserInfoMe? myInfo => users.Count > 0 ? users[0] as UserInfoMe : null;

    public UserInfo? GetUserInfo(int pSeat) => pSeat >= 0 && pSeat < users.Count ? users[pSeat] : null;

    public UserInfo? GetUserInfo(long pGsn)
    {
        if (pGsn == Definition.NULL_GSN)
            return null;
        return users.FirstOrDefault(u => u.player?.userData.GSN == pGsn);
    }
}
