/*
 * Brings the client to the table and describes the table to it. Entry adds the steps to a script,
 * and once the entry request arrives its handler sends what EntryAnswer and EntryNotice build.
 * These builders and Resync only read the table and return a message, so the caller must send it.
 * Resync gives the client its own cards but puts 20 in place of each bot card, so a bot's two
 * cards go out as 20, 20: the count shows, the faces do not.
 */
using Zevuz.Protocol;
using static Zevuz.Sim.Table.TableServer;

namespace Zevuz.Sim.Table.Scripts;

/// <summary>Taking a seat: the join notice, the client's entry request, its answer and the bots' arrivals.</summary>
public static class EntryScripts
{
    /// <summary>
    /// The script stays at the await until kReqUserEntry comes; the request's content is not read,
    /// so it cannot change the answer.
    /// </summary>
    public static TableScript Entry(this TableScript script) => script
        .Send(_ => Message(SC_MsgType.kNtfUserJoin, m => m.NtfUserJoin = new NtfUserJoin()))
        .Await(CS_MsgType.kReqUserEntry, (t, _) =>
        {
            t.Send(t.EntryAnswer());
            // The client is skipped because the answer above already carries its own seat, user
            // data and money.
            foreach (var bot in t.Seats.Where(s => !s.IsClient))
                t.Send(t.EntryNotice(bot));
            t.Send(t.RoomState(eSD_GAMESTATE.SD_GAMESTATE_WAIT_CAN_PLAY));
        });

    /// <summary>
    /// Boss and owner are read when the message is built, so a dealer must be chosen before the
    /// request is answered.
    /// </summary>
    public static SC_Message EntryAnswer(this TableServer t)
    {
        var client = t.Client ?? throw new InvalidOperationException("No client is seated.");
        return Message(SC_MsgType.kAnsUserEntry, m => m.AnsUserEntry = new AnsUserEntry
        {
            Userdata = t.UserData(client),
            Seat = client.LogicSeat,
            RoomOption = t.RoomOption(),
            BossUSN = t.BossGsn,
            OwnerUSN = t.OwnerGsn,
            Money = Money(client),
        });
    }

    /// <summary>
    /// The state is always the waiting one, whatever the seat's UserState holds; Resync sends the
    /// actual state.
    /// </summary>
    public static SC_Message EntryNotice(this TableServer t, TableSeat seat) =>
        Message(SC_MsgType.kNtfUserEntry, m => m.NtfUserEntry = new NtfUserEntry
        {
            Userdata = t.UserData(seat),
            Seat = seat.LogicSeat,
            UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT,
            SoundType = 3,
            BossUSN = t.BossGsn,
            OwnerUSN = t.OwnerGsn,
            RoomProfileInfo = seat.Record.Profile(),
            Money = Money(seat),
        });

    /// <summary>The full resync of the table as it stands; <paramref name="resume"/> marks the client's entry.</summary>
    public static SC_Message Resync(this TableServer t, bool resume) =>
        Message(SC_MsgType.kNtfUserDataListUpdate, m => m.NtfUserDataListUpdate = new NtfUserDataListUpdate
        {
            Players_data = t.Seats.Select(s => new PlayerData
            {
                Usn = s.Gsn,
                Seat = s.LogicSeat,
                Userdata = t.UserData(s),
                UserState = (eSD_PLAYERSTATE)s.UserState,
                RankDeckList = s.IsClient ? t.Hands(s) : [],
                SoundType = 0,
                ExitState = 0,
                RoomProfileInfo = s.Record.Profile(),
                Resume = s.IsClient && resume,
                Money = Money(s),
                ResultDeck = new RankDeck(),
                OwnerPurgeState = eSD_OWNER_PURGE_STATE.SD_OWNER_PURGE_STATE_CANCEL,
                Deck = s.IsClient ? s.Cards.ToList() : s.Cards.Select(_ => 20).ToList(),
                OpenCard = -1,
            }).ToList(),
            GameState = t.State,
            RoomOption = t.RoomOption(),
            BossUSN = t.BossGsn,
            BetUSN = -1,
            PotMoney = t.Pot,
            OwnerUSN = t.OwnerGsn,
            GameRoomInfo = new GameRoomInfo { TotalPlayCnt = 1, TotalPlayerCnt = t.Seats.Count, GameResultHistory = [] },
            Winner_usn = [],
            Hci = resume ? t.Options.Hci : "",
        });
}
