/*
 * Passes the new and the previous festival rank to the effect layer, which plays the rank-up
 * effect; without an effect layer the notice is dropped.
 */
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The festival rank went up.</summary>
public class NtfRankingFestaRankNoti_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfRankingFestaRankNoti && msg.NtfRankingFestaRankNoti != null)
            Proc(msg.NtfRankingFestaRankNoti);
    }

    public void Proc(NtfRankingFestaRankNoti msg)
    {
        EffectLayer.Instance?.PlayRankingFestaRankupNoti(msg.Rank, msg.Prev_rank);
    }
}
