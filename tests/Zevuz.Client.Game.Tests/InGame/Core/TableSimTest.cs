using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Tests.Session;
using Zevuz.Protocol;
using Zevuz.Sim.Table;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>A client seated at the simulated table: joined through the gateway, the table scene loaded.</summary>
public abstract class TableSimTest : SimSessionTest
{
    protected const long MyGsn = 1001;

    protected TableServer Table { get; private set; } = null!;

    protected static InGameShared Shared => InGameShared.Instance;

    /// <summary>How the test's player bets: call, check or the ante when allowed, else fold.</summary>
    protected Func<int, int> Choose { get; set; } = mask =>
        (mask & (int)eSD_BET_MASK.BET_CALL) != 0 ? (int)eSD_BET_MASK.BET_CALL
        : (mask & (int)eSD_BET_MASK.BET_CHECK) != 0 ? (int)eSD_BET_MASK.BET_CHECK
        : (mask & (int)eSD_BET_MASK.BET_BBING) != 0 ? (int)eSD_BET_MASK.BET_BBING
        : (int)eSD_BET_MASK.BET_DIE;

    /// <summary>Ledger mismatches seen while pumping, "message n: what".</summary>
    protected List<string> LedgerMismatches { get; } = new();

    protected InGameScene Intake => Shared.roomScene!;

    private int _answeredIndex = -1;

    private volatile bool _joinAnswered;

    /// <summary>The client has taken the join answer of <see cref="Seat"/> (set on the test's thread; the gateway's threads may wait for it).</summary>
    protected bool JoinAnswered => _joinAnswered;

    protected void Seat(TableScript script, TableOptions? options = null, bool enterScene = true)
    {
        options ??= new TableOptions();
        options.ClientGsn ??= MyGsn;
        // The table tests' player carries 100만 to its seat.
        options.ClientMoney ??= 1_000_000;
        GameData_0.userInfo.gsn = MyGsn;
        Table = new TableServer(options).Serve(Gateway, script);
        var handle = new RVTHandle();
        RVT.IAnswer? joined = null;
        handle.ReqRandomJoinRoom(1, null, null, null, true, a => joined = a);
        PumpUntil(() => joined != null);
        _joinAnswered = true;
        // The gateway answers the join before it hands the session to the table, on its own thread: until
        // the table has seated the client its script is empty and reads as finished, with an empty ledger.
        // No frame may pass here: the table's first message must wait in the queue for the scene.
        Assert.True(SpinWait.SpinUntil(() => Table.Session != null, TimeSpan.FromSeconds(SessionPump.Deadline)), "the table did not seat the client");
        if (!enterScene)
            return;
        RVTHandle.ChangeScene(pConst.Move.Zevov, false, []);
        PumpUntil(() => ZevovScene.Instance != null && Shared.roomScene != null);
    }

    /// <summary>Pumps while the test's player answers its turns and the ledger is compared after every message.</summary>
    protected void Play(Func<bool> until, double seconds = SessionPump.Deadline)
    {
        PumpUntil(() =>
        {
            ActOnTurn();
            CompareLedger();
            return until();
        }, seconds);
    }

    private int _compared;

    private void CompareLedger()
    {
        var scene = Shared.roomScene;
        if (scene == null || !scene.IsAlive)
            return;
        var count = scene.receivedCount;
        if (count == _compared || count == 0)
            return;
        _compared = count;
        var ledger = Table.Ledger;
        if (count > ledger.Count)
            return;
        var entry = ledger[count - 1];
        if (Shared.PotMoney != entry.Pot && Shared.gameState != 0)
            LedgerMismatches.Add($"message {count} ({entry.Type}): pot {Shared.PotMoney} != {entry.Pot}");
        foreach (var (gsn, total) in entry.Totals)
        {
            var player = Shared.GetPlayerByUSN(gsn);
            if (player != null && player.TotalMoney != total)
                LedgerMismatches.Add($"message {count} ({entry.Type}): {gsn} {player.TotalMoney} != {total}");
        }
    }

    // Answers the latest turn once, when it is ours and the client has handled it.
    private void ActOnTurn()
    {
        var i = LastTurnIndex();
        var scene = Shared.roomScene;
        if (i < 0 || i == _answeredIndex || scene == null || !scene.IsAlive || scene.receivedCount < i + 1 || Shared.betInfo.betGSN != MyGsn)
            return;
        _answeredIndex = i;
        scene.sendMsg.SendReqBetting(Choose(Shared.betInfo.betType));
    }

    private int LastTurnIndex()
    {
        var sent = Table.Sent;
        for (var i = sent.Count - 1; i >= 0; i--)
        {
            if (sent[i] == (short)SC_MsgType.kNtfBetting)
                return i;
        }
        return -1;
    }

    /// <summary>The client has taken in the table's first message of that type.</summary>
    protected bool Handled(SC_MsgType type)
    {
        var at = Table.Sent.ToList().IndexOf((short)type);
        return at >= 0 && Intake.receivedCount > at;
    }

    protected List<ReceivedMessage> ReceivedOf(CS_MsgType type) => Table.Received.Where(r => r.Type == (short)type).ToList();

    /// <summary>
    /// Waits until everything the client has sent so far has reached the table: the messages travel in order, so
    /// once a chat line sent now has come, the ones before it have too (what the table got can then be counted).
    /// </summary>
    protected void WaitForSentToArrive()
    {
        var before = ReceivedOf(CS_MsgType.kReqChatMacro).Count;
        Intake.sendMsg.SendReqChatMacro("", (short)Definition_0.EMOTICON_TYPE.Result_ThankYou);
        PumpUntil(() => ReceivedOf(CS_MsgType.kReqChatMacro).Count > before);
    }
}
