/*
 * Refreshes the money and state of the listed players, records what each joiner pays, sets the pot
 * and then tells the room.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>The rematch starts with the joiners' money and the new pot.</summary>
public class NtfRematchStart_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfRematchStart && msg.NtfRematchStart != null)
            Proc(msg.NtfRematchStart);
    }

    public void Proc(NtfRematchStart msg)
    {
        var shared = Shared;
        foreach (var entry in msg.StateList ?? [])
        {
            var player = entry == null ? null : shared.GetPlayerByUSN(entry.Usn);
            if (player == null)
                continue;
            player.SetPlayerMoney(entry!.Money);
            player.UserState = (int)entry.UserState;
        }
        var joiners = msg.Joiner ?? [];
        var amounts = msg.JoinMoney ?? [];
        // Joiner and JoinMoney are matched by position. With three joiners and two amounts, the
        // third joiner keeps the earlier panaltyMoney instead of causing an index error; an
        // unknown joiner is skipped without shifting the others.
        for (var i = 0; i < joiners.Count; i++)
        {
            var player = shared.GetPlayerByUSN(joiners[i]);
            if (player != null && i < amounts.Count)
                player.money.panaltyMoney = amounts[i];
        }
        shared.PotMoney = msg.TotalPotMoney;
        RoomNotify(Room.RecvNtfRematchStart);
    }
}
