/*
 * Fills the lobby row with pooled cards for one game kind and can join the best rank channel among
 * them. SetList clears the old row, sets up one card per channel through ChannelItemMediator, then
 * scrolls and starts the outline effect of ChannelListAnim. JoinHighChannel reads the channels
 * back from the cards, so it considers just what the row holds.
 */
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Components;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's channel row: the channels of one game kind in table order, scrolled to the first active rank channel.</summary>
public class ChannelList : ChannelList_0
{
    public float channelWidth = 264;
    public ChannelListAnim? _channelListAnim;

    /// <summary>The index the row was scrolled to by the last <see cref="SetList"/>.</summary>
    public int startPosition { get; private set; }

    protected override void Start()
    {
        var shared = ChannelShared.Instance;
        shared.jackPotActivateObjInfo ??= new Dictionary<int, List<EngineObject>>();
        shared.jackPotDeactivateObjInfo ??= new Dictionary<int, List<EngineObject>>();
    }

    /// <summary>The card holders of the row, in list order.</summary>
    public IEnumerable<ChannelItemMediator> Holders =>
        itemList.Select(o => o.GetComponent<ChannelItemMediator>()).OfType<ChannelItemMediator>();

    public override void SetList(int index)
    {
        RemoveList();
        startPosition = 0;
        // Kinds above 1 leave the row empty and at position 0.
        if (index > 1)
            return;
        var shared = ChannelShared.Instance;
        shared.jackPotActivateObjInfo?.Clear();
        shared.jackPotDeactivateObjInfo?.Clear();
        _channelListAnim?.RemoveAllChannelItem();
        var start = -1;
        var channels = ChannelShared.GetChannelList(index) ?? [];
        for (var i = 0; i < channels.Count; i++)
        {
            var channel = channels[i];
            var card = Spawner.Get(ePK_POOLTYPE.CHANNEL);
            // When the pool gives no card the row ends here, with the cards placed so far.
            if (card == null)
                break;
            if (grid != null)
                card.SetParent(grid.Owner);
            itemList.Add(card);
            var holder = card.GetComponent<ChannelItemMediator>();
            holder?.SetChannelItem(channel);
            if ((int)channel.channelType is >= 1 and <= 7)
                _channelListAnim?.AddChannelItem(holder);
            // Remembers the first active channel that is neither free nor friend; -1 means none
            // was found and becomes position 0 below.
            if (start < 0 && channel.isChannelActive && !channel.IsFree && !channel.IsFriend)
                start = i;
        }
        // The layout is rebuilt at once because ResetPosition reads the row's width, and the
        // outline effect then picks cards by their place after scrolling.
        if (grid?.Owner.GetComponent<UiRect>() is { } gridRect)
            LayoutPass.ForceRebuildLayoutImmediate(gridRect);
        startPosition = Math.Max(0, start);
        ResetPosition(startPosition);
        _channelListAnim?.ResetBgOutLineEffect();
    }

    public override void ResetPosition(int initPosition)
    {
        if (scrollRect == null)
            return;
        var width = rect?.SizeDelta.X ?? 0;
        var spacing = grid?.Spacing ?? 0;
        // The offset of the card as a share of the row's width, capped at 1. With a spacing of 10,
        // a width of 2740 and position 3 it is 274 * 3 / 2740 = 0.3.
        scrollRect.HorizontalNormalizedPosition = width <= 0 ? 0 : Math.Min(1f, (channelWidth + spacing) * initPosition / width);
    }

    /// <summary>Joins the joinable rank channel of the highest stake; the first of equal stakes.</summary>
    public override void JoinHighChannel()
    {
        ChannelInfo? best = null;
        foreach (var holder in Holders)
        {
            var channel = holder.GetChannelInfo();
            if (channel == null || !channel.isCanJoin || channel.IsFree || channel.IsFriend || channel.bbingMoney <= 0)
                continue;
            // The strict comparison keeps the earlier card when stakes are equal.
            if (best == null || channel.bbingMoney > best.bbingMoney)
                best = channel;
        }
        if (best == null)
            return;
        GameData_0.categoryInfo.gameType = (int)best.gameInfoSrl;
        ChannelItem.PrepareNormalRoom(best);
        ChannelShared.Instance.ChannelJoin(best, false, false);
    }
}
