namespace LumoraPlus;

public static partial class Constants
{
    /// <summary>The engine object that receives the SDK's messages.</summary>
    public const string LUMORAPLUS_OBJECT = "LumoraPlus";

    public const string ERROR_UPDATE_PROFILE_IMAGE = "프로필 이미지를 변경할 수 없습니다.\n다른 이미지를 선택 해 주세요.\n(문자가 포함되거나, 선정적 이미지는 등록할 수 없습니다.)";

    /// <summary>"response_code" of an SDK answer; 0 is success.</summary>
    public enum ResponseCode
    {
        SUCCESS = 0,
        TIMEOUT = 100,
        HTTP_STATUS_FAIL = 200,
        LOGIC_FAIL = 300,
        MARKET_FAIL = 400,
        CANCEL = 500,
        UNKNOWN = 600,
        PERMISSION_REQUIRED = 900,
    }

    // Canned answers that the SDK layer hands to listeners itself; built once, on first use.
    public static readonly string RESPONSE_SUCCESS = JSON.ToJson(new Dictionary<string, object> { ["response_code"] = (int)ResponseCode.SUCCESS });
    public static readonly string RESPONSE_TIMEOUT = MakeResponse(ResponseCode.TIMEOUT);
    public static readonly string RESPONSE_HTTP_FAIL = MakeResponse(ResponseCode.HTTP_STATUS_FAIL);
    public static readonly string RESPONSE_LOGIC_FAIL = MakeResponse(ResponseCode.LOGIC_FAIL);
    public static readonly string RESPONSE_USER_CANCEL = MakeResponse(ResponseCode.CANCEL);
    public static readonly string RESPONSE_PERMISSION_REQUIRED = MakeResponse(ResponseCode.PERMISSION_REQUIRED);

    private static string MakeResponse(ResponseCode code) => JSON.ToJson(new Dictionary<string, object>
    {
        ["response_code"] = (int)code,
        ["value"] = new Dictionary<string, object> { ["error_message"] = code.ToString() },
    });
}
