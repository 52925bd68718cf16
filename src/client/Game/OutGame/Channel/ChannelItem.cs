/*
 * Draws one channel card of the lobby and handles its tap. SetChannelBG refreshes the whole card
 * from channelInfo: texts first, then lock state and look, jackpot marks and the money limit mark.
 * The lock step sets channelItemState, which the touch effects read, and the enter button, which
 * the money limit reads. OnClick writes the chosen channel into the shared lobby state, then joins
 * a room or opens the friend-fight popup. Jackpot marks are only prepared here and handed to
 * ChannelShared.
 */
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's channel card: its look by active state and game kind, the lock, the jackpot marks, and the tap.</summary>
public class ChannelItem : ChannelItem_0
{
    public enum eChannel_Item_Lock_State
    {
        CAN_JOIN = 0,
        DISABLE = 1,
        /// <summary>
        /// Set for an active gold channel while selfCareInfo.isShowPop is on.
        /// </summary>
        BLOCK_BY_WEB = 2,
    }

    public EngineObject? spLockIcon;
    public EngineObject? jackpotActiveChannelActivate;
    public EngineObject? kangjackpotActiveChannelDeactivate;
    public EngineObject? tajjajackpotActiveChannelDeactivate;
    public EngineObject? jackpotDeactiveChannelActivate;
    public EngineObject? kangjackpotDeactiveChannelDeactivate;
    public EngineObject? tajjajackpotDeactiveChannelDeactivate;
    public Rgba channelBBingTextColor;
    public Rgba channelCountTextColor;
    public Rgba channelBBingDiableTextColor;
    public Rgba channelCountDiableTextColor;
    public EngineObject? channelTouchEffect;
    public EngineObject? disableChannelTouchEffect;
    public EngineObject? channelActiveObject;
    public EngineObject? channel2JangActiveObject;
    public EngineObject? channel3JangActiveObject;
    public EngineObject? channelDeactiveObject;
    public EngineObject? channel2JangDeactiveObject;
    public EngineObject? channel3JangDeactiveObject;
    public EngineObject? halfDieActiveObject;
    public EngineObject? halfDieDeactiveObject;
    public EngineObject? objLockLimitMoney;
    public EngineObject? _activeBgOutLineEffect;
    public EngineObject? _deactiveBgOutLineEffect;
    /// <summary>
    /// Starts as DISABLE, so the card counts as locked until SetLock has run.
    /// </summary>
    public eChannel_Item_Lock_State channelItemState = eChannel_Item_Lock_State.DISABLE;

    /// <summary>The enter button is shown: the card can be tapped into a room.</summary>
    public bool IsEnterShown => enterBtn != null && enterBtn.ActiveSelf && isLabelled;

    /// <summary>
    /// Limits the enter button to channel types 1 to 7; for other types or without a channel it is
    /// neither switched nor reported as shown.
    /// </summary>
    private bool isLabelled => channelInfo != null && (int)channelInfo.channelType is >= 1 and <= 7;

    /// <summary>
    /// Overridden with an empty body, so the inherited behaviour does not run for this card.
    /// </summary>
    public override void setJoinRoom()
    {
    }

    public override void SetChannelBG()
    {
        // The steps below use channelInfo without a check of their own, so this guard covers them
        // all.
        if (channelInfo == null)
            return;
        if (GLK_Environment_0.Instance.IsGameRatingSubmit)
            labelCount?.Owner.SetActive(false);
        if (labelBBing != null)
            labelBBing.Text = GLK.Util.Instance.getDivMoneyString(channelInfo.bbingMoney, 1, false, eSTRMONEY_TYPE.NONE);
        // The label gives the least money needed to join, so the suffix says "or more".
        if (labelCount != null)
            labelCount.Text = GLK.Util.Instance.getDivMoneyString(channelInfo.joinMinMoney, 2, false, eSTRMONEY_TYPE.NONE) + " 이상";
        // SetLock must come before SetLockLimitMoney, which looks at the enter button that SetLock
        // switches.
        SetLock();
        SetJackPot();
        SetLockLimitMoney();
    }

    private void SetLock()
    {
        var channel = channelInfo!;
        // A friend channel can always be joined; it returns before any object, colour or button of
        // the card is touched.
        if (channel.channelType == pConst.Channel.eCHANNEL_LABEL_TYPE.kFriend)
        {
            channelItemState = eChannel_Item_Lock_State.CAN_JOIN;
            return;
        }
        var threeCard = channel.gameInfoSrl == eSD_GAME_RULE.SD_GAME_RULE_3CARD;
        var halfDie = channel.bettingRuleIndex == eSD_BETTING_RULE.SD_BETTING_RULE_HALF_DIE_1;
        // An inactive channel gets the whole inactive look: its own background, card-kind and
        // half-die objects and text colours, plus the lock, with the enter button hidden.
        if (!channel.isChannelActive)
        {
            channelDeactiveObject?.SetActive(true);
            channelActiveObject?.SetActive(false);
            channel3JangDeactiveObject?.SetActive(threeCard);
            channel2JangDeactiveObject?.SetActive(!threeCard);
            if (labelBBing != null)
                labelBBing.Color = channelBBingDiableTextColor;
            if (labelCount != null)
                labelCount.Color = channelCountDiableTextColor;
            spLockIcon?.SetActive(true);
            setEnter(false);
            halfDieDeactiveObject?.SetActive(halfDie);
            channelItemState = eChannel_Item_Lock_State.DISABLE;
            return;
        }
        channelActiveObject?.SetActive(true);
        channelDeactiveObject?.SetActive(false);
        channel3JangActiveObject?.SetActive(threeCard);
        channel2JangActiveObject?.SetActive(!threeCard);
        if (labelBBing != null)
            labelBBing.Color = channelBBingTextColor;
        if (labelCount != null)
            labelCount.Color = channelCountTextColor;
        halfDieActiveObject?.SetActive(halfDie);
        // The block concerns gold channels only. The card keeps its active look and colours but
        // shows the lock and loses the enter button.
        if (GameData_0.selfCareInfo.isShowPop && channel.IsGold)
        {
            spLockIcon?.SetActive(true);
            setEnter(false);
            channelItemState = eChannel_Item_Lock_State.BLOCK_BY_WEB;
        }
        else
        {
            spLockIcon?.SetActive(false);
            setEnter(true);
            channelItemState = eChannel_Item_Lock_State.CAN_JOIN;
        }
    }

    private void setEnter(bool shown)
    {
        if (isLabelled)
            enterBtn?.SetActive(shown);
    }

    private void SetJackPot()
    {
        EngineObject?[] marks =
        [
            jackpotActiveChannelActivate, kangjackpotActiveChannelDeactivate, tajjajackpotActiveChannelDeactivate,
            jackpotDeactiveChannelActivate, kangjackpotDeactiveChannelDeactivate, tajjajackpotDeactiveChannelDeactivate,
        ];
        // All six marks go off first, so none from an earlier channel or state stays visible.
        foreach (var mark in marks)
            mark?.SetActive(false);
        var channel = channelInfo!;
        var kwang = channel.channelType == pConst.Channel.eCHANNEL_LABEL_TYPE.kKangRank;
        // Only the two ranking channel types have jackpot marks; other cards stop here with all of
        // them hidden.
        if (!kwang && channel.channelType != pConst.Channel.eCHANNEL_LABEL_TYPE.kTajjaRank)
            return;
        // The key by which marks are grouped: 2 for the three-card kind, 1 for any other.
        var type = channel.gameInfoSrl == eSD_GAME_RULE.SD_GAME_RULE_3CARD ? 2 : 1;
        var open = channel.isChannelActive ? jackpotActiveChannelActivate : jackpotDeactiveChannelActivate;
        // The closed mark depends on both the card's look and the ranking type, the open mark on
        // the look alone. An inactive kTajjaRank card takes tajjajackpotDeactiveChannelDeactivate.
        var closed = (channel.isChannelActive, kwang) switch
        {
            (true, true) => kangjackpotActiveChannelDeactivate,
            (true, false) => tajjajackpotActiveChannelDeactivate,
            (false, true) => kangjackpotDeactiveChannelDeactivate,
            _ => tajjajackpotDeactiveChannelDeactivate,
        };
        // The maps are created on first use and shared by all cards. The marks stay hidden here;
        // whoever reads the maps decides which to show.
        var shared = ChannelShared.Instance;
        register(shared.jackPotActivateObjInfo ??= new(), type, open);
        register(shared.jackPotDeactivateObjInfo ??= new(), type, closed);
    }

    private static void register(Dictionary<int, List<EngineObject>> map, int type, EngineObject? mark)
    {
        // A mark not set on this card is skipped, so the lists hold no null entries.
        if (mark == null)
            return;
        if (!map.TryGetValue(type, out var list))
            map[type] = list = new List<EngineObject>();
        list.Add(mark);
    }

    private void SetLockLimitMoney()
    {
        var channel = channelInfo!;
        // The money limit applies to channel types 3 to 7 only; for others the mark is left as it
        // is.
        if ((int)channel.channelType is < 3 or > 7 || objLockLimitMoney == null)
            return;
        objLockLimitMoney.SetActive(false);
        var blocked = GameData_0.selfCareInfo.isShowPop && channel.IsGold;
        var carried = GameData_0.assetInfo.currMoney;
        // The minimum is allowed and the maximum is not: with limits 100 and 1000, carrying 100 to
        // 999 shows no mark, while 99 or 1000 does. A closed or blocked card shows none, as its
        // lock already tells the player.
        if (channel.isChannelActive && !blocked && IsEnterShown && (carried < channel.joinMinMoney || carried >= channel.joinMaxMoney))
            objLockLimitMoney.SetActive(true);
    }

    /// <summary>A tap: a normal room of this channel, or the friend-fight popup for a friend channel of a kind that has them.</summary>
    public override void OnClick()
    {
        if (channelInfo == null)
            return;
        var shared = ChannelShared.Instance;
        GameData_0.categoryInfo.gameType = (int)channelInfo.gameInfoSrl;
        // Runs before the friend check, so both ways out start from the state of a normal room.
        PrepareNormalRoom(channelInfo);
        // The popup opens only if the friend channels of this game kind are known; otherwise a
        // friend channel joins like any other.
        if (channelInfo.IsFriend && shared.dicFriendChannelInfo.ContainsKey((int)channelInfo.gameInfoSrl))
        {
            ChannelPopupList.Instance?.OnOpenPopupGame(pConst.Channel.ePOPUP_INDEX.kFriendFightPopup, []);
            return;
        }
        shared.ChannelJoin(channelInfo, false, false);
    }

    /// <summary>The lobby state of a normal room of the channel.</summary>
    public static void PrepareNormalRoom(ChannelInfo channel)
    {
        var shared = ChannelShared.Instance;
        // Clears the room number a friend fight may have left, so it does not carry over into a
        // normal room.
        shared.friendFightRoomNumber = 0;
        shared.roomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_NORMAL;
        shared.maxPlayer = 5;
        shared.moneyType = channel.moneyType;
    }

    /// <summary>Restarts the outline of the card's look for a second.</summary>
    public void PlayBgOutLineEffect()
    {
        // Goes by the look shown now, not by channelItemState, so a blocked card still uses the
        // active outline.
        var effect = channelDeactiveObject != null && channelDeactiveObject.ActiveSelf ? _deactiveBgOutLineEffect : _activeBgOutLineEffect;
        if (effect == null)
            return;
        // Switching off and on again restarts an effect that is already showing.
        effect.SetActive(false);
        effect.SetActive(true);
        // The earlier timer is stopped first; otherwise it would hide the restarted outline before
        // its second is over.
        StopRoutine(nameof(hideOutline));
        StartRoutine(nameof(hideOutline), effect);
    }

    private System.Collections.IEnumerator hideOutline(EngineObject effect)
    {
        yield return new Zevuz.Engine.Routines.WaitSeconds(1.0);
        effect.SetActive(false);
    }

    public void StopBgOutLineEffect()
    {
        _activeBgOutLineEffect?.SetActive(false);
        _deactiveBgOutLineEffect?.SetActive(false);
    }

    public void OnPointerDown()
    {
        // Only DISABLE takes the disabled effect; a card in BLOCK_BY_WEB responds with the normal
        // one, matching its active look.
        var touch = channelItemState == eChannel_Item_Lock_State.DISABLE ? disableChannelTouchEffect : channelTouchEffect;
        touch?.SetActive(true);
    }

    public void OnPointerUp()
    {
        // Both effects go off, as the card's state may have changed since the press began.
        channelTouchEffect?.SetActive(false);
        disableChannelTouchEffect?.SetActive(false);
    }
}
