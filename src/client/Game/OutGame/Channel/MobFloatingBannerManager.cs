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

    // The shown record's countdown: when it ends, the whole group gives its slot back.
    protected override void SetBanner(int index)
    {
        if (_countdown != null)
            StopRoutine(_countdown);
        _countdown = null;
        if (GetInfo(index) is { Type: Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER } info && TryParseEnd(info.end, out var end))
            _countdown = StartRoutine(countdown(end));
    }

    private System.Collections.IEnumerator countdown(DateTime end)
    {
        yield return new Zevuz.Engine.Routines.WaitUntilTrue(() => GLK.LocalClock.Now >= end);
        callback?.Invoke(Owner);
    }
}
