namespace Zevuz.Protocol.Tests;

public class TextFormTests
{
    [Fact]
    public void Every_field_prints_by_its_property_name_whether_set_or_not()
    {
        var bet = new ReqBetting { Usn = 5, BetType = 4 };

        Assert.Equal("ReqBetting(Usn: 5,BetType: 4,TimeOut: False)", bet.ToString());
    }

    [Fact]
    public void Fresh_money_prints_its_nine_amounts_in_id_order()
    {
        Assert.Equal(
            "Money(SMoney: 0,CMoney: 0,CallMoney: 0,SideMoney: 0,CallHabMoney: 0,TakeMoney: 0,BetState: 0,BetCount: 0,PenaltyMoney: 0)",
            new Money().ToString());
        Assert.StartsWith("MoneyPlayer(SMoney: 0,", new MoneyPlayer().ToString());
    }

    [Fact]
    public void Enumeration_fields_print_the_member_name_and_plain_integers_a_number()
    {
        var result = new PlayerResult { TakeDiceItem = true, Rank = eSD_RANK.RANK_38, ResultDeck = [1, 2] };
        var betting = new NtfBetting { BetType = 64, UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_BETTING };

        var text = result.ToString();
        Assert.EndsWith(",GoodbyeEventItem: EVENTITEM_NONE,TakeDiceItem: True)", text);
        Assert.Contains(",Rank: RANK_38,", text);
        Assert.Contains(",PiggybankNotiType: NONE,", text);
        Assert.Equal("NtfBetting(Usn: 0,BetType: 64,CallMoney: 0,UserState: SD_PLAYERSTATE_BETTING,RoundHalfBetting: False)", betting.ToString());
    }

    [Fact]
    public void An_absent_record_prints_as_null_and_a_present_one_prints_its_own_form()
    {
        var user = new USER_DATA();
        var message = new SC_Message { Type = 4, NtfSetBoss = new NtfSetBoss { Usn = 7 } };

        Assert.Contains(",Profile: <null>,", user.ToString());
        Assert.EndsWith(",DrinkInfo: <null>,Howpc: False,TicketValidPlayCnt: 0,TicketCnt: 0)", user.ToString());
        Assert.StartsWith("SC_Message(Type: 4,NtfDummy: <null>,NtfStartBtnEnable: <null>,", message.ToString());
        Assert.Contains(",NtfSetBoss: NtfSetBoss(Usn: 7),", message.ToString());
    }

    [Fact]
    public void A_room_option_prints_its_defaults_first()
    {
        Assert.StartsWith("RoomOption(Game: 1,Channel: ,AnteMoney: 0,", new RoomOption().ToString());
    }

    [Fact]
    public void Property_names_keep_the_rest_of_the_field_name_as_it_is()
    {
        var log = new SPGameLog_InParam { P_safeMoney = 9, P_regameCallMoney = 3 }.ToString();
        var result = new PlayerResult { LevelUp_bonus = "gift" }.ToString();
        var outParam = new SPUseFreeRefill_OutParam { Return = 1 }.ToString();

        Assert.Contains(",P_safeMoney: 9,", log);
        Assert.Contains(",P_regameCallMoney: 3,", log);
        Assert.Contains(",LevelUp_bonus: gift,", result);
        Assert.StartsWith("SPUseFreeRefill_OutParam(Return: 1,Result: 0,", outParam);
    }
}
