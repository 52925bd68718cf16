namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The own seat panel.</summary>
public class UserInfoMe : UserInfo
{
    /// <summary>The player accepted a friend's invitation and leaves for it.</summary>
    public bool inviteReserved;
}
