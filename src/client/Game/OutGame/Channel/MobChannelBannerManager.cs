using System.Collections;
using System.Globalization;
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Routines;
using Zevuz.Engine.UI;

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

    /// <summary>The transition's steps; none moves on at once, without a slide.</summary>
    public List<TweenValue> tweenValues = new();

    /// <summary>The next transition step.</summary>
    public int rollingIndex { get; private set; }

    /// <summary>The banner's frame; its size is what one step of the strip moves.</summary>
    public UiRect? rectTransform;

    /// <summary>The strip that slides during a transition.</summary>
    public UiRect? contentsRect;

    public int currentBannerIndex { get; private set; }

    public ChannelEventInfo? CurrentInfo => currentBannerIndex < _infos.Count ? _infos[currentBannerIndex] : null;

    public int GetListCount() => _infos.Count;

    public int NextIndex => currentBannerIndex + 1 < _infos.Count ? currentBannerIndex + 1 : 0;

    public void Init(Action<EngineObject>? onEmpty)
    {
        Clear();
        callback = onEmpty;
    }

    /// <summary>The frame of the given size, its sliding strip (hidden at rest) and one transition step.</summary>
    public void BuildStrip(float width, float height)
    {
        rectTransform = Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>();
        rectTransform.SizeDelta = new Vector2(width, height);
        var strip = new EngineObject("Contents", Owner);
        contentsRect = strip.AddComponent<UiRect>();
        contentsRect.SizeDelta = new Vector2(width, height);
        strip.SetActive(false);
        tweenValues.Add(new TweenValue());
    }

    public virtual void Clear()
    {
        StopAllRoutines();
        GLKTween.cancel(Owner, false);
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
        rollingIndex = 0;
        yield return new WaitSeconds(ROLLING_WAIT);
        if (tweenValues.Count == 0)
        {
            isPlaying = false;
            MoveComplete();
            yield break;
        }
        Next();
    }

    /// <summary>Runs the next transition step on the strip.</summary>
    public void Next()
    {
        SetContents();
        var step = tweenValues[rollingIndex];
        rollingIndex++;
        GLKTween.value(Owner, step.from, step.to, step.time).SetEase(step.type).SetOnUpdate(Move).SetOnComplete(MoveComplete);
    }

    /// <summary>The start of a transition: the strip shows at rest.</summary>
    protected virtual void SetContents()
    {
        if (contentsRect == null)
            return;
        contentsRect.Owner.SetActive(true);
        contentsRect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The strip slides left by <paramref name="value"/> frame widths.</summary>
    protected virtual void Move(float value)
    {
        if (contentsRect != null)
            contentsRect.AnchoredPosition = new Vector2(-(frameSize.X * value), 0);
    }

    protected Vector2 frameSize => rectTransform?.SizeDelta ?? Vector2.Zero;

    /// <summary>The end of a transition: an expired timed record coming in is dropped, then the next record shows.</summary>
    public void MoveComplete()
    {
        contentsRect?.Owner.SetActive(false);
        if (_infos.Count == 0)
            return;
        var next = NextIndex;
        if (IsExpired(_infos[next]))
        {
            _infos.RemoveAt(next);
            if (_infos.Count == 0)
            {
                isPlaying = false;
                callback?.Invoke(Owner);
                return;
            }
            if (next < currentBannerIndex)
                currentBannerIndex--;
        }
        currentBannerIndex = NextIndex;
        SetBanner(currentBannerIndex);
        if (isPlaying && rollingIndex < tweenValues.Count)
        {
            Next();
            return;
        }
        isPlaying = false;
        if (_infos.Count > 1)
            StartAutoRolling();
    }

    public static bool IsExpired(ChannelEventInfo info) =>
        info.Type == Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER && TryParseEnd(info.end, out var end) && end < GLK.LocalClock.Now;

    /// <summary>An end date "yyyyMMddHHmmss"; a text that does not parse never expires.</summary>
    public static bool TryParseEnd(string? text, out DateTime end) =>
        DateTime.TryParseExact(text, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out end);
}
