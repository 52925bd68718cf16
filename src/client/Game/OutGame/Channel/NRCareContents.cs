using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One tab of the new-user care popup; the popup fills it each time the tab is selected.</summary>
public abstract class NRCareContents : Behavior
{
    /// <summary>The least time between two web requests of this tab, in seconds.</summary>
    public float delayTime = 10f;

    /// <summary>Unix milliseconds of the tab's last request; 0 for none yet.</summary>
    public long timestamp;

    public abstract void UpdateUI(float interval);

    public virtual void SetActive(bool on) => Owner.SetActive(on);

    /// <summary>True, with the time kept, when the tab may ask the server again; else it redraws from what it holds.</summary>
    protected bool TakeRequestTurn()
    {
        var now = Host.Wall.NowWithOffset.ToUnixTimeMilliseconds();
        if (timestamp != 0 && now - timestamp < (long)(delayTime * 1000))
            return false;
        timestamp = now;
        return true;
    }
}
