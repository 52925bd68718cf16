namespace Zevuz.Client.Framework.Login;

/// <summary>The "error_code" values of the login contents' answer.</summary>
public static class RVT_LOGIN_ERROR_CODE_TYPES
{
    public const int RVT_LOGIN_ERROR_CODE_SUCCESS = 0;
    public const int RVT_LOGIN_ERROR_CODE_DUPLICATED = 1;
    public const int RVT_LOGIN_ERROR_CODE_EXCEED = 2;
    public const int RVT_LOGIN_ERROR_CODE_POLICE_PUNISHED = 3;
    public const int RVT_LOGIN_ERROR_CODE_POLICE_CAUTION = 4;
    public const int RVT_LOGIN_ERROR_CODE_SECURITY_PASSWORD = 5;
    public const int RVT_LOGIN_ERROR_CODE_SECURITY_SMS = 6;
    public const int RVT_LOGIN_ERROR_CODE_WRONG_SECURITY_PASSWORD = 7;
    public const int RVT_LOGIN_ERROR_CODE_WRONG_SECURITY_PASSWORD_LIMIT = 8;
    public const int RVT_LOGIN_ERROR_CODE_SECURITY_SMS_RESEND_FAILED = 9;
    public const int RVT_LOGIN_ERROR_CODE_SECURITY_SMS_RESENT = 10;
    public const int RVT_LOGIN_ERROR_CODE_WRONG_SECURITY_SMS = 11;
    public const int RVT_LOGIN_ERROR_CODE_WRONG_SECURITY_SMS_LIMIT = 12;
    public const int RVT_LOGIN_ERROR_CODE_SECURITY_SMS_TIMEOUT = 13;
    public const int RVT_LOGIN_ERROR_CODE_DUPLICATED_CI = 16;
    public const int RVT_LOGIN_ERROR_CODE_INTERNAL = 100;
    public const int RVT_LOGIN_ERROR_CODE_INVALID_FORMAT = 101;
    public const int RVT_LOGIN_ERROR_CODE_LM_CALL_HTTP = 102;
    public const int RVT_LOGIN_ERROR_CODE_LM_PARSING = 103;
    public const int RVT_LOGIN_ERROR_CODE_LM_ANSWER = 104;
    public const int RVT_LOGIN_ERROR_CODE_INVALID_SSN = 105;
    public const int RVT_LOGIN_ERROR_CODE_DB = 106;
    public const int RVT_LOGIN_ERROR_CODE_ASSET_LOGIN_FAILED = 107;
    public const int RVT_LOGIN_ERROR_CODE_LOGIN_QUERY = 108;
    public const int RVT_LOGIN_ERROR_CODE_FAILED_SESSION = 109;
}
