using GLK;
using Zevuz.Engine;

namespace LumoraPlus;

/// <summary>
/// In-client web pages by kind. The pages and their hashed addresses come with the portal
/// subsystem; until then each page asked for is kept in <see cref="Requests"/>.
/// </summary>
public static class WebInClient
{
    public enum URL_TYPE
    {
        RANKINGFESTA = 4,
        COUPON = 10,
        QUIZ = 11,
        LOUNGE_GUIDE = 15,
        MISSION_TICKET_BOX = 19,
        MISSION_TICKET_MARKET = 20,
        MISSION_VIDEO_EVENT = 21,
        MISSION_FORTUNE = 22,
        SHOP_INFO = 24,
        SHOP_BONUS_INFO = 25,
        REFUND_INFO = 29,
    }

    public sealed record PageRequest(URL_TYPE pageType, bool useFullUrl, string endingUrl);

    private static readonly List<PageRequest> s_requests = new();

    static WebInClient()
    {
        EngineHost.RegisterReset(() => s_requests.Clear());
    }

    public static IReadOnlyList<PageRequest> Requests => s_requests;

    public static void SetWebPageUrl(URL_TYPE pageType, bool useFullUrl, string endingUrl) =>
        s_requests.Add(new PageRequest(pageType, useFullUrl, endingUrl ?? ""));
}
