/*
 * Checks the protocol classes against an independent Thrift implementation running under Node.js.
 * Each case pairs a message with a hand-written tree of the ids, wire types and values it should
 * carry. The test serializes all cases, sends bytes and trees to the script in one request, and
 * then goes through the answers in the same order. For each it compares the script's reading of
 * our bytes with the tree, and the script's own bytes with ours, both raw and decoded.
 */
using System.Text.Json.Nodes;
using Thrift.Protocol;
using Zevuz.Protocol.Tests.Support;
using static Zevuz.Protocol.Tests.Interop.WireTree;

namespace Zevuz.Protocol.Tests.Interop;

/// <summary>
/// Our envelopes against the npm thrift package: what we write must decode
/// there into the same ids, wire types and values, and what it writes from
/// those values must decode here into the same message.
/// </summary>
public class ThriftInteropTests
{
    private const long Gsn = 1_000_000_000_001L;
    /// <summary>
    /// Its size is far beyond 2^53, where a JavaScript number loses whole units, so an
    /// implementation that passes I64 values through plain numbers would return another value. It
    /// also tests the sign.
    /// </summary>
    private const long Other = -9_000_000_000_000_000_123L;

    /// <summary>
    /// Type is the envelope prefix and Tree the expected content of the union without that prefix.
    /// ServerToClient picks the union class that decodes the answer, because the bytes themselves
    /// do not tell which of the two they hold.
    /// </summary>
    private sealed record Case(string Name, TBase Message, short Type, WireValue Tree, bool ServerToClient);

    /// <summary>
    /// Takes the prefix from the message's own Type, so in these cases prefix and union field 1
    /// agree.
    /// </summary>
    private static Case Client(string name, CS_Message message, WireValue tree) => new(name, message, message.Type, tree, false);

    private static Case Server(string name, SC_Message message, WireValue tree) => new(name, message, message.Type, tree, true);

    /// <summary>
    /// The trees are written out and not derived from the messages, since a derived tree would
    /// repeat a wrong id or type instead of exposing it. A new case needs its fields listed with
    /// the ids and wire types expected on the wire, and without those left unassigned.
    /// </summary>
    private static IEnumerable<Case> Cases()
    {
        yield return Client("call",
            new CS_Message { Type = 5, ReqBetting = new ReqBetting { Usn = Gsn, BetType = 4 } },
            Struct((1, I16(5)), (10, Struct((1, I64(Gsn)), (2, I32(4))))));
        // Text outside ASCII takes more bytes than characters, so a length counted in characters
        // would fail here.
        yield return Client("emoticon",
            new CS_Message { Type = 11, ReqChatMacro = new ReqChatMacro { Usn = Gsn, MacroType = 6, EffectCode = "이모티콘_고양이" } },
            Struct((1, I16(11)), (32, Struct((1, I64(Gsn)), (2, I16(6)), (3, Str("이모티콘_고양이"))))));
        // The empty text was assigned and has to arrive as an empty string, not as a missing
        // field.
        yield return Client("macro line",
            new CS_Message { Type = 11, ReqChatMacro = new ReqChatMacro { Usn = Gsn, MacroType = 51, EffectCode = "" } },
            Struct((1, I16(11)), (32, Struct((1, I64(Gsn)), (2, I16(51)), (3, Str(""))))));
        // The -1 must keep its sign as an I32 and not come back as 4294967295.
        yield return Client("pair choice",
            new CS_Message { Type = 9, NtfAnsOpenRankSelect = new NtfAnsOpenRankSelect { Usn = Gsn, Card1 = 19, Card2 = -1 } },
            Struct((1, I16(9)), (22, Struct((1, I64(Gsn)), (2, I32(19)), (3, I32(-1))))));
        yield return Client("purge",
            new CS_Message { Type = 12, ReqOwnerPurge = new ReqOwnerPurge { Usn = Gsn, PurgeUSN = Other } },
            Struct((1, I16(12)), (30, Struct((1, I64(Gsn)), (2, I64(Other))))));
        // The only client case with a boolean, which has its own wire type.
        yield return Client("pause",
            new CS_Message { Type = 7, NtfUserState = new NtfUserState { Usn = Gsn, BPaused = true } },
            Struct((1, I16(7)), (20, Struct((1, I64(Gsn)), (2, Bool(true))))));
        yield return Client("voice",
            new CS_Message { Type = 2, ReqUserEntry = new ReqUserEntry { Usn = Gsn, SoundType = 4 } },
            Struct((1, I16(2)), (3, Struct((1, I64(Gsn)), (2, I16(4))))));
        // Goes to the limits: the largest I64 and I16 and a negative I16, together with a union id
        // of 100.
        yield return Client("cheat",
            new CS_Message { Type = 15, ReqCheat = new ReqCheat { Usn = long.MaxValue, Cheat = "deal 1 2", FirstCardIndex = -3, SecCardIndex = short.MaxValue } },
            Struct((1, I16(15)), (100, Struct((1, I64(long.MaxValue)), (2, Str("deal 1 2")), (3, I16(-3)), (4, I16(short.MaxValue))))));

        // Both values are easy to lose: type 0 is assigned and so must be written, and the empty
        // struct must still appear under field 2.
        yield return Server("dummy",
            new SC_Message { Type = 0, NtfDummy = new NtfDummy() },
            Struct((1, I16(0)), (2, Struct())));
        // Has a negative key and doubles such as 0.1 that have no exact binary form, so the values
        // agree only if all eight bytes survive. The three entries stand in the tree in the order
        // in which they are added.
        yield return Server("winning rate",
            new SC_Message
            {
                Type = 41,
                NtfWinningRate = new NtfWinningRate { Usn = Gsn, Rate = new WinningRate { Rate = new() { [16] = 62.5, [-1] = 0.1, [4096] = 33.333333333333336 } } },
            },
            Struct((1, I16(41)), (604, Struct((1, I64(Gsn)), (2, Struct((1, Map("i16", "double",
                (I16(16), Double(62.5)), (I16(-1), Double(0.1)), (I16(4096), Double(33.333333333333336))))))))));
        // The first record mixes widths: the cards in the deck are I32, while the open card is
        // I64. The second has an assigned but empty deck, which still announces the element type
        // i32, and leaves its card and state out. The state 259 is the numeric value of the enum
        // member.
        yield return Server("card choice",
            new SC_Message
            {
                Type = 7,
                NtfCardSelectCmp = new NtfCardSelectCmp
                {
                    CardSelectInfoList =
                    [
                        new CardSelectInfo { Usn = Gsn, Deck = [0, 10], OpenCard = 10, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_SELECTED_OPEN },
                        new CardSelectInfo { Usn = Other, Deck = [] },
                    ],
                    BossUSN = Other,
                },
            },
            Struct((1, I16(7)), (9, Struct(
                (1, List("struct",
                    Struct((1, I64(Gsn)), (2, List("i32", I32(0), I32(10))), (3, I64(10)), (4, I32(259))),
                    Struct((1, I64(Other)), (2, List("i32"))))),
                (2, I64(Other))))));
        // Id 2 is not used, so the tree goes from the name in field 1 to 3 and 4.
        yield return Server("ranking",
            new SC_Message { Type = 44, NtfRankingFestaRankNoti = new NtfRankingFestaRankNoti { Season_name = "시즌 3", Rank = 12, Prev_rank = -1 } },
            Struct((1, I16(44)), (700, Struct((1, Str("시즌 3")), (3, I32(12)), (4, I32(-1))))));
        // Colour parts are I16, so 255 and -1 both fit and stay distinct. The second line sets its
        // type only, which shows that records in one list may carry different fields.
        yield return Server("info window",
            new SC_Message
            {
                Type = 29,
                NtfInfoWindowMsg = new NtfInfoWindowMsg
                {
                    MsgList = [new InfoWindowMsg { Type = 12, Msg = "1,000", Rgb = new ColorRGB { R = 255, G = 0, B = -1 } }, new InfoWindowMsg { Type = 7 }],
                    Param = "p",
                },
            },
            Struct((1, I16(29)), (401, Struct(
                (1, List("struct",
                    Struct((1, I16(12)), (2, Str("1,000")), (3, Struct((1, I16(255)), (2, I16(0)), (3, I16(-1))))),
                    Struct((1, I16(7))))),
                (2, Str("p"))))));
        // 1L << 40 does not fit in 32 bits, so a pot total handled as I32 would be lost. Money
        // sets only ids 2 and 9 and has to keep the gap between them.
        yield return Server("rematch",
            new SC_Message
            {
                Type = 28,
                NtfRematchStart = new NtfRematchStart
                {
                    Joiner = [Gsn, Other],
                    JoinMoney = [20_000, 0],
                    TotalPotMoney = 1L << 40,
                    StateList = [new PlayerRematchState { Usn = Gsn, Money = new Money { CMoney = 1, PenaltyMoney = 20_000 }, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_JOINER }],
                },
            },
            Struct((1, I16(28)), (14, Struct(
                (1, List("i64", I64(Gsn), I64(Other))),
                (2, List("i64", I64(20_000), I64(0))),
                (3, I64(1L << 40)),
                (4, List("struct", Struct((1, I64(Gsn)), (2, Struct((2, I64(1)), (9, I64(20_000)))), (3, I32(265)))))))));
        // The widest case, with lists of numbers, structs and texts, nested structs, doubles,
        // booleans and enums in one message. The history text holds a backslash followed by the
        // letter n, not a line break, and must come through unchanged.
        yield return Server("result",
            new SC_Message
            {
                Type = 24,
                NtfResult = new NtfResult
                {
                    Winner_usn = [Gsn],
                    PlayerResult =
                    [
                        new PlayerResult
                        {
                            // Enum members travel as I32 and stand in the tree as numbers: the
                            // rank is 4096, the game result 3, the chance type 5, the piggy bank
                            // notice 2 and the event item 4. The empty LevelUp_bonus is assigned
                            // and therefore takes field 16, while ids without an assignment, such
                            // as 6 and 7, are absent.
                            Usn = Gsn,
                            RoomProfileInfo = new RoomProfileInfo { Win = 3, WinPercent = 42.86, TotalTakeMoney = -35_000 },
                            Money = new Money { SMoney = 5, CMoney = 6 },
                            GameTakeMoney = 1_800_000, Allin = true, Rank = eSD_RANK.RANK_37, RankCard1 = 2, RankCard2 = 6,
                            ResultDeck = [2, 6, 20], GameResult = eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN,
                            LevelUp_bonus = "", ChanceType = eSD_CHANCE_TYPE.SD_CHACNE_TYPE_ALLIN, RankString = "3·7땡잡이",
                            PiggybankNotiType = ePIGGY_BANK_NOTI_TYPE.COMPLETE, RandomBoxList = [1, 2, 3],
                            GoodbyeEventItem = GoodbyeEventItemType.EVENTITEM_CROSS, TakeDiceItem = true,
                        },
                    ],
                    ResultType = 4,
                    GameRoomInfo = new GameRoomInfo { TotalPlayCnt = 88, GameResultHistory = ["87판\\n승자", ""] },
                    OwnerUSN = Other,
                },
            },
            Struct((1, I16(24)), (301, Struct(
                (1, List("i64", I64(Gsn))),
                (2, List("struct", Struct(
                    (1, I64(Gsn)),
                    (2, Struct((3, I64(3)), (5, Double(42.86)), (7, I64(-35_000)))),
                    (3, Struct((1, I64(5)), (2, I64(6)))),
                    (4, I64(1_800_000)), (5, Bool(true)), (8, I32(4096)), (9, I32(2)), (10, I32(6)),
                    (11, List("i32", I32(2), I32(6), I32(20))), (12, I32(3)), (16, Str("")), (18, I32(5)),
                    (19, Str("3·7땡잡이")), (24, I32(2)), (26, List("i32", I32(1), I32(2), I32(3))), (27, I32(4)),
                    (28, Bool(true))))),
                (3, I32(4)),
                (4, Struct((3, I64(88)), (6, List("string", Str("87판\\n승자"), Str(""))))),
                (5, I64(Other))))));
        // Shows that assigned values equal to a default are sent: Howpc is false and still takes
        // field 34, and the empty profile code and drink image are written as well. Ids do not
        // follow the order in which the properties are set here: ItemInfo has its end date in
        // field 2 and its code in field 3. Field 5 of the entry is not assigned, so the tree goes
        // from 4 to 6.
        yield return Server("seat entry",
            new SC_Message
            {
                Type = 15,
                AnsUserEntry = new AnsUserEntry
                {
                    Userdata = new USER_DATA
                    {
                        Gsn = Gsn,
                        Lev = 14,
                        NickName = "섯다고수",
                        Profile = new UserProfileInfo { Img_url = "https://img.invalid/p.png", Profile_code = "" },
                        ItemInfoList = [new ItemInfo { Code = "card_gold", EndDate = 20261231 }],
                        DrinkInfo = new DrinkInfo { Img_url = "" },
                        Howpc = false,
                        TicketCnt = 2,
                    },
                    Seat = 3,
                    RoomOption = new RoomOption
                    {
                        AnteMoney = 10_000,
                        DealerPercent = 5.5,
                        RoomType = eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS,
                        RoomMaxPlayer = 5,
                        GameFlowScript = [new stGAMESCRIPT { State = eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, Time = 15_000 }],
                        LabelType = 3,
                    },
                    BossUSN = Gsn,
                    Money = new Money { CallHabMoney = 7 },
                },
            },
            Struct((1, I16(15)), (101, Struct(
                (1, Struct(
                    (1, I64(Gsn)), (3, I64(14)), (30, Str("섯다고수")),
                    (31, Struct((1, Str("https://img.invalid/p.png")), (2, Str("")))),
                    (32, List("struct", Struct((2, I64(20261231)), (3, Str("card_gold"))))),
                    (33, Struct((2, Str("")))), (34, Bool(false)), (36, I64(2)))),
                (2, I32(3)),
                (3, Struct(
                    (3, I64(10_000)), (6, Double(5.5)), (11, I32(1)), (13, I32(5)),
                    (17, List("struct", Struct((1, I32(8)), (2, I64(15_000))))), (18, I64(3)))),
                (4, I64(Gsn)),
                (6, Struct((5, I64(7))))))));
    }

    /// <summary>
    /// One test covers all cases so that Node.js is started only once. The name is put into the
    /// messages to show which case failed.
    /// </summary>
    [Fact]
    public void Both_unions_agree_with_the_independent_implementation_in_both_directions()
    {
        var cases = Cases().ToList();
        var request = new JsonObject { ["cases"] = new JsonArray() };
        foreach (var c in cases)
        {
            Assert.True(ZevovSerializer.Serialize(c.Message, out var bytes, c.Type));
            // The tree is cloned because a JsonNode can have only one parent, and the case still
            // needs its own copy for the comparison below.
            request["cases"]!.AsArray().Add(new JsonObject
            {
                ["name"] = c.Name,
                ["hex"] = Convert.ToHexString(bytes),
                ["tree"] = c.Tree.Payload!.DeepClone(),
            });
        }

        var printed = NodeInterop.Run("protocol.js", [], request.ToJsonString()).Output;
        var results = JsonNode.Parse(printed)!["results"]!.AsArray();

        // The answers are matched by position, so the count is checked first and the name again in
        // the loop; a skipped or reordered answer would otherwise be compared with the wrong case.
        Assert.Equal(cases.Count, results.Count);
        for (var i = 0; i < cases.Count; i++)
        {
            var c = cases[i];
            var result = results[i]!;
            Assert.Equal(c.Name, (string?)result["name"]);
            // Checked before the other members, so that an error reported by the script appears as
            // such and not as a mismatch or a missing value.
            Assert.True(result["error"] is null, $"{c.Name}: {result["error"]}");
            // The prefix is not part of the tree, so the type that the script read from the first
            // two bytes is compared on its own.
            Assert.Equal(c.Type, (short)result["prefix"]!);

            // Ours, read there.
            var expected = c.Tree.Payload!;
            // Compares structure and values, not text, and prints both trees because a bare false
            // would not show which field differs.
            Assert.True(JsonNode.DeepEquals(expected, result["decoded"]),
                $"{c.Name}: expected {expected.ToJsonString()}, decoded {result["decoded"]!.ToJsonString()}");

            // Theirs, read here.
            var theirs = Convert.FromHexString((string)result["encoded"]!);
            // Encodes the message again without the prefix, because the script's bytes hold the
            // union alone. Equal bytes are a stricter test than equal values: field order, list
            // headers and unset fields must match too.
            var ours = Wire.Encode(c.Message);
            Assert.Equal(Hex.Format(ours), Hex.Format(theirs));
            // Puts the two type bytes in front, high byte first, since Deserialize expects a whole
            // envelope. For type 41 they are 00 29.
            var envelope = new byte[theirs.Length + 2];
            envelope[0] = (byte)(c.Type >> 8);
            envelope[1] = (byte)c.Type;
            theirs.CopyTo(envelope, 2);
            var (decoded, type) = c.ServerToClient ? DecodeServer(envelope) : DecodeClient(envelope);
            Assert.Equal(c.Type, type);
            // Compares the text forms of the two messages, so a difference shows only as far as
            // ToString prints it; the byte comparison above covers the rest.
            Assert.Equal(c.Message.ToString(), decoded.ToString());
        }
    }

    private static (TBase Message, short Type) DecodeServer(byte[] envelope)
    {
        Assert.True(ZevovSerializer.Deserialize(envelope, out var message, out var type));
        return (message, type);
    }

    /// <summary>
    /// Names CS_Message explicitly, because the call without a type argument decodes the server's
    /// union. Both helpers return the common TBase, so the loop can treat the two directions alike.
    /// </summary>
    private static (TBase Message, short Type) DecodeClient(byte[] envelope)
    {
        Assert.True(ZevovSerializer.Deserialize<CS_Message>(envelope, out var message, out var type));
        return (message, type);
    }
}
