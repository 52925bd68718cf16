using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Tests.Session;
using Zevuz.Protocol;
using Zevuz.Sim.Table;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>
/// The table scene on the virtual clock with a fake platform client: messages are handed to the
/// intake as the session layer would, and what the senders send is read back from the fake.
/// </summary>
public abstract class TableSceneTest : ClientTest
{
    protected const long MyGsn = 1001;
    protected const long Bot1 = 2001;
    protected const long Bot2 = 2002;

    internal FakeRVTClient Fake { get; }

    protected TableSceneTest()
    {
        Fake = FakeRVTClient.Install(Host);
        GameData_0.userInfo.gsn = MyGsn;
        InGameSceneBuilder.Register(Host.Scenes);
        Host.Scenes.Load(InGameSceneBuilder.SceneName);
        Host.StepFrame();
        Keys = KeyProbe.Attach(Shared);
    }

    protected static InGameShared Shared => InGameShared.Instance;

    protected static InGameScene Intake => Shared.roomScene!;

    /// <summary>Every key raised since the set-up, "room:Key" or "seatN:Key".</summary>
    protected List<string> Keys { get; }

    protected void Deliver(SC_MsgType type, Action<SC_Message> fill) => DeliverBytes(TableCodec.Encode(TableServer.Message(type, fill)));

    protected void DeliverBytes(byte[] bytes) => Intake.RecvMessage(new ForwardFromRoomContents { ContentsMessage = bytes });

    /// <summary>The table messages the client sent, decoded, oldest first.</summary>
    protected List<(short type, CS_Message message)> Sent =>
        Fake.Sent.OfType<ForwardToRoomContents>()
            .Select(f => TableCodec.TryDecode(f.ContentsMessage.RealValue, out var m, out var t) ? (t, m) : ((short)-1, new CS_Message()))
            .ToList();

    protected static USER_DATA User(long gsn, string nickname = "", long money = 0) =>
        new() { Gsn = gsn, NickName = nickname, CMoney = money, ItemInfoList = [] };

    protected static Money Money(long cMoney, long sMoney = 0) => new() { CMoney = cMoney, SMoney = sMoney };

    /// <summary>The own player at logic seat 2 and two bots at logic seats 0 and 3 (display 3 and 1).</summary>
    protected void SeatThree(long ante = 1000, long bigGame = 100_000)
    {
        Deliver(SC_MsgType.kAnsUserEntry, m => m.AnsUserEntry = new AnsUserEntry
        {
            Userdata = User(MyGsn, "me", 100_000),
            Seat = 2,
            RoomOption = new RoomOption { AnteMoney = ante, BigGameBaseMoney = bigGame, LabelType = 3 },
            BossUSN = Bot1,
            OwnerUSN = Bot1,
            Money = Money(100_000),
        });
        foreach (var (gsn, seat) in new[] { (Bot1, 0), (Bot2, 3) })
        {
            Deliver(SC_MsgType.kNtfUserEntry, m => m.NtfUserEntry = new NtfUserEntry
            {
                Userdata = User(gsn, "bot" + gsn, 50_000),
                Seat = seat,
                UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT,
                BossUSN = Bot1,
                OwnerUSN = Bot1,
                Money = Money(50_000),
            });
        }
        Keys.Clear();
    }

    protected static PlayerInfo Player(long gsn) => Shared.GetPlayerByUSN(gsn)!;
}
