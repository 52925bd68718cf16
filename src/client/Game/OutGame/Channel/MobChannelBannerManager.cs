using System.Collections;
using System.Globalization;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby's rolling event banner: shows its records one at a time and moves on every few seconds;
/// a timed record whose end has passed is dropped when its turn comes, and an emptied list reports
/// itself to <see cref="callback"/>.
/// </summary>
public class MobChannelBannerManager : Behavior
{
    public const float ROLLING_WAIT = 3.0f;

    private readonly List<ChannelEventInfo> _infos = new();

    /// <summary>Told with the banner's own object when its list has run empty.</summary>
    public Action<EngineObject>? callback;

    public IReadOnlyList<ChannelEventInfo> Infos => _infos;

    public bool IsRolling => isPlaying;

    public bool isPlaying { get; private set; }

    public int currentBannerIndex { get; private set; }

    public ChannelEventInfo? CurrentInfo => currentBannerIndex < _infos.Count ? _infos[currentBannerIndex] : null;

    public int GetListCount() => _infos.Count;

    public int NextIndex => currentBannerIndex + 1 < _infos.Count ? currentBannerIndex + 1 : 0;

    public void Init(Action<EngineObject>? onEmpty)
    {
        Clear();
        callback = onEmpty;
    }

    public virtual void Clear()
    {
        StopAllRoutines();
        _infos.Clear();
        isPlaying = false;
        currentBannerIndex = 0;
    }

    public void AddInfo(ChannelEventInfo info) => _infos.Add(info);

    public ChannelEventInfo? GetInfo(int index) => index >= 0 && index < _infos.Count ? _infos[index] : null;

    public void StartRolling()
    {
        if (_infos.Count == 0)
            return;
        currentBannerIndex = 0;
        SetBanner(0);
        if (_infos.Count > 1)
            StartAutoRolling();
    }

    /// <summary>The record at <paramref name="index"/> is the one shown now.</summary>
    protected virtual void SetBanner(int index)
    {
    }

    public void StartAutoRolling()
    {
        if (isPlaying)
            return;
        StartRoutine(roll());
    }

    private IEnumerator roll()
    {
        isPlaying = true;
        yield return new WaitSeconds(ROLLING_WAIT);
        isPlaying = false;
        MoveComplete();
    }

    /// <summary>The end of a transition: an expired timed record coming in is dropped, then the next record shows.</summary>
    public void MoveComplete()
    {
        if (_infos.Count == 0)
            return;
        var next = NextIndex;
        if (IsExpired(_infos[next]))
        {
            _infos.RemoveAt(next);
            if (_infos.Count == 0)
            {
                callback?.Invoke(Owner);
                return;
            }
            if (next < currentBannerIndex)
                currentBannerIndex--;
        }
        currentBannerIndex = NextIndex;
        SetBanner(currentBannerIndex);
        if (_infos.Count > 1)
            StartAutoRolling();
    }

    public static bool IsExpired(ChannelEventInfo info) =>
        info.Type == Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER && TryParseEnd(info.end, out var end) && end < GLK.LocalClock.Now;

    /// <summary>An end date "yyyyMMddHHmmss"; a text that does not parse never expires.</summary>
    public static bool TryParseEnd(string? text, out DateTime end) =>
        DateTime.TryParseExact(text, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out end);
}
