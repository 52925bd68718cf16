namespace Zevuz.Client.Framework.Friend;

/// <summary>The outcome of a message sent through the outside friend source.</summary>
public enum eGAME_MESSAGE_RESULT
{
    SUCCESS = 0,
    FAIL = 1,
    EXCEED_LIMIT = 2,
    TEMPORARY_ERROR = 3,
    REJECT = 4,
    UNKNOWN = 5,
}
