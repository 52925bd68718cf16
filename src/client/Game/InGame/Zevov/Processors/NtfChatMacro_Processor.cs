/*
 * Stores the macro type and effect code in the player's record, where listeners of the seat key
 * find them, and then notifies the room, even if the player is unknown.
 */
using Zevuz.Protocol;
using Room = Zevuz.Client.Game.InGame.Zevov.InGameSceneSubject.NotifyMsg;
using Seat = Zevuz.Client.Game.InGame.Zevov.PlayerStateSubject.NotifyMsg;

namespace Zevuz.Client.Game.InGame.Zevov.Processors;

/// <summary>A chat macro or emoticon of a player.</summary>
public class NtfChatMacro_Processor : SCMsgProcessor
{
    public override void Process(SC_Message msg)
    {
        if (msg.__isset.ntfChatMacro && msg.NtfChatMacro != null)
            Proc(msg.NtfChatMacro);
    }

    public void Proc(NtfChatMacro msg)
    {
        var player = Shared.GetPlayerByUSN(msg.Usn);
        if (player != null)
        {
            player.chatMacroType = msg.MacroType;
            // A missing code becomes an empty string, so an earlier emoticon's code does not
            // linger.
            player.emoticonEffectCode = msg.EffectCode ?? "";
            SeatNotify(player, Seat.ChatMacro);
        }
        RoomNotify(Room.RecvNtfChatMacro);
    }
}
