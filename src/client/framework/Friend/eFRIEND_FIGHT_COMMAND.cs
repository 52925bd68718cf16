namespace Zevuz.Client.Framework.Friend;

/// <summary>Commands of friend-fight messages: the inviter's and the invitee's answers.</summary>
public enum eFRIEND_FIGHT_COMMAND
{
    INVITE = 100,
    INVITE_CANCEL = 200,
    REJECT = 300,
    MIN_MONEY = 400,
    MAX_MONEY = 450,
    AUTO_BUSY = 500,
    AUTO_NOWAY = 550,
    REFLASH = 600,
}
