using Zevuz.Protocol.Tests.Support;

namespace Zevuz.Protocol.Tests;

/// <summary>The shape every generated struct shares: flags, write order, skipping and later duplicates.</summary>
public class StructShapeTests
{
    private const long Gsn = 1_000_000_000_001L;

    [Fact]
    public void Unknown_ids_18_and_800_are_skipped_and_the_known_fields_still_arrive()
    {
        var bytes = new Body()
            .Field(1, Body.I16).Short(20)
            .Field(18, Body.String).Text("모르는 필드")
            .Field(200, Body.Struct)
                .Field(1, Body.I64).Long(Gsn)
                .Field(800, Body.Struct).Field(1, Body.List).ListOf(Body.I32, 2).Int(1).Int(2).Stop()
                .Field(2, Body.I32).Int(127)
                .Field(18, Body.Map).MapOf(Body.I16, Body.String, 1).Short(1).Text("x")
            .Stop()
            .Field(800, Body.Double).Real(1.5)
            .Stop()
            .Envelope(20);

        Assert.True(ZevovSerializer.Deserialize(bytes, out var message, out _));

        Assert.Equal(20, message.Type);
        Assert.Equal(Gsn, message.NtfBetting!.Usn);
        Assert.Equal(127, message.NtfBetting!.BetType);
        Assert.False(message.NtfBetting!.__isset.callMoney);
    }

    [Fact]
    public void A_known_id_with_another_wire_type_is_skipped_and_stays_absent()
    {
        var bytes = new Body()
            .Field(1, Body.I16).Short(9)
            .Field(11, Body.I32).Int(5)
            .Field(3, Body.Struct).Field(1, Body.I64).Long(Gsn).Stop()
            .Stop()
            .Envelope(9);

        Assert.True(ZevovSerializer.Deserialize(bytes, out var message, out _));

        Assert.False(message.__isset.reqOpenGiveupCard);
        Assert.Null(message.ReqOpenGiveupCard);
        Assert.Equal(Gsn, message.NtfStartBtnEnable!.Usn);
    }

    [Fact]
    public void A_cheat_whose_usn_arrives_as_text_leaves_usn_unset()
    {
        var body = new Body().Field(1, Body.String).Text("123").Field(2, Body.String).Text("deal").Stop().Bytes();

        var cheat = Wire.Decode<ReqCheat>(body);

        Assert.False(cheat.__isset.usn);
        Assert.Equal(0, cheat.Usn);
        Assert.Equal("deal", cheat.Cheat);
    }

    [Fact]
    public void A_choice_whose_open_card_arrives_as_I32_leaves_it_absent_while_PlayerData_reads_only_I32()
    {
        var asI32 = new Body().Field(3, Body.I32).Int(7).Stop().Bytes();
        var asI64 = new Body().Field(17, Body.I64).Long(7).Stop().Bytes();

        Assert.False(Wire.Decode<CardSelectInfo>(asI32).__isset.openCard);
        Assert.False(Wire.Decode<PlayerData>(asI64).__isset.openCard);
        Assert.Equal(7, Wire.Decode<PlayerData>(new Body().Field(17, Body.I32).Int(7).Stop().Bytes()).OpenCard);
    }

    [Fact]
    public void A_field_that_arrives_twice_keeps_the_later_value()
    {
        var body = new Body().Field(1, Body.I64).Long(1).Field(1, Body.I64).Long(2).Stop().Bytes();

        Assert.Equal(2, Wire.Decode<NtfSetBoss>(body).Usn);
    }

    [Fact]
    public void A_map_with_a_repeated_key_keeps_the_later_value()
    {
        var body = new Body()
            .Field(1, Body.Map).MapOf(Body.I16, Body.Double, 3)
                .Short(16).Real(10.0).Short(17).Real(20.0).Short(16).Real(55.5)
            .Stop()
            .Bytes();

        var rate = Wire.Decode<WinningRate>(body);

        Assert.Equal(2, rate.Rate!.Count);
        Assert.Equal(55.5, rate.Rate[16]);
    }

    [Fact]
    public void A_field_set_to_zero_false_or_empty_text_is_written()
    {
        var info = new ReqGameRoomInfo { Usn = 0, Resume = false };
        var notice = new NtfInfoWindowMsg { Param = "" };

        Assert.Equal($"0A 00 01 {Hex.Of(0)} 02 00 02 00 00", Hex.Format(Wire.Encode(info)));
        Assert.Equal("0B 00 02 00 00 00 00 00", Hex.Format(Wire.Encode(notice)));
    }

    [Fact]
    public void A_reference_field_that_is_flagged_but_null_is_not_written()
    {
        var notice = new NtfInfoWindowMsg { MsgList = null, Param = null };

        Assert.True(notice.__isset.msgList);
        Assert.Equal("00", Hex.Format(Wire.Encode(notice)));
    }

    [Fact]
    public void An_empty_list_arrives_present_and_empty_and_a_missing_list_stays_null()
    {
        var body = new Body().Field(1, Body.List).ListOf(Body.I64, 0).Stop().Bytes();

        var withEmpty = Wire.Decode<NtfResult>(body);
        var without = Wire.Decode<NtfResult>(new Body().Stop().Bytes());

        Assert.True(withEmpty.__isset.winner_usn);
        Assert.Empty(withEmpty.Winner_usn!);
        Assert.False(without.__isset.winner_usn);
        Assert.Null(without.Winner_usn);
    }

    [Fact]
    public void A_constructed_room_option_holds_its_defaults_without_flags()
    {
        var option = new RoomOption();

        Assert.Equal(1, option.Game);
        Assert.Equal("", option.Channel);
        Assert.Equal(5, option.RoomMaxPlayer);
        Assert.Equal(1, option.LabelType);
        Assert.Null(option.GameFlowScript);
        Assert.False(option.__isset.labelType);
        Assert.False(option.__isset.roomMaxPlayer);
    }

    [Fact]
    public void A_received_room_option_keeps_the_defaults_of_the_fields_that_did_not_arrive()
    {
        var body = new Body().Field(3, Body.I64).Long(10_000).Field(11, Body.I32).Int(1).Stop().Bytes();

        var option = Wire.Decode<RoomOption>(body);

        Assert.Equal(10_000, option.AnteMoney);
        Assert.Equal(eSD_ROOM_TYPE.SD_ROOM_TYPE_FRIENDS, option.RoomType);
        Assert.Equal(5, option.RoomMaxPlayer);
        Assert.Equal(1, option.LabelType);
        Assert.False(option.__isset.labelType);
    }

    [Fact]
    public void A_constructed_colour_is_white_and_a_constructed_step_is_all_minus_one()
    {
        var colour = new ColorRGB();
        var step = new GAMESTEP();

        Assert.Equal((255, 255, 255), (colour.R, colour.G, colour.B));
        Assert.Equal([-1, -1, -1, -1, -1], new[] { step.IState, step.DwTimer, step.ITimerID, step.IData1, step.IData2 });
    }

    [Fact]
    public void A_chat_notice_read_without_field_3_has_an_unflagged_empty_code_and_writes_none()
    {
        var body = new Body().Field(1, Body.I64).Long(Gsn).Field(2, Body.I16).Short(50).Stop().Bytes();

        var notice = Wire.Decode<NtfChatMacro>(body);

        Assert.Equal("", notice.EffectCode);
        Assert.False(notice.__isset.effectCode);
        Assert.Equal(Hex.Format(body), Hex.Format(Wire.Encode(notice)));
    }

    public static TheoryData<byte> WireTypes() => [Body.Bool, Body.I32, Body.I64, Body.String, Body.Struct, Body.List, Body.Map];

    [Theory]
    [MemberData(nameof(WireTypes))]
    public void A_first_deal_with_a_field_5_of_any_type_decodes_its_other_seven_fields(byte type)
    {
        var body = new Body()
            .Field(1, Body.List).ListOf(Body.Struct, 1).Field(1, Body.I64).Long(Gsn).Stop()
            .Field(2, Body.List).ListOf(Body.Struct, 0)
            .Field(3, Body.List).ListOf(Body.Struct, 0)
            .Field(4, Body.I64).Long(50_000)
            .Field(5, type);
        switch (type)
        {
            case Body.Bool: body.Flag(true); break;
            case Body.I32: body.Int(9); break;
            case Body.I64: body.Long(9); break;
            case Body.String: body.Text("five"); break;
            case Body.Struct: body.Field(1, Body.I32).Int(1).Stop(); break;
            case Body.List: body.ListOf(Body.I32, 1).Int(1); break;
            default: body.MapOf(Body.I32, Body.I32, 1).Int(1).Int(2); break;
        }
        body.Field(6, Body.I32).Int(1)
            .Field(7, Body.I64).Long(Gsn)
            .Field(8, Body.List).ListOf(Body.Struct, 1).Field(1, Body.I32).Int(27).Stop()
            .Stop();

        var deal = Wire.Decode<NtfFirstDealCard>(body.Bytes());

        Assert.Equal(Gsn, Assert.Single(deal.DeckList!).Usn);
        Assert.Empty(deal.PlayerCMoney!);
        Assert.Empty(deal.PlayerState!);
        Assert.Equal(50_000, deal.PotMoney);
        Assert.Equal(1, deal.RematchGame);
        Assert.Equal(Gsn, deal.BossUSN);
        Assert.Equal(eSD_RANK.RANK_1010, Assert.Single(deal.RankDeckList!).Rank);
    }

    [Fact]
    public void A_dummy_notice_that_carries_fields_decodes_empty()
    {
        var body = new Body().Field(1, Body.I64).Long(5).Field(2, Body.String).Text("x").Stop().Bytes();

        Assert.Equal("00", Hex.Format(Wire.Encode(Wire.Decode<NtfDummy>(body))));
    }

    [Fact]
    public void A_full_account_record_writes_its_36_fields_in_id_order_and_reads_back_the_same()
    {
        var user = Samples.User(Gsn);

        var bytes = Wire.Encode(user);
        var again = Wire.Encode(Wire.Decode<USER_DATA>(bytes));

        Assert.Equal(Enumerable.Range(1, 36).Select(i => (short)i), TopLevelIds(bytes));
        Assert.Equal(Hex.Format(bytes), Hex.Format(again));
    }

    [Fact]
    public void A_result_with_field_28_decodes_the_dice_item_and_writes_it_after_field_27()
    {
        var body = new Body().Field(28, Body.Bool).Flag(true).Field(27, Body.I32).Int(0).Stop().Bytes();

        var result = Wire.Decode<PlayerResult>(body);

        Assert.True(result.TakeDiceItem);
        Assert.Equal([27, 28], TopLevelIds(Wire.Encode(result)));
    }

    [Fact]
    public void A_player_state_without_field_3_leaves_its_result_flag_clear()
    {
        var state = Wire.Decode<PlayerState>(new Body().Field(1, Body.I64).Long(Gsn).Field(2, Body.I32).Int(257).Stop().Bytes());

        Assert.False(state.__isset.userGameResult);
        Assert.True(state.__isset.userState);
    }

    [Fact]
    public void A_value_outside_its_enumeration_is_stored_as_it_came()
    {
        var state = Wire.Decode<NtfRoomState>(new Body().Field(1, Body.I32).Int(40).Stop().Bytes());

        Assert.Equal(40, (int)state.State);
        Assert.Equal("NtfRoomState(State: 40)", state.ToString());
    }

    /// <summary>The ids of the top-level fields of a struct body, in wire order.</summary>
    private static List<short> TopLevelIds(byte[] body)
    {
        using var transport = new Thrift.Transport.Client.TMemoryBufferTransport(body, new Thrift.TConfiguration());
        using var protocol = new Thrift.Protocol.TBinaryProtocol(transport);
        var ids = new List<short>();
        protocol.ReadStructBeginAsync(default).AsTask().GetAwaiter().GetResult();
        while (true)
        {
            var field = protocol.ReadFieldBeginAsync(default).AsTask().GetAwaiter().GetResult();
            if (field.Type == Thrift.Protocol.Entities.TType.Stop)
                break;
            ids.Add(field.ID);
            Thrift.Protocol.Utilities.TProtocolUtil.SkipAsync(protocol, field.Type, default).GetAwaiter().GetResult();
        }
        return ids;
    }
}
