namespace Zevuz.Client.Game.OutGame.Lounge777;

/// <summary>The lounge's product kinds; 11 and 13 have no card.</summary>
public enum ePK_LOUNGE_ITEM_TYPE
{
    ROLLING_THE_LUCKY = 6,
    PLUS_MINUS = 8,
    TODAY_FORTUNE = 10,
    ROLLING_THE_LUCKY_RUBY = 11,
    PLUS_MINUS_RUBY = 13,
    COMMING_SOON = 17,
    TICKET_BOX = 109,
    TICKET_MARKET = 110,
}
