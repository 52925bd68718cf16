using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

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
