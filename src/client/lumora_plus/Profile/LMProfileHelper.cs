using GLK;

namespace LumoraPlus;

/// <summary>
/// Edits the member's portal profile through the portal web API and answers in the SDK's own
/// answer format, with the profile kind added.
/// </summary>
public static class LMProfileHelper
{
    public const string NICKNAME_UPDATE_PATH = "/members/profile/nickname/update";

    /// <summary>
    /// Sends the new nickname; <c>Success</c> gets the nickname result, <c>Fail</c> the portal's failure text unchanged.
    /// </summary>
    public static void UpdateNickname(string nickname, LMEventHandler? handler)
    {
        nickname ??= "";
        // The nickname is the member's own: only its size goes to the log.
        LMUtils.Log("[UpdateNickname] nickname: " + LMUtils.Mask(nickname));
        var param = new JsonDictionary { ["nickname"] = nickname };
        LMPlugController.Request(NICKNAME_UPDATE_PATH, Json.Serialize(param), "POST", true, "", new LMEventHandler(
            msg =>
            {
                LMUtils.Log("[UpdateNickname] succeed to update nickname msg:" + LMUtils.Mask(msg));
                handler?.Success?.Invoke(buildResponse(0, Constants.ProfileType.nickname, new JsonDictionary { ["nickname"] = nickname }));
            },
            msg =>
            {
                LMUtils.LogError("[UpdateNickname] failed to update nickname. msg:" + LMUtils.Mask(msg));
                handler?.Fail?.Invoke(msg);
            }));
    }

    /// <summary>The result text: "value", "response_code" and "profile_type", in that order.</summary>
    public static string buildResponse(int code, Constants.ProfileType type, object? value) =>
        JSON.ToJson(new JsonDictionary
        {
            ["value"] = value,
            ["response_code"] = code,
            ["profile_type"] = type.ToString(),
        });
}
