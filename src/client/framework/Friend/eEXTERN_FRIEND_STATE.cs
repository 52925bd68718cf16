namespace Zevuz.Client.Framework.Friend;

/// <summary>What the outside friend source knows of a friend.</summary>
public enum eEXTERN_FRIEND_STATE
{
    EXIST = 0,
    NOT_EXITS_OR_BLOCKED = 1,
    NOT_ALLOW_MSG = 2,
}
