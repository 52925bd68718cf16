using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>The room's notices: text notices of every kind, limits, chat relays, items, jackpots, win rates, voices, refills, festival ranks.</summary>
public static class NoticeScripts
{
    /// <summary>One text-notice message with the given entries.</summary>
    public static TableScript InfoWindow(this TableScript script, params (eSD_INFOWINDOWMSG kind, string text)[] entries) => script
        .Send(_ => Message(SC_MsgType.kNtfInfoWindowMsg, m => m.NtfInfoWindowMsg = new NtfInfoWindowMsg
        {
            MsgList = entries.Select(e => new InfoWindowMsg { Type = (short)e.kind, Msg = e.text }).ToList(),
            Param = "",
        }));

    /// <summary>A notice of every kind, each with a second entry where the kind needs one.</summary>
    public static TableScript EveryInfoWindowKind(this TableScript script)
    {
        foreach (var kind in Enum.GetValues<eSD_INFOWINDOWMSG>())
            script.InfoWindow((kind, kind == eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_PLAYTIMELIMIT_WARN ? "2" : "1"), (eSD_INFOWINDOWMSG.SD_INFOWINDOWMSG_USERJOIN, "5"));
        return script;
    }

    public static TableScript KickOut(this TableScript script, bool playTime) => script
        .Do(t => t.Send(playTime
            ? Message(SC_MsgType.kNtfKickoutPlayTimeLimit, m => m.NtfKickoutPlayTimeLimit = new NtfKickoutPlayTimeLimit { Usn = t.Client!.Gsn })
            : Message(SC_MsgType.kNtfKickoutDMoneyLimit, m => m.NtfKickoutDMoneyLimit = new NtfKickoutDMoneyLimit { Usn = t.Client!.Gsn, DMoneyLimit = 1 })));

    /// <summary>The client's chat request comes back to everybody as the seat's chat notice.</summary>
    public static TableScript ChatRelay(this TableScript script) => script
        .Await(CS_MsgType.kReqChatMacro, (t, message) =>
        {
            var chat = message.ReqChatMacro ?? new ReqChatMacro();
            t.Send(Message(SC_MsgType.kNtfChatMacro, m => m.NtfChatMacro = new NtfChatMacro { Usn = chat.Usn, MacroType = chat.MacroType, EffectCode = chat.EffectCode ?? "" }));
        });

    /// <summary>The client's voice change comes back as the voice notice.</summary>
    public static TableScript SoundTypeRelay(this TableScript script) => script
        .Await(CS_MsgType.kReqSoundTypeChange, (t, message) =>
        {
            var change = message.ReqSoundTypeChange ?? new ReqSoundTypeChange();
            t.Send(Message(SC_MsgType.kNtfSoundTypeChange, m => m.NtfSoundTypeChange = new NtfSoundTypeChange { Usn = change.Usn, SoundType = change.SoundType }));
        });

    /// <summary>Items, jackpots, win rates, a bot's refill and a festival rank of the client (39, 40, 41, 43, 44).</summary>
    public static TableScript RoomNotices(this TableScript script) => script
        .Do(t =>
        {
            var client = t.Client!;
            var bot = t.Seats.First(s => !s.IsClient);
            t.Send(Message(SC_MsgType.kNtfUserItemInfoUpdate, m => m.NtfUserItemInfoUpdate = new NtfUserItemInfoUpdate
            {
                Usn = bot.Gsn,
                ItemInfo = [new ItemInfo { Code = "card_gold", Img_url = "" }, new ItemInfo { Code = "goldclass", Img_url = "" }],
            }));
            t.Send(Message(SC_MsgType.kNtfJackpotInfo, m => m.NtfJackpotInfo = new NtfJackpotInfo
            {
                JackpotInfo =
                [
                    new JackpotInfo { Jackpot_type = 1, BOpened = true, LlMoney = 12_345_678, LlChkNum = 3 },
                    new JackpotInfo { Jackpot_type = 2, BOpened = false, LlMoney = 9_000_000, LlChkNum = 4 },
                ],
            }));
            t.Send(Message(SC_MsgType.kNtfWinningRate, m => m.NtfWinningRate = new NtfWinningRate
            {
                Usn = client.Gsn,
                Rate = new WinningRate { Rate = new Dictionary<short, double> { [5] = 0.42, [27] = 0.97 } },
            }));
            var refill = 30_000L;
            bot.CMoney += refill;
            t.Send(Message(SC_MsgType.kNtfAutoRefill, m => m.NtfAutoRefill = new NtfAutoRefill { Usn = bot.Gsn, RefillMoney = refill, Money = Money(bot), RemainCount = 2 }));
            t.Send(Message(SC_MsgType.kNtfRankingFestaRankNoti, m => m.NtfRankingFestaRankNoti = new NtfRankingFestaRankNoti { Season_name = "s1", Rank = 3, Prev_rank = 8 }));
        });
}
