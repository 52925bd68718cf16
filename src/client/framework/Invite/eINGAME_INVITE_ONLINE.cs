namespace Zevuz.Client.Framework.Invite;

/// <summary>Where a listed friend is; <see cref="INVITE"/> only marks a row whose invitation is pending.</summary>
public enum eINGAME_INVITE_ONLINE
{
    OFF = 0,
    ON_ROOM = 1,
    ON_LOBBY = 2,
    INVITE = 3,
}
