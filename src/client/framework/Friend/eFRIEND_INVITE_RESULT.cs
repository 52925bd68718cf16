namespace Zevuz.Client.Framework.Friend;

/// <summary>The outcome of an invitation through the friend sources.</summary>
public enum eFRIEND_INVITE_RESULT
{
    SUCCESS = 0,
    SUCCESS_NO_GIFT = 1,
    FAIL = 2,
    EXCEED_LIMIT = 3,
    ALREADY_INVITE = 4,
    TEMPORARY_ERROR = 5,
    REJECT = 6,
    UNKNOWN = 7,
}
