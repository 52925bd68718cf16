using System.Globalization;

namespace Zevuz.Sim.Accounts;

/// <summary>
/// One simulated player, the single truth every simulated server answers from: the portal's member
/// record, the gateway's login answer, the lobby and the table all use these values.
/// </summary>
/// <param name="MemberNumber">The member number (GSN): the portal record's "member_id", the gateway login answer's GSN,
/// "gsn=" of event addresses and every member-number field of the room messages.</param>
/// <param name="GameId">The game's user number (USN): the login-complete notice's session "usn" and "usn=" of event addresses.</param>
/// <param name="Nickname">The portal record's "nickname".</param>
/// <param name="AccessToken">The portal's session token; the client sends it back with its gateway login, which is how the gateway knows the account.</param>
public sealed record SimAccount(long MemberNumber, long GameId, string Nickname, string AccessToken)
{
    /// <summary>The member number under the name the wire formats use.</summary>
    public long Gsn => MemberNumber;

    /// <summary>The game's user number under the name the wire formats use.</summary>
    public long Usn => GameId;

    /// <summary>The session information text of the login-complete notice.</summary>
    public string SessionInfo => "{\"usn\":" + GameId.ToString(CultureInfo.InvariantCulture) + "}";
}
