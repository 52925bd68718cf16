/*
 * Builds the routes and JSON bodies of the portal's friend calls and sends them through
 * LMHandle.ReqRequest with the access token. The caller's own handle holds the receiver, so an
 * answer is dropped once that handle is released. GetDateTime stands apart from the calls: it
 * turns a timestamp into local time by the engine's offset.
 */
using System.Globalization;
using GLK;
using LumoraPlus;

namespace GlkUtil;

/// <summary>Portal web-API helpers for friends, blocking and friend pushes; each runs under the loading overlay.</summary>
public static class LMExtension
{
    /// <summary>
    /// The missing body becomes an empty text in ReqRequest, so null here and "" in
    /// ReqRefuseKnowMeList send the same.
    /// </summary>
    public static void ReqFriendBlockList(this LMHandle handle, LumoraPlusObj.LMReceiver? receiver) =>
        handle.ReqRequest("/contact/friends/blocked/listAll", null, LMHandle.eLM_REQUEST_METHOD.GET, true, receiver);

    public static void ReqSetFriendBlock(this LMHandle handle, long memberId, bool block, LumoraPlusObj.LMReceiver? receiver) =>
        handle.ReqRequest(Path("/contact/friends/{0}/setBlock", memberId), Json.Serialize(new JsonDictionary { ["block"] = block }),
            LMHandle.eLM_REQUEST_METHOD.POST, true, receiver);

    /// <summary>
    /// Lifts several blocks in one call: ids 5 and 7 give
    /// {"data":{"block_list":[{"member_id":5,"block":false},{"member_id":7,"block":false}]}}. An
    /// empty sequence still sends the call, with an empty list.
    /// </summary>
    public static void ReqRevokeFriendBlock(this LMHandle handle, IEnumerable<long> memberList, LumoraPlusObj.LMReceiver? receiver)
    {
        var list = new JsonList();
        foreach (var id in memberList)
            list.Add(new JsonDictionary { ["member_id"] = id, ["block"] = false });
        var param = new JsonDictionary { ["data"] = new JsonDictionary { ["block_list"] = list } };
        handle.ReqRequest("/contact/friends/block/list", Json.Serialize(param), LMHandle.eLM_REQUEST_METHOD.POST, true, receiver);
    }

    public static void ReqKnowMeList(this LMHandle handle, int start, int size, LumoraPlusObj.LMReceiver? receiver) =>
        handle.ReqRequest(Path("/apps/friend/{0}/knows/me", GLK_Environment.LM_RANK_ID),
            Json.Serialize(new JsonDictionary { ["start"] = start, ["size"] = size }), LMHandle.eLM_REQUEST_METHOD.GET, true, receiver);

    public static void ReqRefuseKnowMeList(this LMHandle handle, long gsn, LumoraPlusObj.LMReceiver? receiver) =>
        handle.ReqRequest(Path("/apps/friend/{0}/refuse", gsn), "", LMHandle.eLM_REQUEST_METHOD.POST, true, receiver);

    public static void ReqGetGsnById(this LMHandle handle, string id, LumoraPlusObj.LMReceiver? receiver) =>
        handle.ReqRequest(Path("/members/{0}/search_by_id", GLK_Environment.LM_RANK_ID), Json.Serialize(new JsonDictionary { ["id"] = id }),
            LMHandle.eLM_REQUEST_METHOD.GET, true, receiver);

    public static void ReqFriendStatus(this LMHandle handle, long gsn, LumoraPlusObj.LMReceiver? receiver) =>
        handle.ReqRequest(Path("/apps/friend/{0}/status", gsn), null, LMHandle.eLM_REQUEST_METHOD.GET, true, receiver);

    /// <summary>
    /// The text goes out as the body unchanged, so the caller must have serialized it already.
    /// </summary>
    public static void ReqPublishPushToFriends(this LMHandle handle, string jParam, LumoraPlusObj.LMReceiver? receiver) =>
        handle.ReqRequest(Path("/fcm/{0}/friend", GLK_Environment.InfoLMID), jParam, LMHandle.eLM_REQUEST_METHOD.POST, true, receiver);

    /// <summary>Milliseconds since 1970 (UTC) as local time; the current local time for a value out of range.</summary>
    public static DateTime GetDateTime(long timestamp)
    {
        try
        {
            // With an offset of nine hours, 0 becomes 09:00 on the first day of 1970. The result's
            // kind is Unspecified, so a later ToLocalTime would shift it a second time.
            return DateTimeOffset.FromUnixTimeMilliseconds(timestamp).ToOffset(Offset).DateTime;
        }
        catch (ArgumentOutOfRangeException)
        {
            return LocalClock.Now;
        }
    }

    /// <summary>
    /// The engine's wall clock decides; the machine's time zone serves only while no engine host is
    /// current.
    /// </summary>
    private static TimeSpan Offset => Zevuz.Engine.EngineHost.TryGetCurrent(out var host) ? host.Wall.LocalOffset : TimeZoneInfo.Local.BaseUtcOffset;

    /// <summary>
    /// The invariant culture keeps the digits and sign of an id the same on every device language.
    /// </summary>
    private static string Path(string format, object arg) => string.Format(CultureInfo.InvariantCulture, format, arg);
}
