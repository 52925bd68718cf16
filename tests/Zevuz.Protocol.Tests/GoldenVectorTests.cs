/*
 * Compares single messages and structs with byte strings spelled out by hand, so that a changed
 * field id, wire type or width shows up at once. Wire.Encode gives a struct without the type
 * prefix, while ZevovSerializer.Serialize puts the prefix in front. A field is its wire type, a
 * two-byte id and the value, high byte first, and each struct ends with 00. Fields that were never
 * assigned are left out.
 */
using Thrift.Protocol;
using Zevuz.Protocol.Tests.Support;

namespace Zevuz.Protocol.Tests;

/// <summary>Exact bytes, written from the wire tables by hand.</summary>
public class GoldenVectorTests
{
    /// <summary>
    /// Needs five bytes (E8 D4 A5 10 01), so a value cut to 32 bits would not match.
    /// </summary>
    private const long Gsn = 1_000_000_000_001L;

    /// <summary>
    /// After the prefix 00 05 the union repeats the type in field 1, then opens struct 0C with id
    /// 00 0A. The time-out was never assigned, so the bet's I32 in field 2 is followed directly by
    /// the two stop bytes.
    /// </summary>
    [Fact]
    public void A_call_travels_as_type_5_with_the_bet_in_field_10_and_no_time_out()
    {
        var message = new CS_Message
        {
            Type = (short)CS_MsgType.kReqBetting,
            ReqBetting = new ReqBetting { Usn = Gsn, BetType = (int)eSD_BET_MASK.BET_CALL },
        };

        Assert.True(ZevovSerializer.Serialize(message, out var bytes, message.Type));

        Assert.Equal(
            $"00 05 06 00 01 00 05 0C 00 0A 0A 00 01 {Hex.Of(Gsn)} 08 00 02 00 00 00 04 00 00",
            Hex.Format(bytes));
    }

    public static TheoryData<TBase> FreshStructs() =>
    [
        new CS_Message(), new SC_Message(), new ReqChatMacro(), new NtfChatMacro(), new RoomOption(), new ColorRGB(),
        new GAMESTEP(), new Money(), new USER_DATA(), new NtfDummy(), new SPGameLog(), new SPGameResult_OutParam(),
    ];

    /// <summary>
    /// A default value is not an assigned one: nothing is written until a property is set.
    /// </summary>
    [Theory]
    [MemberData(nameof(FreshStructs))]
    public void A_fresh_struct_encodes_as_the_single_stop_byte_whatever_its_defaults(TBase value)
    {
        Assert.Equal("00", Hex.Format(Wire.Encode(value)));
    }

    /// <summary>
    /// Assigning even an empty text marks the field as set, so it travels as 0B 00 03 with a
    /// four-byte length of 0. The 51 shows as 00 33.
    /// </summary>
    [Fact]
    public void A_chat_macro_from_the_macro_panel_writes_field_3_as_empty_text()
    {
        var macro = new ReqChatMacro { Usn = Gsn, MacroType = 51, EffectCode = "" };

        Assert.Equal(
            $"0A 00 01 {Hex.Of(Gsn)} 06 00 02 00 33 0B 00 03 00 00 00 00 00",
            Hex.Format(Wire.Encode(macro)));
    }

    /// <summary>
    /// Reading EffectCode gives the same empty text as when it is assigned, yet the bytes differ.
    /// Code that copies a message by its values alone would therefore change what is sent.
    /// </summary>
    [Fact]
    public void A_chat_macro_whose_effect_code_was_never_set_writes_no_field_3()
    {
        var macro = new ReqChatMacro { Usn = Gsn, MacroType = 3 };

        Assert.Equal("", macro.EffectCode);
        Assert.Equal($"0A 00 01 {Hex.Of(Gsn)} 06 00 02 00 03 00", Hex.Format(Wire.Encode(macro)));
    }

    /// <summary>
    /// Ids decide the order, not the initializers. In Money sMoney has id 1 and cMoney id 2; in
    /// PlayerCMoney cMoney has id 2 and sMoney id 3, so the two layouts cannot be exchanged.
    /// </summary>
    [Fact]
    public void Money_carries_sMoney_first_and_PlayerCMoney_carries_cMoney_first()
    {
        var money = new Money { CMoney = 2, SMoney = 1 };
        var cMoney = new PlayerCMoney { SMoney = 1, CMoney = 2 };

        Assert.Equal($"0A 00 01 {Hex.Of(1)} 0A 00 02 {Hex.Of(2)} 00", Hex.Format(Wire.Encode(money)));
        Assert.Equal($"0A 00 02 {Hex.Of(2)} 0A 00 03 {Hex.Of(1)} 00", Hex.Format(Wire.Encode(cMoney)));
    }

    [Fact]
    public void The_open_card_of_a_card_choice_travels_as_I64()
    {
        var info = new CardSelectInfo { OpenCard = 7 };

        Assert.Equal($"0A 00 03 {Hex.Of(7)} 00", Hex.Format(Wire.Encode(info)));
    }

    /// <summary>
    /// RANK_DIE is -1, and RANK_37 and RANK_74 are 4096 and 4097, too large for a single byte.
    /// </summary>
    [Theory]
    [InlineData(eSD_RANK.RANK_DIE, "FF FF FF FF")]
    [InlineData(eSD_RANK.RANK_37, "00 00 10 00")]
    [InlineData(eSD_RANK.RANK_74, "00 00 10 01")]
    public void A_rank_travels_as_I32(eSD_RANK rank, string value)
    {
        Assert.Equal($"08 00 01 {value} 00", Hex.Format(Wire.Encode(new RankDeck { Rank = rank })));
    }

    /// <summary>
    /// The entry goes from id 4 to id 10, and its empty Money still costs a header and a stop byte.
    /// The ranking has no id 2: the name in field 1 is followed by 3 and 4.
    /// </summary>
    [Fact]
    public void Unassigned_ids_leave_gaps_in_the_entry_and_ranking_notices()
    {
        var entry = new NtfUserEntry { SoundType = 2, Money = new Money() };
        var ranking = new NtfRankingFestaRankNoti { Season_name = "S1", Rank = 3, Prev_rank = -1 };

        Assert.Equal("06 00 04 00 02 0C 00 0A 00 00", Hex.Format(Wire.Encode(entry)));
        Assert.Equal(
            "0B 00 01 00 00 00 02 53 31 08 00 03 00 00 00 03 08 00 04 FF FF FF FF 00",
            Hex.Format(Wire.Encode(ranking)));
    }

    [Fact]
    public void The_refill_amount_is_an_I64_in_field_2()
    {
        var refill = new NtfAutoRefill { RefillMoney = 300_000 };

        Assert.Equal($"0A 00 02 {Hex.Of(300_000)} 00", Hex.Format(Wire.Encode(refill)));
    }

    [Fact]
    public void A_timer_ack_and_a_voice_type_travel_as_I16()
    {
        var ack = new ReqTimerAck { Usn = Gsn, TimerType = (short)eSD_GAMETIMER.SD_GAMETIMER_BETTING };
        var entry = new ReqUserEntry { Usn = Gsn, SoundType = (short)eSD_VOICE_TYPE.FEMALE };

        Assert.Equal($"0A 00 01 {Hex.Of(Gsn)} 06 00 02 00 04 00", Hex.Format(Wire.Encode(ack)));
        Assert.Equal($"0A 00 01 {Hex.Of(Gsn)} 06 00 02 00 03 00", Hex.Format(Wire.Encode(entry)));
    }

    /// <summary>
    /// An assigned but empty parameter struct is written as its header and one stop byte; one left
    /// null leaves no trace.
    /// </summary>
    [Fact]
    public void A_procedure_record_writes_only_the_parameter_structs_that_are_set()
    {
        var withIn = new SPJackpot { InParam = new SPJackpot_InParam() };
        var both = new SPJackpot { InParam = new SPJackpot_InParam(), OutParam = new SPJackpot_OutParam { LlResult = 1 } };

        Assert.Equal("0C 00 01 00 00", Hex.Format(Wire.Encode(withIn)));
        Assert.Equal($"0C 00 01 00 0C 00 02 0A 00 02 {Hex.Of(1)} 00 00", Hex.Format(Wire.Encode(both)));
    }

    /// <summary>
    /// The ids appear in hex: 00 14 is 20 and 00 18 is 24.
    /// </summary>
    [Fact]
    public void The_game_log_keeps_safe_money_in_field_20_and_the_rematch_call_in_field_24()
    {
        var log = new SPGameLog_InParam { P_safeMoney = 9, P_regameCallMoney = 3 };

        Assert.Equal($"0A 00 14 {Hex.Of(9)} 0A 00 18 {Hex.Of(3)} 00", Hex.Format(Wire.Encode(log)));
    }

    /// <summary>
    /// The unknown field 4 is read past without an error and is not kept, so encoding again gives
    /// field 3 only.
    /// </summary>
    [Fact]
    public void A_procedure_result_skips_an_id_beyond_its_last_field()
    {
        var body = new Body().Field(3, Body.I64).Long(500).Field(4, Body.I64).Long(7).Stop().Bytes();

        var result = Wire.Decode<SPJackpot_OutParam>(body);

        Assert.Equal(500, result.LlJackpotMoney);
        Assert.Equal($"0A 00 03 {Hex.Of(500)} 00", Hex.Format(Wire.Encode(result)));
    }

    /// <summary>
    /// The map header holds the key type 06, the value type 04 and a four-byte count. Then come the
    /// key 00 10 = 16 and 62.5 as the IEEE double 40 4F 40 and five zeros; the last zero ends the
    /// struct.
    /// </summary>
    [Fact]
    public void A_winning_rate_is_a_map_of_I16_to_double()
    {
        var rate = new WinningRate { Rate = new Dictionary<short, double> { [16] = 62.5 } };

        Assert.Equal("0D 00 01 06 04 00 00 00 01 00 10 40 4F 40 00 00 00 00 00 00", Hex.Format(Wire.Encode(rate)));
    }

    /// <summary>
    /// The list header is the element type 0A and a four-byte count of 1. Field 2 was not assigned,
    /// so the next header is 08 00 03.
    /// </summary>
    [Fact]
    public void Lists_carry_their_element_type_and_count()
    {
        var result = new NtfResult { Winner_usn = [Gsn], ResultType = 3 };

        Assert.Equal(
            $"0F 00 01 0A 00 00 00 01 {Hex.Of(Gsn)} 08 00 03 00 00 00 03 00",
            Hex.Format(Wire.Encode(result)));
    }
}
