using System.Globalization;
using System.Text;
using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;
using C2C = hlm.rvt.protocol.contents_to_contents;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>
/// Scripts for the table's frame and social widgets: reserved exits and the leave that follows,
/// chat notices of any type and effect code, item updates with decorations and emoticon sets, the
/// owner's expulsions, the boss's start button and a friends room with empty seats.
/// </summary>
public static class TableFrameScripts
{
    /// <summary>The client's exit request during a game is answered with a reservation.</summary>
    public static TableScript ReservedExit(this TableScript script) => script
        .Await(CS_MsgType.kReqUserExit, (t, _) => t.Send(t.ExitAnswer(eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED)));

    public static SC_Message ExitAnswer(this TableServer t, eSD_EXIT_PLAYER type) =>
        Message(SC_MsgType.kAnsUserExit, m => m.AnsUserExit = new AnsUserExit { Usn = t.Client!.Gsn, Type = (short)type });

    /// <summary>A chat notice of a seat's player (a bot's, or the client's own with <paramref name="logicSeat"/> -1).</summary>
    public static TableScript BotChat(this TableScript script, int logicSeat, short type, string effectCode) => script
        .Do(t => t.Send(t.ChatNotice(logicSeat < 0 ? t.Client!.Gsn : (t.SeatAt(logicSeat) ?? t.Seats.First(s => !s.IsClient)).Gsn, type, effectCode)));

    public static SC_Message ChatNotice(this TableServer t, long gsn, short type, string effectCode) =>
        Message(SC_MsgType.kNtfChatMacro, m => m.NtfChatMacro = new NtfChatMacro { Usn = gsn, MacroType = type, EffectCode = effectCode });

    /// <summary>Every chat request comes back to every seat as its notice, <paramref name="count"/> times.</summary>
    public static TableScript ChatRelays(this TableScript script, int count)
    {
        for (var i = 0; i < count; i++)
            script.ChatRelay();
        return script;
    }

    /// <summary>A seat's item list replaced (decorations, emoticon sets, a drink picture).</summary>
    public static TableScript ItemUpdate(this TableScript script, int logicSeat, params (string code, string imageUrl)[] items) => script
        .Do(t =>
        {
            var seat = logicSeat < 0 ? t.Client! : t.SeatAt(logicSeat)!;
            seat.Items.Clear();
            seat.Items.AddRange(items.Select(i => new ItemInfo { Code = i.code, Img_url = i.imageUrl }));
            t.Send(Message(SC_MsgType.kNtfUserItemInfoUpdate, m => m.NtfUserItemInfoUpdate = new NtfUserItemInfoUpdate
            {
                Usn = seat.Gsn,
                ItemInfo = seat.Items.ToList(),
            }));
        });

    /// <summary>The client becomes the room owner with <paramref name="remain"/> expulsions left; each request is answered and counted.</summary>
    public static TableScript OwnerWithPurges(this TableScript script, long remain, int requests) =>
        script.Do(t =>
        {
            t.OwnerGsn = t.Client!.Gsn;
            t.Send(Message(SC_MsgType.kAnsOwnerPurge, m => m.AnsOwnerPurge = new AnsOwnerPurge
            {
                OwnerUSN = t.OwnerGsn,
                PurgeUSN = -1,
                CmdType = (long)eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_CANCEL,
                UsedOwnerPurgeCnt = 3 - remain,
                RemainOwnerPurgeCnt = remain,
            }));
        }).Then(Repeat(requests, s => s.Await(CS_MsgType.kReqOwnerPurge, (t, message) =>
        {
            var target = message.ReqOwnerPurge?.PurgeUSN ?? -1;
            t.Send(Message(SC_MsgType.kAnsOwnerPurge, m => m.AnsOwnerPurge = new AnsOwnerPurge
            {
                OwnerUSN = t.OwnerGsn,
                PurgeUSN = target,
                CmdType = (long)eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_RESERVED,
                UsedOwnerPurgeCnt = 3 - remain + 1,
                RemainOwnerPurgeCnt = Math.Max(0, remain - 1),
            }));
        })));

    /// <summary>The client is the boss and may start: the start button shows; its request starts the game.</summary>
    public static TableScript BossStart(this TableScript script) => script
        .Do(t =>
        {
            t.BossGsn = t.Client!.Gsn;
            t.Send(Message(SC_MsgType.kNtfSetBoss, m => m.NtfSetBoss = new NtfSetBoss { Usn = t.BossGsn }));
            t.Send(Message(SC_MsgType.kNtfStartBtnEnable, m => m.NtfStartBtnEnable = new NtfStartBtnEnable { Usn = t.BossGsn }));
        })
        .Await(CS_MsgType.kReqGameStart, (t, _) => t.Send(Message(SC_MsgType.kAnsGameStart, m => m.AnsGameStart = new AnsGameStart { Usn = t.BossGsn })));

    public static void SendInvitation(this TableServer t, long friendGsn, long roomId, int key = 1)
    {
        var json = string.Format(CultureInfo.InvariantCulture,
            "{{\"msg_type\":10,\"msg_body\":{{\"command\":100,\"sender\":{0},\"key\":{1},\"room_id\":{2},\"nickname\":\"친구\",\"minMoney\":0,\"maxMoney\":1000000000000,\"useMarble\":false,\"gameType\":1,\"url\":\"\",\"mpp\":\"친구 대전\",\"targetGSN\":{3}}}}}",
            friendGsn, key, roomId, t.Client!.Gsn);
        t.Session?.Send(112, 1, new C2C.ForwardToObject
        {
            Source = new C2C.ObjectId { Type = C2C.ObjectType.kUser, Serial = friendGsn },
            Destination = new C2C.ObjectId { Type = C2C.ObjectType.kUser, Serial = t.Client.Gsn },
            Message = Encoding.UTF8.GetBytes(json),
        });
    }

    private static TableScript Repeat(int times, Func<TableScript, TableScript> step)
    {
        var script = new TableScript();
        for (var i = 0; i < times; i++)
            step(script);
        return script;
    }
}
