using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>A group of the floating column: the server banners of one order number, rolling in turn.</summary>
public sealed class MobFloatingBannerManager : MobChannelBannerManager
{
    public int orderNumber = -1;

    public override void Clear()
    {
        base.Clear();
        orderNumber = -1;
    }

    public void AddFloatingInfo(ChannelEventInfo info)
    {
        orderNumber = info.orderNumber;
        AddInfo(info);
    }

    public IReadOnlyList<ChannelEventInfo> GetInfo() => Infos;

    /// <summary>A group's strip slides up by <paramref name="value"/> frame heights.</summary>
    protected override void Move(float value)
    {
        if (contentsRect != null)
            contentsRect.AnchoredPosition = new System.Numerics.Vector2(0, -(frameSize.Y * value));
    }

    private Zevuz.Engine.Routines.Routine? _countdown;

    /// <summary>The strip's incoming picture sits one frame above.</summary>
    protected override System.Numerics.Vector2 stripStep(float width, float height) => new(0, height);

    protected override MobBannerItem picture(string name, EngineObject parent, System.Numerics.Vector2 at, float width, float height)
    {
        var obj = new EngineObject(name, parent);
        var rect = obj.AddComponent<Zevuz.Engine.UI.UiRect>();
        rect.SizeDelta = new System.Numerics.Vector2(width, height);
        rect.AnchoredPosition = at;
        return MobFloatingBannerItem.Build(obj);
    }

    // The shown record's countdown: when it ends, the whole group gives its slot back. The picture at
    // rest counts it; a group built without pictures counts it itself.
    protected override void SetBanner(int index)
    {
        if (_countdown != null)
            StopRoutine(_countdown);
        _countdown = null;
        if (currentBanner != null)
        {
            base.SetBanner(index);
            return;
        }
        if (GetInfo(index) is { Type: Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER } info && TryParseEnd(info.end, out var end))
            _countdown = StartRoutine(countdown(end));
    }

    /// <summary>A picture's countdown ran out: the whole group frees its slot.</summary>
    public override void RemoveBanner(EngineObject? obj)
    {
        if (obj != null)
            callback?.Invoke(Owner);
    }

    private System.Collections.IEnumerator countdown(DateTime end)
    {
        yield return new Zevuz.Engine.Routines.WaitUntilTrue(() => GLK.LocalClock.Now >= end);
        callback?.Invoke(Owner);
    }
}
