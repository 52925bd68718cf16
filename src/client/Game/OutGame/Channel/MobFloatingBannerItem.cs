using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One icon of the floating column; a timed record frees its slot when its end has passed.</summary>
public sealed class MobFloatingBannerItem : Behavior
{
    public ChannelEventInfo? info { get; private set; }

    private Action<EngineObject>? _receiver;

    public void SetInfo(ChannelEventInfo record, Action<EngineObject>? receiver)
    {
        info = record;
        _receiver = receiver;
        if (record.Type == Framework.Channel.ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER && MobChannelBannerManager.TryParseEnd(record.end, out var end))
            StartRoutine(countdown(end));
    }

    private System.Collections.IEnumerator countdown(DateTime end)
    {
        yield return new Zevuz.Engine.Routines.WaitUntilTrue(() => GLK.LocalClock.Now >= end);
        _receiver?.Invoke(Owner);
    }

    /// <summary>The lobby handles the tap as an event click.</summary>
    public void OBB_OnClick()
    {
        if (info != null)
            ChannelScene.Instance?.OnEventClick(info, GLK.pConst.Move.Channel, false);
    }
}
