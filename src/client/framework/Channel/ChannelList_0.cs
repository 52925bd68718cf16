using Zevuz.Client.Framework.Components;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>The lobby's horizontal row of channel cards, built from pooled objects.</summary>
public abstract class ChannelList_0 : Behavior
{
    public EngineObject? channelPref;
    public ScrollView? scrollRect;
    public HorizontalLayoutGroup? grid;
    public UiRect? rect;
    public List<EngineObject> itemList = new();

    protected override void Awake()
    {
        Spawner.Register(ePK_POOLTYPE.CHANNEL, grid?.Owner, channelPref, 10, Zevuz.Client.Framework.Pool.ePK_CACHETYPE.UNLIMIT);
    }

    /// <summary>Every card goes back to the pool.</summary>
    public virtual void RemoveList()
    {
        Spawner.Remove(ePK_POOLTYPE.CHANNEL, itemList);
        itemList.Clear();
    }

    /// <summary>Shows the channels of game kind <paramref name="index"/> (0 two cards, 1 three cards).</summary>
    public abstract void SetList(int index);

    public abstract void ResetPosition(int initPosition);

    public virtual void JoinHighChannel()
    {
    }
}
