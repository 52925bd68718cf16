using System.Globalization;
using GLK;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>What the event taps share: the run's period and a route named by a link.</summary>
public static class EventLinks
{
    /// <summary>Whether now lies in the run; none when the dates are not numbers.</summary>
    public static bool? IsRunning(string start, string end)
    {
        if (!long.TryParse(start, NumberStyles.Integer, CultureInfo.InvariantCulture, out var from)
            || !long.TryParse(end, NumberStyles.Integer, CultureInfo.InvariantCulture, out var to))
            return null;
        var now = EventBannerTracker.GetNow();
        return now >= from && now <= to;
    }

    /// <summary>The route a link names by its name (numbers name none).</summary>
    public static bool TryRoute(string link, out pConst.Move route) =>
        Enum.TryParse(link, out route) && Enum.IsDefined(route) && !int.TryParse(link, out _);
}
