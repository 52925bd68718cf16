using System.Globalization;
using System.Numerics;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>
/// The lobby's rolling event banner: shows its records one at a time and moves on every few seconds;
/// a timed record whose end has passed is dropped when its turn comes, and an emptied list reports
/// itself to <see cref="callback"/>. During a transition a strip holding the record shown and the next
/// one slides over the frame.
/// </summary>
public class MobChannelBannerManager : MobBannerManager
{
    private readonly List<ChannelEventInfo> eventInfoList = new();

    /// <summary>Told with the banner's own object when its list has run empty.</summary>
    public Action<EngineObject>? callback;

    public IReadOnlyList<ChannelEventInfo> Infos => eventInfoList;

    public bool IsRolling => isPlaying;

    /// <summary>The banner's frame; its size is what one step of the strip moves.</summary>
    public UiRect? rectTransform;

    /// <summary>The strip that slides during a transition.</summary>
    public UiRect? contentsRect;

    /// <summary>The strip's two pictures: the record leaving and the one coming in.</summary>
    public MobBannerItem? prevBanner;

    public MobBannerItem? nextBanner;

    /// <summary>The picture at rest.</summary>
    public MobBannerItem? currentBanner;

    public ChannelEventInfo? CurrentInfo => currentBannerIndex < eventInfoList.Count ? eventInfoList[currentBannerIndex] : null;

    public override int GetListCount() => eventInfoList.Count;

    public void Init(Action<EngineObject>? onEmpty)
    {
        Clear();
        callback = onEmpty;
    }

    /// <summary>The frame of the given size, its picture at rest, its sliding strip (hidden at rest) with two pictures side by side, and one transition step.</summary>
    public void BuildStrip(float width, float height)
    {
        rectTransform = Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>();
        rectTransform.SizeDelta = new Vector2(width, height);
        currentBanner = picture("CurrentBanner", Owner, Vector2.Zero, width, height);
        var strip = new EngineObject("Contents", Owner);
        contentsRect = strip.AddComponent<UiRect>();
        contentsRect.SizeDelta = new Vector2(width, height);
        prevBanner = picture("PrevBanner", strip, Vector2.Zero, width, height);
        nextBanner = picture("NextBanner", strip, stripStep(width, height), width, height);
        strip.SetActive(false);
        tweenValues.Add(new TweenValue());
    }

    /// <summary>Where the incoming picture sits on the strip: one frame to the right.</summary>
    protected virtual Vector2 stripStep(float width, float height) => new(width, 0);

    protected virtual MobBannerItem picture(string name, EngineObject parent, Vector2 at, float width, float height)
    {
        var obj = new EngineObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = at;
        var view = obj.AddComponent<MobBannerItem>();
        view.rectTransform = rect;
        view.imageObj = obj.AddComponent<Framework.UrlImage.ImageDownload>();
        return view;
    }

    public override void Clear()
    {
        StopAllRoutines();
        foreach (var view in new[] { currentBanner, prevBanner, nextBanner })
            view?.StopAllRoutines();
        GLKTween.cancel(Owner, false);
        eventInfoList.Clear();
        base.Clear();
        currentBannerIndex = 0;
    }

    public void AddInfo(ChannelEventInfo info) => eventInfoList.Add(info);

    public ChannelEventInfo? GetInfo(int index) => index >= 0 && index < eventInfoList.Count ? eventInfoList[index] : null;

    public override void StartRolling()
    {
        contentsRect?.Owner.SetActive(false);
        base.StartRolling();
    }

    protected override void SetBanner(int index)
    {
        if (currentBanner == null || GetInfo(index) is not { } info)
            return;
        currentBanner.Owner.SetActive(true);
        currentBanner.SetInfo(info, RemoveBanner);
    }

    /// <summary>The start of a transition: the strip shows at rest with the record shown and the next one.</summary>
    protected override void SetContents()
    {
        currentBanner?.Owner.SetActive(false);
        if (contentsRect != null)
        {
            contentsRect.Owner.SetActive(true);
            contentsRect.AnchoredPosition = Vector2.Zero;
        }
        if (GetInfo(currentBannerIndex) is { } shown)
            prevBanner?.SetInfo(shown, null);
        if (GetInfo(NextIndex) is { } coming)
            nextBanner?.SetInfo(coming, null);
    }

    /// <summary>The strip slides left by <paramref name="value"/> frame widths.</summary>
    protected override void Move(float value)
    {
        if (contentsRect != null)
            contentsRect.AnchoredPosition = new Vector2(-(frameSize.X * value), 0);
    }

    protected Vector2 frameSize => rectTransform?.SizeDelta ?? Vector2.Zero;

    /// <summary>The end of a transition: an expired timed record coming in is dropped, then the next record shows.</summary>
    public override void MoveComplete()
    {
        contentsRect?.Owner.SetActive(false);
        currentBanner?.Owner.SetActive(true);
        if (eventInfoList.Count == 0)
            return;
        var next = NextIndex;
        if (IsExpired(eventInfoList[next]))
        {
            eventInfoList.RemoveAt(next);
            if (eventInfoList.Count == 0)
            {
                isPlaying = false;
                callback?.Invoke(Owner);
                return;
            }
            if (next < currentBannerIndex)
                currentBannerIndex--;
        }
        base.MoveComplete();
    }

    /// <summary>A picture's countdown ran out: it is hidden.</summary>
    public virtual void RemoveBanner(EngineObject? obj) => obj?.SetActive(false);

    public static bool IsExpired(ChannelEventInfo info) =>
        info.Type == Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER && TryParseEnd(info.end, out var end) && end < GLK.LocalClock.Now;

    /// <summary>An end date "yyyyMMddHHmmss"; a text that does not parse never expires.</summary>
    public static bool TryParseEnd(string? text, out DateTime end) =>
        DateTime.TryParseExact(text, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out end);
}
