namespace Zevuz.Client.Framework.Friend;

/// <summary>The friend popup catalogue's templates opened by id.</summary>
public enum ePK_FRIEND_POPUP_ID
{
    CONSENT = 0,
    INPUT_PHONENUMBER = 1,
    INPUT_SMS_CODE = 2,
    COMPLETE_CONSENT = 3,
    DAYMAX_SENDGIFT_OVER = 4,
    NO_SUPPORTED_DEVICE = 5,
    GET_LIST_FAILED = 6,
}
