/*
 * Lets one channel card object stand for seven kinds of channel by switching between prepared
 * child objects. SetChannelItem picks the child for the channel's label, hides the others and
 * hands the channel to the ChannelItem on it. The label is remembered in _channelType, and the
 * later calls go through ActiveItem to that same child, giving null or doing nothing when it is
 * missing.
 */
using GLK;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>Holds the eight looks of a channel card and shows the one of the channel's label.</summary>
public sealed class ChannelItemMediator : Behavior
{
    public EngineObject? freeChannelItemObject;
    public EngineObject? friendFightChannelItemObject;
    public EngineObject? normalChannelItemObject;
    public EngineObject? gaboRankChannelItemObject;
    public EngineObject? alliRankChannelItemObject;
    public EngineObject? jangRankChannelItemObject;
    public EngineObject? kwangRankChannelItemObject;
    public EngineObject? tajjaRankChannelItemObject;
    public pConst.Channel.eCHANNEL_LABEL_TYPE _channelType = pConst.Channel.eCHANNEL_LABEL_TYPE.kGaboRank;

    private EngineObject? look(pConst.Channel.eCHANNEL_LABEL_TYPE type) => type switch
    {
        pConst.Channel.eCHANNEL_LABEL_TYPE.kFree => freeChannelItemObject,
        pConst.Channel.eCHANNEL_LABEL_TYPE.kFriend => friendFightChannelItemObject,
        pConst.Channel.eCHANNEL_LABEL_TYPE.kGaboRank => gaboRankChannelItemObject,
        pConst.Channel.eCHANNEL_LABEL_TYPE.kAlliRank => alliRankChannelItemObject,
        pConst.Channel.eCHANNEL_LABEL_TYPE.kJangRank => jangRankChannelItemObject,
        pConst.Channel.eCHANNEL_LABEL_TYPE.kKangRank => kwangRankChannelItemObject,
        pConst.Channel.eCHANNEL_LABEL_TYPE.kTajjaRank => tajjaRankChannelItemObject,
        _ => null,
    };

    /// <summary>The card of the active look; none for a label outside 1 to 7.</summary>
    public ChannelItem? ActiveItem => look(_channelType)?.GetComponent<ChannelItem>();

    public void SetChannelItem(ChannelInfo channelInfo)
    {
        var type = channelInfo.channelType;
        // A label outside 1 to 7 leaves the earlier look, label and channel untouched.
        if ((int)type is < 1 or > 7)
            return;
        _channelType = type;
        EngineObject?[] all =
        [
            freeChannelItemObject, friendFightChannelItemObject, normalChannelItemObject, gaboRankChannelItemObject,
            alliRankChannelItemObject, jangRankChannelItemObject, kwangRankChannelItemObject, tajjaRankChannelItemObject,
        ];
        var shown = look(type);
        // The look without a case in the label switch is in the list too, so it is hidden as well.
        // If the chosen look is unassigned, the assigned ones all end up hidden.
        foreach (var obj in all)
            obj?.SetActive(obj == shown);
        if (shown?.GetComponent<ChannelItem>() is { } item)
        {
            // The channel goes in first, because SetChannelBG takes no argument and has to work
            // from what the card holds.
            item.channelInfo = channelInfo;
            item.SetChannelBG();
        }
    }

    public ChannelInfo? GetChannelInfo() => ActiveItem?.channelInfo;

    public void PlayBgOutLineEffect() => ActiveItem?.PlayBgOutLineEffect();
}
