/*
 * Marks the refill and stores the new money in the player's record before the user info and effect
 * layers are called; an unknown player ends it early, and a missing layer is simply skipped.
 */
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A player's money was refilled automatically; no key is raised.</summary>
public class NtfAutoRefill_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfAutoRefill && msg.NtfAutoRefill != null)
            Proc(msg.NtfAutoRefill);
    }

    public void Proc(NtfAutoRefill msg)
    {
        var shared = Shared;
        var player = shared.GetPlayerByUSN(msg.Usn);
        if (player == null)
            return;
        player.result.refill = true;
        player.SetPlayerMoney(msg.Money);
        UserInfoLayer.Instance?.GetUserInfo(msg.Usn)?.UpdateMoney();
        EffectLayer.Instance?.PlayAutoRefillEffect(shared.GetDisplaySeatByGSN(msg.Usn), msg.RefillMoney, msg.RemainCount);
    }
}
