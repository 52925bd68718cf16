using System.Globalization;
using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Invite;

/// <summary>A row's countdown, "mm:ss" of the time left, both parts truncated.</summary>
public abstract class InGameInviteStateTimer_0 : Behavior
{
    public abstract void SetLabel(string text);

    public void SetTimer(DateTime timeOut)
    {
        var now = LocalClock.Now;
        var left = timeOut - now;
        SetLabel(string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", (int)left.TotalMinutes, left.Seconds));
    }
}
